namespace Wallop.Game.Weapons;

/// <summary>Marks the object that the coins are kept under.</summary>
public sealed class Coin_Controller : Behaviour;
