namespace Wallop.Game.Events;

/// <summary>A stampede of bulls.</summary>
public sealed class EventObjectCows() : CrossingEvent(Id, DamageEffects.DamageTypes.ANIMAL)
{
    public const string Id = "BULLS";
}
