namespace Wallop.Game.Core;

/// <summary>The things that can be spent.</summary>
public sealed class Consumables
{
    public enum Currency
    {
        NONE,
        COINS,
        GEMS,
    }
}
