/*
 * Checks how missions count, pay, announce themselves and get replaced. Tests either save a set
 * before the game starts or overwrite the live list in Missions, then strike the dummy through
 * Hurt, a tap or a real fight, and read the missions' quant, the purse or the toasts. The last
 * test goes over the shipped templates and plays one game per weapon they name.
 */
using static Wallop.Game.Progression.MissionsController;
using static Wallop.Game.Progression.MissionsController.Mission;
using static Wallop.Tests.Days;

namespace Wallop.Tests;

public sealed class MissionTests
{
    /// <summary>
    /// The three blows below do 4.5 and 2.5 with the GLOCK and 100 with the AXE. The GLOCK's damage
    /// is thus 7 and the total 107; its coins are 3, and the axe adds 50. An empty filter accepts
    /// any weapon, but for KOCAP it matches nothing, even with a hat on.
    /// </summary>
    [Fact]
    public void EachKindCountsOnlyWhatItsFilterAsksFor()
    {
        (MissionTypes Type, string Value, float Expected)[] cases =
        [
            (MissionTypes.DPS, "GLOCK", 7), (MissionTypes.DPS, "", 107), (MissionTypes.DPS, "BAT", 0),
            (MissionTypes.HIT, "GLOCK", 2), (MissionTypes.HIT, "", 3),
            (MissionTypes.HEADSHOT, "", 1), (MissionTypes.HEADSHOT, "AXE", 0),
            (MissionTypes.COINS, "GLOCK", 3), (MissionTypes.COINS, "", 53),
            (MissionTypes.KO, "AXE", 1), (MissionTypes.KO, "", 1), (MissionTypes.KO, "GLOCK", 0),
            (MissionTypes.KOCAP, "CAP", 1), (MissionTypes.KOCAP, "", 0), (MissionTypes.CHESTS, "", 0),
        ];
        using var game = Start();
        // The hat has to be on before the blows, as the knock-out looks at what the dummy wears.
        Controller.costumeStore.PutOnHat("CAP", spawning: true);
        // Replaces the contents of the live list, so the blows count on these very objects. Their
        // target of 1000 keeps them from finishing.
        Missions.Clear();
        Missions.AddRange(cases.Select(each => Job(each.Type, each.Value)));

        Hurt(4.5f, headShot: true);
        Hurt(2.5f);
        Hurt(100, "AXE");

        Assert.Equal(cases, Missions.Select(mission => (mission.missionType, mission.value, mission.quant)));
    }

