/*
 * Supplies the texts and pictures that LocalAdverts hands to its AdvertScreen, one row for each
 * tip.
 */
namespace Wallop.Scenes;

/// <summary>What the local adverts have to say, in the order in which they say it.</summary>
internal static class PlayTips
{
    /// <summary>
    /// Each call makes a new array and asks for the pictures again, so a caller should keep the
    /// result.
    /// </summary>
    public static PlayTip[] All() =>
    [
        Tip("Slap", "SLAP HAPPY", "Tap near the dummy to slap it. The more it hurts, the more coins fly out."),
        Tip("Fling", "WALL TO WALL", "Grab the dummy by any limb and fling it. The walls do the rest."),
        Tip("Hats", "HATS OFF!", "Hits knock hat tokens loose. Collect a full set and the hat is yours."),
        Tip("Weapon", "HOLD IT!", "Press and hold on an empty spot to bring out your weapon, then drag it."),
        Tip("Letters", "SPELL IT OUT", "The dummy drops letters. Finish the word of the day for a prize."),
        Tip("Knockout", "LIGHTS OUT", "Fill the bar for a knock-out. A chest, a pinata or the wheel may follow."),
        Tip("Daily", "SEE YOU SOON", "A new reward and three new missions are waiting every day."),
    ];

    /// <summary>
    /// The first word is a file name and is not shown: "Slap" loads UI/Tips/Slap.
    /// </summary>
    private static PlayTip Tip(string picture, string headline, string text) =>
        new(headline, text, Assets.Picture($"UI/Tips/{picture}"));
}
