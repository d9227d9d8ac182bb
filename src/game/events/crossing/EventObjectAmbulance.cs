/*
 * Runs an ambulance's crossing on top of the base event: InternalInit starts the flashing and
 * shows the content, InternalUpdateObject adds a shake at intervals while the base reports when
 * the crossing is finished, and both that finish and InternalKill end in Park.
 */
namespace Wallop.Game.Events;

/// <summary>An ambulance in too much of a hurry, lights flashing and the room shaking.</summary>
public sealed class EventObjectAmbulance() : CrossingEvent(Id, DamageEffects.DamageTypes.DEFAULT)
{
    public const string Id = "AMBULANCE";

    public required SceneObject content;
    public required Vibration vibrate;
    public float vibeAt = 0.2f;
    public float flashSpeed;
    public required Material[] flasherSet01, flasherSet02;
    public required Curve flashingCurve;
    public float lastVibe;

    private Routine? lights;

    public override void InternalInit()
    {
        base.InternalInit();
        // A repeated init would otherwise leave two routines driving the same materials.
        lights?.Stop();
        lights = Run(Flashers());
        content.Active = true;
        lastVibe = Time.Delta;
    }

    public override bool InternalUpdateObject()
    {
        if (Time.Now - lastVibe > vibeAt)
        {
            vibrate.New_Shake();
            lastVibe = Time.Now;
        }
        bool finished = base.InternalUpdateObject();
        if (finished)
            Park();
        return finished;
    }

    public override bool InternalKill()
    {
        Park();
        return base.InternalKill();
    }

    /// <summary>Does nothing: the scheduler stops an event through <see cref="InternalKill"/>.</summary>
    public new void KillObject() { }

    public IEnumerator<Wait> Flashers() => Beacons.Alternate(flasherSet01, flasherSet02, flashSpeed, flashingCurve);

    /// <summary>
    /// Only X is set, to 1 when directionRL holds and -1 to mirror otherwise; Y and Z keep their
    /// scale.
    /// </summary>
    protected override void FaceDirection() => Owner.LocalScale = Owner.LocalScale with { X = directionRL ? 1 : -1 };

    /// <summary>
    /// Also works before any init, when lights is still null.
    /// </summary>
    private void Park()
    {
        lights?.Stop();
        content.Active = false;
    }
}