    [Fact]
    public void MissionsThatFinishTogetherPayOnceAndEachShowTheirOwnToast()
    {
        // A target this small is reached by any blow, so a single slap finishes both missions at
        // once.
        var forGems = Job(MissionTypes.DPS, target: 0.01f, title: "Second job");
        (forGems.rewardType, forGems.rewardQuant) = (RewardTypes.GEMS, 4);
        using var game = Start(() => SaveMissions(Job(MissionTypes.HIT, "SLAP", 1, "First job"), forGems));
        game.Wait(3);

        game.Tap(Fighting.Dummy);
        game.Until(() => game.Shows("First job") && game.Shows("+ 70"), seconds: 2);
        // Until returns the seconds it waited: the second toast comes about five seconds later,
        // once the first has had its turn.
        Assert.InRange(game.Until(() => game.Shows("Second job") && game.Shows("+ 4")), 4.8f, 5.2f);
        Assert.Contains("Sounds/Ui/Reward", game.Sounds);

        // More slaps, before and after a relaunch, must not pay the finished missions again. Blows
        // of 0.5 also throw no coins, which keeps the purse exact.
        Hurt(0.5f, "SLAP");
        game.ComeBack(game.Now);
        Hurt(0.5f, "SLAP");
        Assert.Equal((70, 4), Purse);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AKnockOutJustBeforeQuittingIsStillPaid(int daysAway)
    {
        using var game = Start(() => SaveMissions(Job(MissionTypes.KO, target: 1, title: "Floor it")));
        // Half a point short of a knock-out, so the blow of 1 causes it.
        CrossSessionVariables.exp = 99.5f;
        Hurt(1);
        // Nothing is paid at the moment of the blow, so the game is left with both the mission's
        // 70 and the thrown coins still owed.
        Assert.Equal((0, 0), Purse);
        // How many coins fly is read from the stage, to be expected in the purse after the
        // relaunch.
        int inTheAir = Stage.FindAll<Coin>().Count(coin => coin.owed);

        // The knock-out's own screen comes back too, and the coins that it threw are paid. The mission's toast waits for
        // the knock-out's round, its screen and then its chest, as over them the toast would hide a title or a prize.
        game.Restart(Morning.AddDays(daysAway));
        game.Until(() => game.CanPress("CONTINUE"), seconds: 62);
        Assert.Equal((70 + inTheAir, 0, false), (Purse.Coins, Purse.Gems, game.Shows("Floor it")));
        game.Press("CONTINUE");
        game.Until(() => Calendar.rewardcont.rewardStage == Random_Reward_Controller.RewardStage.chest_anim);
        game.Press("OPEN");
        game.PressWhenOffered("COLLECT");
        game.Until(() => game.Shows("Floor it"));
    }

    [Fact]
    public void AtMidnightTheCountdownStopsAndTheNextHitEndsTheOldSetAndDealsANewOne()
    {
        using var game = Start(() => SaveMissions(Job(MissionTypes.DPS), Job(MissionTypes.HIT, target: 1)));
        game.OpenTab("MISSIONS");
        // Half a second over thirty keeps the display at 30 after the next frame, as it drops the
        // fraction.
        game.Now = Morning.Date.AddDays(1).AddSeconds(-30.5);
        game.Frames(1);
        Assert.True(game.Shows("TIME LEFT: 00:00:30"));
        // That is more than a minute past midnight, where the countdown must stand at zero and not
        // go negative.
        game.Now = game.Now.AddSeconds(95);
        game.Frames(1);
        Assert.True(game.Shows("TIME LEFT: 00:00:00"));

        game.Press("BACK");
        // The blow still counts for the old set, whose HIT mission pays its 70, and only then is
        // the new one dealt. The saved set was Easy throughout, so the three difficulties prove
        // the change.
        Hurt(1);
        Assert.Equal((70, 0), Purse);
        Assert.Equal([Easy, Medium, Hard], CrossSessionVariables.currentMissions.list.Select(mission => mission.difficulty));
        Assert.True(Controller.missionsControler.newMissions);
    }

    [Fact]
    public void EachMissionCanBeSwappedOnceAndLookingAtThePageClearsTheBadge()
    {
        using var game = Start();
        Assert.True(Controller.toggle_menu.missionsNew.Active);
        game.OpenTab("MISSIONS");
        Assert.False(Controller.toggle_menu.missionsNew.Active);

        // Walks over a copy, because every swap replaces an entry in the live list.
        foreach (var (slot, old) in Missions.ToList().Index())
        {
            game.Press($"Swap {old.difficulty}");
            Assert.Equal(old.difficulty, Missions[slot].difficulty);
            // A swap keeps the difficulty but must change what the mission asks for.
            Assert.NotEqual(old.value, Missions[slot].value);
            Assert.True(game.Shows(Missions[slot].title));
        }
        // Copied into an array, since a lazy query would read the list again later and compare it
        // with itself.
        string[] titles = [.. Missions.Select(mission => mission.title)];

        game.ComeBack(game.Now);
        game.OpenTab("MISSIONS");
        Assert.False(game.CanPress("SWAP"));
        // Calls the swap without its button: the limit has to hold in the controller and after a
        // relaunch too.
        Controller.missionsControler.RefreshMission(0);
        Assert.Equal(titles, Missions.Select(mission => mission.title));
    }

    /// <summary>
    /// The rows are text that is not JSON, a set of two instead of three, a set with an empty slot,
    /// and a date that cannot be read. Each gives way to a full new set, and the empty purse shows
    /// that nothing was paid for it.
    /// </summary>
    [Theory]
    [InlineData("{ broken")]
    [InlineData("""{"dateTimeRaw":"3/4/2026 9:00:00 AM","list":[{},{}]}""")]
    [InlineData("""{"dateTimeRaw":"3/4/2026 9:00:00 AM","list":[{},null,{}]}""")]
    [InlineData("""{"dateTimeRaw":"some day","list":[{"targetQuant":9},{"targetQuant":9},{"targetQuant":9}]}""")]
    public void ADamagedSetIsReplaced(string saved)
    {
        using var game = Start(() => Prefs.SetString("CURMISSIONS", saved));
        Assert.Equal([Easy, Medium, Hard], CrossSessionVariables.currentMissions.list.Select(mission => mission.difficulty));
        Assert.Equal((0, 0), Purse);
    }

    [Fact]
    public void ADrawEndsEvenWhenNoTemplateFits()
    {
        using var game = Start();
        Controller.missionsControler.missionsList.list = [Job(MissionTypes.HIT, "AXE", title: "The only one")];
        // The lone template is Easy and asks for the AXE. The first draw misses on difficulty, the
        // second on the value to avoid; both must fall back to it instead of searching on without
        // end.
        Assert.Equal("The only one", Controller.missionsControler.GetNewMission(Hard, "NULL").title);
        Assert.Equal("The only one", Controller.missionsControler.GetNewMission(Easy, "AXE").title);
    }

    [Fact]
    public void EveryShippedMissionAsksForSomethingThatCoinsCanBuyAndThatCounts()
    {
        List<Mission> templates;
        // The game is closed before the fights below start their own; the template list is kept
        // for them.
        using (Start())
        {
            templates = Controller.missionsControler.missionsList.list;
            var hats = Controller.costumeStore.costumeItems;
            // Each mission type needs at least one template, or it could not be dealt.
            Assert.Equal(Enum.GetValues<MissionTypes>(), templates.Select(mission => mission.missionType).Distinct().Order());
            Assert.All(templates.Where(mission => mission.missionType == MissionTypes.KOCAP), mission =>
                Assert.Equal(WardrobeItem.Source.Coins, hats.Single(hat => hat.id == mission.value).GotBy));
        }

        // Leaves out what is not bought as a weapon: hat missions, open filters, slaps and the
        // wall.
        var byWeapon = templates.Where(mission =>
            mission.missionType != MissionTypes.KOCAP && mission.value is not ("" or "SLAP" or "WALL"));
        foreach (var group in byWeapon.GroupBy(mission => mission.value))
        {
            using var game = Fighting.Start(group.Key);
            // The first weapon is exempt from having a price; any other must cost something.
            Assert.True(group.Key == StoreController.FirstWeapon
                || Fighting.Weapons().Single(item => item.ID == group.Key).cost > 0);
            Missions.Clear();
            // Puts the templates themselves into play, so their own quant shows whether the weapon
            // can advance them.
            Missions.AddRange(group);

            // Guns aim at the chest, so the head is only hit from above, while the dummy stands.
            game.Down(Fighting.Dummy + new Vector3(0.3f, 3.5f, 0));
            game.Wait(1.5f);
            game.Up();
            // Fights on until the knock-out screen, by which time every mission for this weapon
            // must have moved.
            game.Fight(() => Controller.level_up_object.Active, patience: 120);
            Assert.All(group, mission => Assert.True(mission.quant > 0, mission.title));
        }
    }
}
