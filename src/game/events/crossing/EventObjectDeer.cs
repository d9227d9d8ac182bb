namespace Wallop.Game.Events;

/// <summary>Reindeer running away with their sleigh.</summary>
public sealed class EventObjectDeer() : CrossingEvent(Id, DamageEffects.DamageTypes.ANIMAL)
{
    public const string Id = "REINDEER";

    public override void InternalInit()
    {
        EditorDebug.Log("INIT");
        base.InternalInit();
    }

    /// <summary>Does nothing: the scheduler stops an event through <see cref="CrossingEvent.InternalKill"/>.</summary>
    public new void KillObject() { }
}
