/*
 * Tests what CrossSessionVariables keeps between sessions: the keys and formats in Prefs,
 * balances, levels, unlocks and daily or one-time offers. Playthrough.Bare gives a scene without
 * the full game, and the tests then set values through the static members or write raw Prefs
 * entries and call LoadSaveData to read them back. Several properties change state when read, so
 * the order and number of reads are part of what is tested. Keys and text formats are pinned
 * because existing saves depend on them.
 */
using static Wallop.Game.Core.CrossSessionVariables;

namespace Wallop.Tests;

public class SavedStateTests
{
    [Fact]
    public void ProgressIsSavedUnderItsKeysAndSurvivesARestart()
    {
        using var game = Playthrough.Bare();
        Assert.Equal((0, 0, TutorialState.init, "CRASH", ""), (coins, gems, tutorialState, CurrentCharacter, currentCostume));
        Assert.True(sfx && voice && vibration && wheelTutorialActive);
        Assert.False(hideAds || PinataTut || hadTutorialCoins || NextDayRewardClaimed);

        GiveCoins(70);
        GiveGems(3);
        Add_Exp(12.5f);
        Unlock_Weapon("AXE");
        UnlockCostume("CHARBOT");
        // Both calls return the new count: one token held, and two videos left of the three
        // needed.
        Assert.Equal((1, 2), (GotCostumeToken("CAP"), Watch_Weapon_Vid("SMG", 3)));
        (tutorialState, voice, wheelTutorialActive) = (TutorialState.phase3, false, false);
        previousReward = new DateTime(2026, 3, 4, 17, 5, 0);
        game.Restart();
        // The values have to come back from Prefs here; without this call the comparison would not
        // test loading.
        LoadSaveData();

        Assert.Equal((70, 3, 12.5f, TutorialState.phase3), (coins, gems, Get_Exp(), tutorialState));
        Assert.Equal(new DateTime(2026, 3, 4, 17, 5, 0), previousReward);
        string[] keys = ["AXE", "COSTUMEGOT=CHARBOT", "COSTUMETOKENS=CAP", "SMG-VID", "VOICE", "WHEELTUTORIAL", "PREVIOUSREWARD"];
        // The flags are not stored alike: voice switched off is the text "FALSE", while the wheel
        // tutorial switched off is the number 1. The date is kept as text in month/day order.
        Assert.Equal([1, 1, 1, 2, "FALSE", 1, "3/4/2026 5:05:00 PM"], keys.Select(Prefs.Get));
    }

    [Fact]
    public void ASpendNeedsTheWholeAmountAndABalanceNeverWraps()
    {
        using var game = Playthrough.Bare();
        GiveCoins(9);
        // A refused spend takes nothing, not even the part that could be paid.
        Assert.Equal((false, 9), (SpendCoins(10), coins));
        Assert.Equal((true, 0), (SpendCoins(9), coins));

        GiveGems(int.MaxValue - 1);
        // The sum would pass int.MaxValue by 4, so it is held at the maximum, in memory and in the
        // save.
        GiveGems(5);
        Assert.Equal((int.MaxValue, int.MaxValue), (gems, Prefs.GetInt("gems")));
    }

    [Fact]
    public void OneHitRaisesTheLevelByOneAtMost()
    {
        using var game = Playthrough.Bare();
        Assert.False(Add_Exp(99));
        // 99 and 150 make 249, yet the level rises by one and the surplus is thrown away.
        Assert.True(Add_Exp(150));
        Assert.Equal((1, 0f), (Prefs.GetInt("level"), Prefs.GetFloat("exp", -1)));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(-1e30f)]
    [InlineData(1e30f)]
    public void ADamagedSaveReadsAsItsDefaults(float experience)
    {
        using var game = Playthrough.Bare();
        Prefs.SetFloat("exp", experience);
        Prefs.SetInt("AXE", 2);
        Prefs.SetString("SFX", "true");
        Prefs.SetString("PREVIOUSREWARD", "soon");
        Prefs.SetString("FREEGEMSTODAY", Clock.ToText(game.Now) + "|none");
        LoadSaveData();

        // A weapon entry of 2 does not unlock, lower-case "true" does not switch sound on, an
        // unreadable date becomes the present, and an unreadable gem count becomes 2.
        Assert.Equal((0f, false, false, game.Now, 2), (Get_Exp(), Is_Weapon_Unlocked("AXE"), sfx, previousReward, FreeGemsToday));
        // The repaired date is also written back, so the next start finds a valid one.
        Assert.Equal(Clock.ToText(game.Now), Prefs.GetString("PREVIOUSREWARD"));
    }

    [Theory]
    [InlineData(int.MinValue, 0, 1, TutorialState.init)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue, TutorialState.done)]
    public void NumbersOutOfRangeReadAsTheNearestThatCanBePlayed(int saved, int balance, int nextLevel, TutorialState phase)
    {
        using var game = Playthrough.Bare();
        foreach (string key in (string[])["coins", "gems", "level", "tutorial_state"])
            Prefs.SetInt(key, saved);
        LoadSaveData();
        // One level's worth of experience shows the limits at work: the lowest saved level reads
        // as 0 and rises to 1, the highest stays where it is and does not wrap.
        Add_Exp(ExpPerLevel);
        Assert.Equal((balance, balance, nextLevel, phase), (coins, gems, Get_Level(), tutorialState));
    }

    [Fact]
    public void FreeGemsComeBackEveryDay()
    {
        using var game = Playthrough.Bare();
        FreeGemsToday = 0;
        Assert.Equal(2, FreeGemsToday);
        FreeGemsToday = 1;
        // At 23:54 the day is still the same. One more hour crosses midnight, and that, not a span
        // of 24 hours, brings the gems back.
        game.Now = game.Now.Date.AddHours(23.9);
        Assert.Equal(1, FreeGemsToday);
        game.Now += TimeSpan.FromHours(1);
        Assert.Equal(2, FreeGemsToday);
    }

    [Fact]
    public void TheRatePromptIsOfferedOnce()
    {
        using var game = Playthrough.Bare();
        // Reading ShowRateme counts down as a side effect: three reads give false, the fourth
        // offers the prompt and the fifth is past it.
        Assert.Equal([false, false, false, true, false], Enumerable.Range(0, 5).Select(_ => ShowRateme).ToList());
        ReduceRateme();
        Assert.Equal(-1, Prefs.GetInt("RATEME"));

        // From 1, two reductions must not step over the prompt, so the next read still offers it.
        Prefs.SetInt("RATEME", 1);
        ReduceRateme();
        ReduceRateme();
        Assert.True(ShowRateme);
    }

    [Fact]
    public void OnlyTheFirstStartAfterAnUpdateEarnsTheGift()
    {
        using var game = Playthrough.Bare();
        App.Version = "1.0";
        Assert.False(expectedVersionReward);
        App.Version = "1.1";
        // The tuple is evaluated from left to right: the first read pays and notes the version, so
        // the second gives false.
        Assert.Equal((true, false), (expectedVersionReward, expectedVersionReward));
    }
}
