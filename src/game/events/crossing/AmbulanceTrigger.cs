namespace Wallop.Game.Events;

/// <summary>Tells the ambulance what its bumper has met.</summary>
public sealed class AmbulanceTrigger : Behaviour
{
    public EventObjectAmbulance? eventObject;

    protected override void OnOverlapBegin(Collider other) => eventObject.OrNull()?.CollisionEvent(other);
}
