namespace Wallop.Game.Events;

/// <summary>Tells the reindeer or the bulls what they have run into.</summary>
public sealed class EventObjectTrigger : Behaviour
{
    public CrossingEvent? eventObject;

    protected override void OnOverlapBegin(Collider other) => eventObject.OrNull()?.CollisionEvent(other);
}
