/*
 * Checks the prize wheel: its tutorial, what each slice pays, the motion of the pointer, quitting
 * in mid-spin and the weighted draw. The tests reach the wheel through the level-end sequence, the
 * shortcut bubble or a hat's card. Most set cheatPrize to a slice index before spinning to fix the
 * result, then compare the slice under the pointer, the pop-up and the wallet. A win can replace
 * the slice it came from, so the prize on offer is read before the spin.
 */
using static Wallop.Tests.Celebrating;

namespace Wallop.Tests;

public class PrizeWheelTests
{
    [Fact]
    public void TheFirstWheelIsATutorialThatLandsOnTheFishOnce()
    {
        using var game = Start();
        // Set before the tutorial spin, which must give FISH all the same; the cheat then decides
        // the second spin.
        Wheel.cheatPrize = 3;
        game.EndLevelWith(GameController.WheelEntry);
        Assert.False(game.CanPress("Close"));
        game.PressWhenOffered("TO THE WHEEL!");
        Assert.False(game.CanPress("Close"));
        var before = Wallet;
        var prize = game.Spin();
        Assert.Equal((1, "FISH"), (before.Tickets, prize.name));
        game.AssertWon(prize, before);
        Assert.Null(GameController.Instance.characterController);

        // The back key closes the result first and the wheel only on the next press.
        game.Back();
        Assert.True(Wheel.IsActive && !game.Shows("YOU WON!"));
        game.Press("FREE SPIN");
        game.WatchVideo();
        Assert.True(game.Shows("1 Spins remaining"));
        // The expected slice is evaluated before Spin runs, so a replacement made by the win
        // cannot affect the comparison.
        Assert.Same(Wheel.prizeData[3], game.Spin());
        game.Back();
        game.Back();
        game.Until(() => game.CanPress("Ribbon"), seconds: 2);

        game.Restart();
        game.EndLevelWith(GameController.WheelEntry);
        Assert.Equal("100", Wheel.prizeData[6]!.prizeObject!.text.Text);
        game.PressWhenOffered("Close");
        Assert.Equal(1, Wallet.Tickets);
    }

    [Fact]
    public void EverySlicePaysWhatThePointerShowsAndWonItemsGiveWayToTheirReplacements()
    {
        using var game = Open(tickets: 30);
        Assert.Equal("JACKPOT!", Wheel.prizeData[0]!.prizeObject!.text.Text);
        // The slices that hold a one-time item. They are spun a second time after the full round,
        // when each should offer its replacement.
        int[] items = [.. Enumerable.Range(0, Wheel.howMany).Where(slice => Wheel.prizeDataRepalcement[slice] is not null)];
        string button = "SPIN!";
        foreach (int slice in Enumerable.Range(0, Wheel.howMany).Concat(items))
        {
            // Sets the cheat and reads the slice in one step, ahead of the spin that may swap it.
            var (before, offered) = (Wallet, Wheel.prizeData[Wheel.cheatPrize = slice]);
            Assert.Same(offered, game.Spin(button));
            game.AssertWon(offered!, before);
            button = "SPIN AGAIN";
        }

        Assert.All(items, slice => Assert.Same(Wheel.prizeDataRepalcement[slice], Wheel.prizeData[slice]));
        Assert.All(Fighting.Weapons().Where(weapon => weapon.Get_Type() == WeaponItem.Cost_Type.wheelUnlock),
            weapon => Assert.True(Combat.Store.IsWeaponUnlocked(weapon.ID), weapon.ID));
        Assert.DoesNotContain(Dressing.Store.costumeItems,
            hat => hat is { unlockType: CostumeItem.UnlockType.WHEEL, Unlocked: false });
        Assert.DoesNotContain(Dressing.Store.characterItems,
            who => who is { unlockType: CharacterItem.UnlockType.WHEEL, Unlocked: false });
        // A wheel opened by the shortcut must not use up the tutorial meant for the level-end
        // wheel.
        Assert.True(CrossSessionVariables.wheelTutorialActive);
    }

