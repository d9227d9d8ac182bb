/*
 * Lists the slices of the prize wheel, made afresh on each call to Slices. Small helpers fill in a
 * PrizeData for each kind of prize and load its picture, and Slice then stamps one weight on the
 * prize and on its replacement. The twelve weights add up to 100, so raising one means lowering
 * another by as much. The order of the list matters too, because the screen passes colours, prizes
 * and replacements on as lists matched by index.
 */
using static Wallop.Game.Progression.PrizeWheel;
using static Wallop.Game.Progression.PrizeWheel.PrizeData;

namespace Wallop.Scenes;

/// <summary>What is on the prize wheel.</summary>
internal static class WheelPrizes
{
    /// <summary>Counter-clockwise from the pointer. Weights are per cent; the first spin ever lands on the fish.</summary>
    public static Slice[] Slices() =>
    [
        new(0.05f, Palette.Red, Coins(Jackpot, "Bonus/Wheel/Jackpot")),
        new(18, Palette.Gold, Gems(3, "Prefab/Store/GEMS_PAIR")),
        new(3, Palette.Blue, Weapon("RAYGUN"), Coins(500, "UI/Shop/CoinSack")),
        new(25.95f, Palette.Gem, Coins(75, "Prefab/Store/COINS_STACK")),
        new(4, Palette.Cream, Hat("JESTER"), Gems(8, "UI/Shop/GemPile")),
        new(10, Palette.Green, Prize(PrizeType.SPIN, "SPINS", "UI/Icons/Ticket", 2)),
        new(6, Palette.Red, Weapon("FISH"), Coins(100, "UI/Shop/CoinStack")),
        new(16, Palette.Blue, Coins(150, "Prefab/Store/COINS_PILE")),
        new(3, Palette.Gold, Prize(PrizeType.CHARACTER, "PANDA", "UI/Characters/PANDA"), Gems(20, "UI/Shop/GemSack")),
        new(4, Palette.Gem, Hat("UNICORN"), Coins(300, "UI/Shop/CoinSack")),
        new(6, Palette.Cream, Gems(12, "UI/Shop/GemPile")),
        new(4, Palette.Green, Weapon("SNOWCANNON"), Coins(250, "UI/Shop/CoinSack")),
    ];

    private static PrizeData Coins(int amount, string picture) => Prize(PrizeType.COIN, "COINS", picture, amount);

    private static PrizeData Gems(int amount, string picture) => Prize(PrizeType.GEM, "GEMS", picture, amount);

    /// <summary>
    /// The id is both the prize's name and its picture's file name: "RAYGUN" loads
    /// UI/Weapons/RAYGUN. Changing an id therefore needs a picture of the same name.
    /// </summary>
    private static PrizeData Weapon(string id) => Prize(PrizeType.WEP, id, $"UI/Weapons/{id}");

    private static PrizeData Hat(string id) => Prize(PrizeType.COSTUME, id, $"UI/Hats/{id}");

    private static PrizeData Prize(PrizeType type, string name, string picture, int amount = 1) =>
        new() { prizeType = type, name = name, sprite = Assets.Picture(picture), value = amount };

    /// <summary>A prize, and for an item what stands in for it once it is owned, at the same odds.</summary>
    internal sealed class Slice
    {
        public Slice(float weight, Color color, PrizeData prize, PrizeData? replacement = null)
        {
            (Color, Prize, Replacement) = (color, prize, replacement);
            prize.weighting = weight;
            // Skipped when there is no replacement. Otherwise the equal weight keeps the total at
            // 100 whichever of the two is on the wheel.
            replacement?.weighting = weight;
        }

        public Color Color { get; }
        public PrizeData Prize { get; }
        public PrizeData? Replacement { get; }
    }
}
