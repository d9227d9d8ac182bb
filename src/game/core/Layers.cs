/*
 * Sets up collisions for layers 10 to 19 by switching off each pair that the Meets table does not
 * allow. Apply walks the whole range between Triggers and Pinata, so a new layer must lie within
 * those ends to be covered.
 */
namespace Wallop.Game.Core;

/// <summary>The physics layers, and which of them meet.</summary>
public static class Layers
{
    public const int Triggers = 10;
    public const int Weapons = 11;
    public const int Projectiles = 12;
    public const int Debris = 13;
    public const int Coins = 14;
    public const int Room = 15;
    public const int Pickups = 16;
    public const int Character = 17;
    public const int TouchSurface = 18;
    public const int Pinata = 19;

    /// <summary>Tells the physics which layers pass through each other and which a finger can touch.</summary>
    public static void Apply()
    {
        for (int first = Triggers; first <= Pinata; first++)
        {
            for (int second = first; second <= Pinata; second++)
            {
                // The table names most pairs from one side only, so both orders are asked: Coins
                // does not list Room, but Room lists Coins.
                if (!Meets(first, second) && !Meets(second, first))
                    Physics.IgnoreLayers(first, second);
            }
        }
        Physics.IgnoreLayers(0, TouchSurface);
        Physics.PickableLayers = 1 << Weapons | 1 << Character | 1 << TouchSurface | 1 << Pinata;
    }

    /// <summary>
    /// TouchSurface and Pinata appear in no row, so they pass through all ten layers.
    /// </summary>
    private static bool Meets(int layer, int other) => layer switch
    {
        Room => other is Weapons or Projectiles or Debris or Coins or Pickups or Character,
        Character => other is Triggers or Weapons or Projectiles or Coins or Pickups,
        Weapons => other is Weapons or Coins or Pickups,
        Projectiles => other is Coins or Pickups,
        _ => false,
    };
}
