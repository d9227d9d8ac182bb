namespace Wallop.Game.Weapons;

/// <summary>The sound of a club going through the air, once for each turn that it makes.</summary>
public sealed class Whoosh : Behaviour
{
    public required Body body;
    public required AudioSource source;
    public required AudioClip[] clips;

    private float turned;

    protected override void OnPhysicsStep()
    {
        turned += body.AngularVelocity * Time.Delta;
        if (MathF.Abs(turned) < 360)
            return;
        turned = 0;
        source.Play(Rng.Pick(clips));
    }
}
