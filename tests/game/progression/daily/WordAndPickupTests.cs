/*
 * Checks the word of the day, the letters and hat tokens that slaps shake loose, and the toasts
 * that announce them. Tests save a word record, drop letters by slapping or with DropWordCheat,
 * and follow the outcome in currentWordCompleted, the purse and the saved record. Toasts share one
 * token, held by a toast while it shows; TokenHolder names the holder, or is empty when it is
 * free.
 */
using static Wallop.Tests.Days;

namespace Wallop.Tests;

public sealed class WordAndPickupTests
{
    /// <summary>
    /// Searches the stage at each use, so a collected pickup drops out of the list.
    /// </summary>
    private static List<Pickup> Loose => Stage.FindAll<Pickup>();
    private static string TokenHolder => PopupYielder.Instance!.popupActive ? PopupYielder.Instance.popupActiveName : "";

    [Fact]
    public void SlapsShakeOutTheLettersAndHatTokensAndTheFinishedWordPaysOnce()
    {
        using var game = Start(() =>
        {
            // Fills the set with missions that cannot finish here, so no mission reward or toast
            // mixes in.
            SaveMissions();
            SaveWord("ZAP", "Z");
        });
        var drops = new List<float>();
        int tokens = 0;
        // Which slap shakes out what is luck, so the limit is generous.
        while ((tokens == 0 || !Word.dailyWordRenders[0].completed) && Time.Now < 1800)
        {
            // No knock-out interrupts, and a token is not a quarter of an hour away.
            (CrossSessionVariables.exp, Controller.costumeStore.globalHatSpawnChance) = (0, 3);
            game.Tap(Fighting.Dummy);
            game.Wait(0.2f);
            // Goes on slapping unless exactly one pickup lies loose.
            if (Loose is not [var pickup])
                continue;

            drops.Add(Controller.lastEventObjectSpawn);
            tokens += pickup is HatDropObject ? 1 : 0;
            // Longer than the five seconds of a toast, so the token is free for the one this
            // pickup raises.
            game.Wait(6);
            // Read just before the tap, so coins from the slaps stay out of the comparison.
            int coins = Purse.Coins;
            if (pickup.IsAlive())
                game.Tap(pickup.Position);
            game.Until(() => !pickup.IsAlive() && TokenHolder == (pickup is HatDropObject ? "HAT" : "WRD"), seconds: 1);
            bool finishedTheWord = pickup is DailyLetterObject && Word.currentWordCompleted == "ZAP";
            // A letter or hat token pays nothing by itself; the prize comes with the letter that
            // completes ZAP.
            Assert.Equal(finishedTheWord ? DailyWord.Prize : 0, Purse.Coins - coins);
        }

        Assert.StartsWith("ZAP|ZAP|", CrossSessionVariables.WordOfTheDay);
        Assert.Equal(tokens, Controller.costumeStore.costumeItems.Sum(hat => hat.TokensGot));
        Assert.NotEqual(0, tokens);
        // Pairs each drop with the one before it, the first with 0, and asks for more than 20
        // seconds between them.
        Assert.All(drops.Zip(drops.Prepend(0)), pair => Assert.True(pair.First - pair.Second > 20));

        var purse = Purse;
        // With the word finished, neither call may drop another letter or pay again.
        Controller.DropWordCheat();
        Word.Collect();
        Assert.Empty(Loose);
        Assert.Equal(purse, Purse);
    }

    /// <summary>
    /// The word's day turns at midnight, not at six: a second after it is kept, a second before is
    /// not. The rest lack a readable date, hold something other than capitals, have letters that
    /// are no beginning of the word, or have no word.
    /// </summary>
    [Theory]
    [InlineData("CAT|CA|3/4/2026 12:00:01 AM", true)]
    [InlineData("CAT|CA|3/3/2026 11:59:59 PM", false)]
    [InlineData("CAT|CA", false)]
    [InlineData("CAT|CA|teatime", false)]
    [InlineData("C4t||3/4/2026 9:00:00 AM", false)]
    [InlineData("CAT|CO|3/4/2026 9:00:00 AM", false)]
    [InlineData("CAT|CATS|3/4/2026 9:00:00 AM", false)]
    [InlineData("||3/4/2026 9:00:00 AM", false)]
    public void OnlyASoundRecordOfTodayIsKept(string record, bool kept)
    {
        using var game = Start(() => CrossSessionVariables.WordOfTheDay = record);
        Assert.Equal(!kept, Controller.toggle_menu.dailyNew.Active);
        // A replaced record has a new word, no letters and the current time.
        Assert.Matches(kept ? @"^CAT\|CA\|" : @"^[A-Z]+\|\|3/4/2026 10:00:\d\d AM$", CrossSessionVariables.WordOfTheDay);
    }

