namespace Wallop.Game.Progression;

/// <summary>The currency that a prompt asks for.</summary>
public enum Action_Type
{
    Coin,
    Gem,
}
