namespace Wallop.Game.Events;

/// <summary>Tells the dino that the character is under its foot.</summary>
public sealed class DinoTrigger : Behaviour
{
    public required EventObjectDino eventObj;

    protected override void OnOverlapStay(Collider other)
    {
        if (other.Owner.Layer == Layers.Character)
            eventObj.WasHit(Position);
    }
}