    [Fact]
    public void ThePageDimsMissingLettersKeepsItsWordPastMidnightAndFitsEveryWord()
    {
        using var game = Start(() => SaveWord("CAT", "CA"));
        game.OpenTab("DAILY");
        // Midnight passes while the page is open. The word and its letters must stay, with the
        // countdown at zero.
        game.Now = Morning.AddDays(1);
        game.Wait(61);

        var slots = Word.dailyWordRenders[0].imageRenderers;
        Assert.Equal([1, 1, 0.5f], slots.Where(slot => slot.IsRunning).Select(slot => slot.Alpha));
        Assert.Same(Assets.Picture("UI/Letters/T"), slots[2].Picture);
        Assert.True(game.Shows("TIME LEFT: 00:00:00"));
        // A word longer than the row of slots could not be shown.
        Assert.All(Word.potentialWords.Split(' '), word => Assert.Matches($"^[A-Z]{{3,{slots.Length}}}$", word));
    }

    [Fact]
    public void APickupIsCollectedOnceByANearTouchALateBlowOrTime()
    {
        using var game = Start(() => SaveWord("PLUNGER", ""));
        var spot = new Vector3(5, 1, 0);

        var touched = Hover();
        // A tap 0.6 to the side misses, while the drag below passes 0.4 above the pickup and takes
        // it.
        game.Tap(spot + new Vector3(0.6f, 0, 0));
        Assert.True(touched.IsAlive());
        game.Down(spot + new Vector3(-1, 0.4f, 0));
        game.Move(spot + new Vector3(1, 0.4f, 0), 0.3f);
        game.Up();
        Assert.Equal("P", Word.currentWordCompleted);

        // A blow at once does nothing, and that pickup's letter L comes later by itself. After
        // three seconds a blow collects, so the word goes from P to PLU.
        foreach (var (age, expected) in new[] { (0, "P"), (3, "PLU") })
        {
            var struck = Hover();
            game.Wait(age);
            var ball = Stage.Add(new SceneObject("Ball", Layers.Weapons).At(spot.X, spot.Y + 1)
                .With(new Body()).With(new SphereCollider(0.3f)));
            game.Wait(0.5f);
            Assert.Equal(expected, Word.currentWordCompleted);
            ball.Destroy();
            // Hover expects a single loose pickup, so this one has to be gone first.
            game.Until(() => !struck.IsAlive(), seconds: 10);
        }

        // Half a step of time is left, so expiry and tap fall together, and still just one letter
        // may be added.
        Hover().time = Time.Step / 2;
        game.Tap(spot);
        Assert.Equal("PLUN", Word.currentWordCompleted);

        // Drops a letter and holds it still at the spot, so touches and blows can be aimed at it.
        Pickup Hover()
        {
            Controller.DropWordCheat();
            var pickup = Assert.Single(Loose);
            (pickup.Position, pickup.phys.Velocity, pickup.phys.UseGravity) = (spot, Vector3.Zero, false);
            return pickup;
        }
    }

    [Fact]
    public void ToastsTakeTurnsAndOpeningTheMenuInMidToastLosesNeitherTheTokenNorTheOthers()
    {
        using var game = Start();
        // A new word announces itself at the start, so the token is already taken when the others
        // queue up.
        Assert.Equal("WRD", TokenHolder);
        Fighting.Hub.CollectedHatToken("PARTY");
        Fighting.Hub.CollectedHatToken("PARTY");
        Word.Collect();
        Assert.False(game.Shows("PARTY HAT"));

        game.OpenTab("DAILY");
        Assert.True(game.Shows("1 / 2"));
        Assert.False(Controller.costumeStore.hatUnlockRender.tick.Active);
        // Both hat tokens are shown in one turn, and the tick appears with the second.
        game.Until(() => game.Shows("2 / 2"), seconds: 5);
        Assert.True(Controller.costumeStore.hatUnlockRender.tick.Active);
        game.Until(() => TokenHolder == "", seconds: 5.2f);

        game.Press("BACK");
        // The word's toast has waited while the page was open, and comes as soon as it closes.
        game.Until(() => TokenHolder == "WRD", seconds: 0.2f);
        game.Until(() => TokenHolder == "", seconds: 5.2f);
    }
}
