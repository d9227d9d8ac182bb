/*
 * Brings the foot down, holds it, lifts it, and repeats while stompTimes is above zero.
 * InternalInit starts RunAnimation, which starts itself again for a further stomp, and running
 * stays true in between so that the event is not reported as finished. The trigger zone is armed
 * for each stomp, and WasHit disarms it, which limits a stomp to one hit.
 */
namespace Wallop.Game.Events;

/// <summary>A giant foot that comes down once or twice.</summary>
public sealed class EventObjectDino : EventObject
{
    public const string Id = "DINOSTOMP";
    public const float LeftmostX = -12;
    public const float RightmostX = -8;

    private const float StompForce = 1000;
    private const float StrongestHaptic = 100;

    public Vector3 startPos, targetPos;
    public float inSpeed = 1;
    public float idolTime = 3;
    public float outSpeed = 1;
    public required Curve inOutCurve;
    public required ParticleEmitter[] firing_particles;
    public required AudioSource audioSource;
    public required AudioClip inSFX, stompSFX, outSFX;
    public required SceneObject triggerZone;
    public Vibration? landingShake;
    public float damage = 1;
    public bool running;
    public int stompTimes;

    public override void InternalInit()
    {
        damage = Combat.Store.GetDPS(Id);
        // Counts the stomps still to come after the first, so 0 means one stomp and 1 means two.
        stompTimes = Rng.Range(0, 2);
        if (!running)
            Run(RunAnimation());
    }

    public override bool InternalUpdateObject() => !running;

    /// <summary>One stomp, which starts the next while any are left.</summary>
    public IEnumerator<Wait> RunAnimation()
    {
        audioSource.PlayOneShot(inSFX);
        triggerZone.Active = true;
        // Both ends share one X, drawn anew for each stomp, so the foot does not drift sideways on
        // its way.
        startPos.X = targetPos.X = Rng.Range(LeftmostX, RightmostX);
        running = true;
        foreach (float progress in Progress.Rising(inSpeed))
            yield return Step(progress);

        Land();
        yield return Wait.Seconds(idolTime);

        audioSource.PlayOneShot(outSFX);
        foreach (float progress in Progress.Falling(outSpeed))
            yield return Step(progress);

        triggerZone.Active = false;
        // Read before the count goes down: with stompTimes at 1, running stays true, the count
        // drops to 0 and a second stomp starts, which then ends the event.
        running = stompTimes > 0;
        if (!running)
            yield break;
        stompTimes--;
        Run(RunAnimation());
    }

    public void WasHit(Vector3 point)
    {
        // Several limbs can be under the foot in one physics step; only the first finds the trigger armed.
        if (!triggerZone.Active)
            return;
        triggerZone.Active = false;
        Combat.Game.HurtCharacter(damage, Color.White, Id, DamageEffects.DamageTypes.ANIMAL, false);
        Combat.Push(StompForce, point);
    }

    protected override void OnEnable() => triggerZone.Active = false;

    private Wait Step(float progress)
    {
        // The way out feeds the same curve with falling progress, so it retraces the way in, at
        // outSpeed.
        Position = Maths.Lerp(startPos, targetPos, inOutCurve.At(progress));
        return Wait.EndOfFrame;
    }

    private void Land()
    {
        audioSource.PlayOneShot(stompSFX);
        Tactile_Controller.TriggerVibrate(StrongestHaptic);
        landingShake?.New_Shake();
        foreach (var dust in firing_particles)
            dust.Play();
    }
}
