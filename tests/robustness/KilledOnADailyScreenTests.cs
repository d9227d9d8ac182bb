using static Wallop.Game.Core.CrossSessionVariables;
using static Wallop.Tests.Days;
using static Wallop.Tests.Shopping;

namespace Wallop.Tests;

/// <summary>
/// The game ended as a kill ends it, with no quit hook and no last write, at the worst moments of the screens that pay
/// or spend; the next launch must find each thing paid once or given back, never both.
/// </summary>
public sealed class KilledOnADailyScreenTests
{
    private static int elsewhere;

    private static (int Coins, int Gems, int FreeGems, int Days, int Weapons, int Costumes) Belongings => (
        coins, gems, FreeGemsToday, rewardsCompleted,
        Fighting.Weapons().Count(weapon => Is_Weapon_Unlocked(weapon.ID)),
        Dressing.Store.costumeItems.Count(hat => hat.Unlocked) + Dressing.Store.characterItems.Count(each => each.Unlocked));

    [Theory]
    [InlineData("Free coins", "playing")]
    [InlineData("Free gems", "playing")]
    [InlineData("Free coins", "paid")]
    [InlineData("Free gems", "paid")]
    public void AFreeVideoSpendsTheDaysGemOnlyOnceItHasPaid(string offer, string moment)
    {
        using var game = Start(adverts: true);
        OpenTheShop(game, offer);
        var before = Belongings;
        var overlay = Controller.loadingAdObject;
        var doubleUp = DoubleUpPopup.Instance;

        game.Press(offer);
        game.Until(() => overlay.ActiveInScene, seconds: 10);
        if (moment == "paid")
            KeepTheWriterBusyUntil(game, () => doubleUp.content.Active);
        else
            game.Wait(2);
        bool paid = doubleUp.content.Active;
        Assert.Equal(moment == "paid", paid);
        KillAndComeBack(game);

        // What the offer holds is its own to settle; the day's gem is spent with the video that earned it.
        bool gemSpent = paid && offer == "Free gems";
        Assert.Equal(before with { FreeGems = before.FreeGems - (gemSpent ? 1 : 0) }, Belongings with
        {
            Coins = before.Coins,
            Gems = before.Gems,
        });
        Assert.True(Belongings.Coins >= before.Coins && Belongings.Gems >= before.Gems);
        OpenTheShop(game, "Free gems");
        Assert.True(game.CanPress("Free gems"));
    }

    [Theory]
    [InlineData(0, "claimed", 100, 0, 0)]
    [InlineData(0, "ticking", 100, 0, 0)]
    [InlineData(1, "claimed", 0, 0, 1)]
    [InlineData(2, "claimed", 0, 5, 0)]
    public void AClaimedGiftIsOnDiskBeforeTheCalendarShowsItTaken(int day, string moment, int coins, int gems, int weapons)
    {
        using var game = Start(() => (rewardsCompleted, previousReward) = (day, Morning.AddDays(-1)));
        var before = Belongings;
        game.OpenCalendar();

        KeepTheWriterBusyUntil(game, () => true);
        game.Press("CLAIM");
        Assert.False(game.CanPress("CLAIM"));
        if (moment == "ticking")
            game.Frames(6);
        KillAndComeBack(game);

        Assert.Equal(before with
        {
            Coins = before.Coins + coins,
            Gems = before.Gems + gems,
            Days = day + 1,
            Weapons = before.Weapons + weapons,
        }, Belongings);
        Assert.False(game.CanPress("Daily gift"));
    }

    [Theory]
    [InlineData("playing", 0)]
    [InlineData("paid", 1)]
    [InlineData("equipping", 1)]
    public void TomorrowsGiftForAVideoIsHadOnceWhereverTheKillFalls(string moment, int taken)
    {
        using var game = Start(() => (rewardsCompleted, previousReward) = (1, Morning), adverts: true);
        var before = Belongings;
        var overlay = Controller.loadingAdObject;
        Calendar.Owner.Active = true;
        game.PressWhenOffered("GET NOW");
        game.Until(() => overlay.ActiveInScene, seconds: 10);
        if (moment == "playing")
        {
            game.Wait(2);
        }
        else
        {
            KeepTheWriterBusyUntil(game, () => game.CanPress("EQUIP"));
            if (moment == "equipping")
                game.Wait(1);
        }
        KillAndComeBack(game);

        Assert.Equal(before with { Days = before.Days + taken, Weapons = before.Weapons + taken }, Belongings);
        Assert.Equal(taken == 1, NextDayRewardClaimed);
        Calendar.Owner.Active = true;
        game.Wait(0.4f);
        Assert.Equal(taken == 0, game.CanPress("GET NOW"));
    }

    private static void OpenTheShop(Playthrough game, string offer)
    {
        game.Press(offer == "Free gems" ? "Gem counter" : "Coin counter");
        game.Wait(0.6f);
    }

    private static Playthrough Start(Action? save = null, bool adverts = false) =>
        Days.Start(save, adverts: adverts);

    /// <summary>
    /// Play saves all the time (every hit saves the experience), and the writer then rests for a moment: a change made
    /// while it rests reaches the disk only at its next turn. This saves something else at every frame, as play would.
    /// </summary>
    private static void KeepTheWriterBusyUntil(Playthrough game, Func<bool> condition)
    {
        Prefs.SetInt("ELSEWHERE", ++elsewhere);
        game.Frames(1);
        game.Until(() =>
        {
            Prefs.SetInt("ELSEWHERE", ++elsewhere);
            return condition();
        });
    }

    private static void KillAndComeBack(Playthrough game)
    {
        game.Abandon();
        game.Enter().AwaitDummy();
    }
}