    [Fact]
    public void ThePointerFlapsOnThePegsAndComesToRestAndASpinCannotBeCutShort()
    {
        using var game = Open(tickets: 2);
        var pointer = Stage.FindAll<ArrowPhysics>().Single();
        var angles = new List<float>();
        int kicks = 0;
        pointer.Kicked.Add(() => kicks++);
        game.Wait(1);
        Assert.Equal(0, kicks);

        Wheel.cheatPrize = 3;
        game.Press("SPIN!");
        // A second click and a close in mid-spin must both be ignored: one ticket of the two is
        // left, and the result still appears.
        Wheel.SpinButtonClick();
        Wheel.Close();
        for (int frame = 0; frame < 300; frame++)
        {
            game.Frames(1);
            angles.Add(pointer.GetSemiRotation().Z);
        }
        Assert.InRange(kicks, 10, 60);
        // The highest and lowest angles are rounded to whole degrees, but the last has to be
        // exactly 0, which shows that the pointer has settled.
        Assert.Equal((50, -5, 0), (MathF.Round(angles.Max()), MathF.Round(angles.Min()), angles[^1]));
        Assert.True(game.Shows("YOU WON!"));
        Assert.Equal(1, Wallet.Tickets);
    }

    /// <summary>
    /// After 2 seconds the wheel still turns, so the ticket returns and no coins are paid. After 5
    /// the spin is over, so the ticket is spent and the jackpot is kept.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(5, 0)]
    public void QuittingGivesTheTicketBackOnlyWhileTheWheelStillTurns(float seconds, int tickets)
    {
        using var game = Open(tickets: 1);
        Wheel.cheatPrize = Wheel.prizeData.FindIndex(prize => prize!.name == "COINS");
        game.PressWhenOffered("SPIN!");
        game.Wait(seconds);
        game.Restart();
        Assert.Equal((tickets, tickets == 0), (Wallet.Tickets, Wallet.Coins >= PrizeWheel.Jackpot));
    }

    [Fact]
    public void TheDrawFollowsTheWeightsAndSkipsAnEmptySliceAndAStrayCheat()
    {
        using var game = Open(tickets: 1);
        Wheel.isPrizeRigged = true;
        // The tuple is evaluated from left to right, so the flag is read after the draw that
        // should have cleared it.
        Assert.Equal((0, false), (Wheel.GetRandomPrizeIndex(), Wheel.isPrizeRigged));

        Wheel.prizeData[3] = null;
        // Drops earlier log lines, so that the single one expected is about the empty slice.
        game.Forget();
        Wheel.ResetPrizesValues();
        Assert.Single(game.Logged);
        float total = Wheel.prizeData.Sum(prize => prize?.weighting ?? 0);
        // Two negative indexes, the emptied slice and one past the end: each has to fall back to
        // the weighted draw.
        foreach (int cheat in new[] { -1, -7, 3, Wheel.howMany })
        {
            Wheel.cheatPrize = cheat;
            int[] draws = [.. Enumerable.Range(0, 5000).Select(_ => Wheel.GetRandomPrizeIndex())];
            Assert.DoesNotContain(3, draws);
            // With 5000 draws the standard deviation of a share is at most about 0.007, so 0.025
            // leaves over three deviations for chance. The empty slice expects a share of 0.
            Assert.All(Wheel.prizeData, (prize, slice) =>
                Assert.Equal((prize?.weighting ?? 0) / total, draws.Count(drawn => drawn == slice) / 5000f, tolerance: 0.025f));
        }
    }

    [Fact]
    public void AWheelOpenedFromACardClosesBackToTheMenuWithTheCardUnlocked()
    {
        using var game = Start(advertsRemoved: true);
        CrossSessionVariables.wheelTickets = 1;
        game.OpenGrid("HATS");
        game.PressCard("JESTER");
        Wheel.cheatPrize = Wheel.prizeData.FindIndex(prize => prize!.name == "JESTER");
        game.Spin();
        game.Back();
        game.Back();
        Assert.True(!Wheel.IsActive && GameController.Instance.toggle_menu.toggled_on);
        Assert.True(Dressing.Card("JESTER").equipBtn.Active);
    }

    /// <summary>By the shortcut bubble, which turns to the wheel after a while.</summary>
    private static Playthrough Open(int tickets)
    {
        var game = Start();
        CrossSessionVariables.wheelTickets = tickets;
        game.PressWhenOffered("Wheel shortcut");
        return game;
    }
}
