/*
 * Flies mover along targetPoints and drops pooled eggs at a steady interval. InternalInit starts
 * the MoveThem routine, and InternalUpdateObject reports the event as finished once that routine
 * sets lerpDone. An egg that meets the character calls back into HitDummy, which uses the damage
 * and force read at the start.
 */
namespace Wallop.Game.Events;

/// <summary>A chicken on a rocket, which flies a path over the room and lays eggs on the way.</summary>
public sealed class EventObjectChocket : EventObject
{
    public const string Id = "CHOCKET";

    private const float LastEggSeconds = 2;
    private const float DropOffset = 0.2f;

    public required List<SceneObject> targetPoints;
    public required SceneObject mover;
    public List<ChocketEgg> eggs = [];
    public float speed = 2;
    public float eggDropRate = 1;
    public required AudioSource spawnAudio;
    public float damage, force;
    public bool lerpDone;

    private Routine? flight;

    public override void InternalInit()
    {
        damage = Combat.Store.GetDPS(Id);
        force = Combat.Store.GetForce(Id);
        if (flight is { IsRunning: true })
            return;

        spawnAudio.Play();
        // Path and picture turn together, and both stay turned for later flights, so this flips
        // the last direction rather than choosing a fixed one.
        if (Rng.Range(0, 10) > 5)
        {
            targetPoints.Reverse();
            mover.LocalScale *= new Vector3(-1, 1, 1);
        }
        lerpDone = false;
        flight = Run(MoveThem());
    }

    public override bool InternalUpdateObject() => lerpDone;

    public IEnumerator<Wait> MoveThem()
    {
        float eggTimer = eggDropRate;
        for (int leg = 0; leg < targetPoints.Count - 1; leg++)
        {
            var (from, to) = (targetPoints[leg], targetPoints[leg + 1]);
            float length = Vector3.Distance(from.Position, to.Position);
            // Dividing by the length keeps the speed equal on every leg: 4 units at speed 2 take
            // two seconds. Two points in the same place are skipped, as there is nothing to divide
            // by.
            for (float along = 0; along < 1 && length > 0; along += speed / length * Time.Delta)
            {
                mover.Position = Vector3.Lerp(from.Position, to.Position, along);
                mover.Rotation = Quaternion.Lerp(from.Rotation, to.Rotation, along);
                eggTimer -= Time.Delta;
                if (eggTimer <= 0)
                {
                    eggTimer = eggDropRate;
                    DropEgg();
                }
                yield return Wait.EndOfFrame;
            }
        }

        // Gives the last egg time to land before the whole pool is switched off.
        yield return Wait.Seconds(LastEggSeconds);
        lerpDone = true;
        foreach (var egg in eggs)
            egg.Owner.Active = false;
    }

    public void DropEgg() => eggs.Find(static egg => !egg.Owner.Active)?.TriggerEgg(mover.Position - Vector3.UnitY * DropOffset);

    public void HitDummy() => Strike(damage, Id, DamageEffects.DamageTypes.ANIMAL, force);
}
