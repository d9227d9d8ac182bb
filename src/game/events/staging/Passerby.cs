/*
 * Compares its position with the previous late frame's, and lets that one test of movement drive
 * the loop's volume, the animators' speed and the particle trails, which are gathered once on
 * creation.
 */
namespace Wallop.Game.Events;

/// <summary>Swells a traveller's sound as it nears the room, and stills it while a screen holds it up.</summary>
public sealed class Passerby(AudioSource loop, float earshot) : Behaviour
{
    private const float FadePerSecond = 6;
    private const float FullVolumeShare = 0.4f;

    private List<Animator> gaits = [];
    private List<ParticleEmitter> trails = [];
    private Vector3 lastPosition;

    protected override void OnCreate() =>
        (gaits, trails) = (Owner.GetAllInTree<Animator>(), Owner.GetAllInTree<ParticleEmitter>());

    protected override void OnEnable()
    {
        loop.Volume = 0;
        loop.Play();
    }

    protected override void OnLateFrame()
    {
        bool moving = Position != lastPosition;
        lastPosition = Position;

        // With an earshot of 10, an X distance of 10 gives 0, 7 gives 0.5 and 4 gives 1.
        float nearness = Maths.InverseLerp(earshot, earshot * FullVolumeShare, MathF.Abs(Position.X));
        // A full swing takes a sixth of a second.
        loop.Volume = Maths.MoveTowards(loop.Volume, moving ? nearness : 0, FadePerSecond * Time.Delta);
        foreach (var gait in gaits)
            gait.Speed = moving ? 1 : 0;
        foreach (var trail in trails)
            trail.Emitting = moving;
    }
}
