namespace Wallop.Game.Events;

/// <summary>Tells the dragon that the character is in its flame.</summary>
public sealed class DragonTrigger : Behaviour
{
    public required DragonEvent dragonBase;

    protected override void OnOverlapStay(Collider other)
    {
        if (other.Owner.Layer == Layers.Character)
            dragonBase.WasHit();
    }
}
