/*
 * Checks the daily gift calendar and the goals beside it by playing a simulated game whose clock
 * the tests move. A test starts a run with a chosen save, shifts the time with ComeBack or
 * game.Now, presses what a player would press, and then compares purse, claim count and screen.
 * Fresh reads which goals are renewed, while FinishTheDaysGoals and Claim use them up, so the
 * longer tests alternate these three. Two turnovers matter: missions, word and free gems renew at
 * midnight, the gift at six in the morning.
 */
using static Wallop.Game.Core.CrossSessionVariables;
using static Wallop.Tests.Days;

namespace Wallop.Tests;

public sealed class CalendarTests
{
    private static int ChestsOpened(Playthrough game) =>
        game.Logged.Count(line => line.Contains("LogEvent: 'video_rewarded_chest'"));

    /// <summary>
    /// A claim belongs to the day that began at the last six o'clock. One made at 03:00 on the 4th
    /// still counts for the 3rd, so a gift waits at 07:00 on the same date. In the last row the
    /// visit lies before the claim, and no gift is due.
    /// </summary>
    [Theory]
    [InlineData("2026-03-03 23:00", "2026-03-04 05:58", false)]
    [InlineData("2026-03-03 23:00", "2026-03-04 06:00", true)]
    [InlineData("2026-03-04 03:00", "2026-03-04 07:00", true)]
    [InlineData("2026-03-04 07:00", "2026-03-02 07:00", false)]
    public void TheDayBeginsAtSix(DateTime claimed, DateTime visit, bool waiting)
    {
        using var game = Start(() => (rewardsCompleted, previousReward) = (2, claimed), visit);
        Assert.Equal(waiting, game.CanPress("Daily gift"));
        game.OpenTab("DAILY");
        game.Press("OPEN");
        game.Wait(0.4f);
        // The page must offer exactly one of the two buttons: CLAIM while a gift waits, CONTINUE
        // otherwise.
        Assert.Equal((waiting, !waiting), (game.CanPress("CLAIM"), game.CanPress("CONTINUE")));
    }

    [Fact]
    public void AVideoBringsTomorrowsCrossbowOnceAndTheNextMorningGoesOnFromThere()
    {
        // GET NOW depends on a rewarded clip, so this run needs adverts, which Start hides by
        // default.
        using var game = Start(adverts: true);
        game.OpenCalendar();
        game.Press("CLAIM");
        Assert.False(game.CanPress("CLAIM"));
        game.Until(() => game.CanPress("GET NOW"), seconds: 1);
        Assert.True(game.Shows("TOMORROW"));

        game.Press("GET NOW");
        game.WatchVideo();
        game.Press("EQUIP");
        Assert.Equal(("CROSSBOW", false), (Fighting.Hub.activeWeapon, Controller.IsAMenuActive()));
        Assert.False(game.CanPress("Daily gift"));

        // Reports a finished clip a second time. The count must stay at 2 and the purse at 100
        // coins, or one video would bring two gifts.
        Calendar.ReturnActionVid(true);
        // The gift button is gone once today's gift is taken, so the calendar is switched on
        // directly.
        Calendar.Owner.Active = true;
        game.Wait(0.4f);
        Assert.Equal(((100, 0), 2), (Purse, rewardsCompleted));
        // From 10:00 to six the next morning is 20 hours, and a few seconds of play have brought
        // the countdown just below that.
        Assert.True(game.Shows("DAY 3 19:59:"));
        game.Press("CONTINUE");

        // Lands on 06:00 sharp without a relaunch, so the running game has to notice the new day
        // by itself within about a minute.
        game.Now = Morning.AddHours(20);
        game.Until(() => game.CanPress("Daily gift"), seconds: 61);
        game.OpenCalendar();
        game.Press("CLAIM");
        // The video already paid for day 2, so this claim is day 3 with its 5 gems.
        Assert.Equal((100, 5), Purse);
        game.Until(() => game.CanPress("GET NOW"), seconds: 1);
    }

    [Fact]
    public void TheGiftDoesNotCallDuringThePinata()
    {
        using var game = Start();
        Assert.True(Calendar.inGamePrompt.Active);
        PinataController.Instance.Activate();
        Assert.False(Calendar.inGamePrompt.Active);
    }

    [Fact]
    public void QueuedChestsOutliveTheCalendarAndTheLaunch()
    {
        // With nine gifts taken, this claim is the tenth, which queues three chests. One is opened
        // before the relaunch and two after it.
        using var game = Start(() => (rewardsCompleted, previousReward) = (9, Morning.AddDays(-1)));
        game.OpenCalendar();
        game.Press("CLAIM");
        Calendar.Owner.Active = false;
        game.OpenChest();
        Assert.True(Controller.reward_object.Active);

        game.Restart();
        game.Until(() => Stage.SceneName == PreLoader.MainScene);
        game.OpenChest();
        game.OpenChest();
        Assert.False(Controller.reward_object.Active);

        // A further launch must not bring back chests that were already opened.
        game.ComeBack(game.Now);
        Assert.False(Controller.reward_object.Active);
    }

    [Fact]
    public void OverAFortnightEachGoalRenewsAtItsOwnHourAndPaysOnce()
    {
        (int Coins, int Gems)?[] gifts = [(100, 0), (0, 0), (0, 5), null, (400, 0), null, (0, 0), (0, 15), (1000, 0), null];
        // In the list above, null marks a chest day and (0, 0) a day that leaves the purse alone,
        // such as the crossbow on day 2.
        using var game = Start();
        for (int day = 0; day < 14; day++)
        {
            var date = Morning.Date.AddDays(day);
            if (day > 0)
            {
                // Past midnight all is new but the gift, which waits for six o'clock.
                game.ComeBack(date.AddHours(2));
                // At 02:00 the last claim, made at 07:00 the day before, still belongs to the
                // running gift day, so the gift is the one goal not renewed.
                Assert.Equal((true, true, 2, false), Fresh(game));
            }
            FinishTheDaysGoals(game);

            game.ComeBack(date.AddHours(7));
            // The goals finished before six stay finished, while a gift is due as long as the ten
            // in the list last.
            Assert.Equal((false, false, 0, day < gifts.Length), Fresh(game));
            if (day < gifts.Length)
                Claim(game, gifts[day]);

            // Taken after the claim, so whatever the rest of the day pays by mistake shows up in
            // the comparison that ends the loop.
            var (purse, claimed) = (Purse, rewardsCompleted);
            game.ComeBack(date.AddHours(23));
            // Both calls could pay a finished goal again, and must not.
            Controller.missionsControler.RefreshMissions();
            Word.Collect();
            Assert.Equal((false, false, 0, false), Fresh(game));

            // A clock set back deals nothing anew, neither then nor when it is put right.
            if (day % 5 == 2)
            {
                // Runs on days 2, 7 and 12, counted from 0.
                game.ComeBack(date.AddDays(-3).AddHours(12));
                Assert.Equal((false, false, 0, false), Fresh(game));
                game.ComeBack(date.AddHours(23.5));
                Assert.Equal((false, false, 0, false), Fresh(game));
            }
            Assert.Equal((purse, claimed), (Purse, rewardsCompleted));
        }

        // The three chest days open six chests between them, the tenth day's three among them.
        Assert.Equal(1 + 2 + 3, ChestsOpened(game));
        Assert.True(Combat.Store.IsWeaponUnlocked("CROSSBOW") && Combat.Store.IsWeaponUnlocked("FLAMETHROWER"));
        Calendar.Owner.Active = true;
        Assert.True(Calendar.comingSoon.ActiveInScene);
    }

    [Fact]
    public void WhatIsTakenWhileTheClockIsSetBackStaysTakenWhenItIsPutRight()
    {
        // Today's gift is already taken, but the two free gems are not.
        using var game = Start(() => (rewardsCompleted, previousReward) = (2, Morning), adverts: true);
        Assert.Equal(2, FreeGemsToday);

        game.ComeBack(Morning.AddDays(-1));
        game.AwaitAdverts();
        FinishTheDaysGoals(game);
        Calendar.Owner.Active = true;
        // Takes the third gift with the clock a day behind. Its claim is thus stamped earlier than
        // the one before it.
        game.PressWhenOffered("GET NOW");
        game.WatchVideo();
        Assert.Equal(3, rewardsCompleted);

        // Back on the 4th, what was taken on the 3rd must not be dealt again. The next day then
        // renews everything, so nothing stays locked either.
        game.ComeBack(Morning.AddHours(1));
        Assert.Equal((false, false, 0, false), Fresh(game));
        game.ComeBack(Morning.AddDays(1));
        Assert.Equal((true, true, 2, true), Fresh(game));
    }

    [Fact]
    public void ADayPlayedWithTheClockMonthsAheadLocksNothing()
    {
        using var game = Start(now: Morning.AddMonths(2));
        FinishTheDaysGoals(game);
        Claim(game, (100, 0));

        // Here the stamps lie two months ahead, and the midnight goals renew at once, whereas a
        // clock three days back renews nothing in the fortnight test. The gift still waits until
        // the next day.
        game.ComeBack(Morning);
        Assert.Equal((true, true, 2, false), Fresh(game));
        game.ComeBack(Morning.AddDays(1));
        Assert.True(game.CanPress("Daily gift"));
    }

    /// <summary>
    /// Missions is true while none is complete, so a single finished one makes it false. The gift
    /// is judged by its button on screen, not by saved values.
    /// </summary>
    private static (bool Missions, bool Word, int FreeGems, bool Gift) Fresh(Playthrough game) =>
        (Missions.TrueForAll(mission => !mission.complete), Word.currentWordCompleted == "",
            FreeGemsToday, game.CanPress("Daily gift"));

    /// <summary>
    /// Needs missions that are still unpaid and a word without letters, since the purse is compared
    /// with the sum of the mission rewards plus one word prize.
    /// </summary>
    private static void FinishTheDaysGoals(Playthrough game)
    {
        var (coins, gems) = Purse;
        foreach (var mission in Missions)
        {
            mission.quant = mission.targetQuant;
            bool inGems = mission.rewardType == MissionsController.Mission.RewardTypes.GEMS;
            (coins, gems) = inGems ? (coins, gems + mission.rewardQuant) : (coins + mission.rewardQuant, gems);
        }
        // Setting quant pays nothing by itself; the refresh notices the reached targets.
        Controller.missionsControler.RefreshMissions();
        foreach (char _ in Word.currentWord)
            Controller.DropWordCheat();
        // One letter is dropped per character, repeated ones included. Nothing taps them, so the
        // limit leaves them time to be collected on their own.
        game.Until(() => Word.currentWordCompleted == Word.currentWord, seconds: 11);
        Assert.Equal((coins + DailyWord.Prize, gems), Purse);

        // Uses up the allowance by writing the counter, without going through the gem page.
        while (FreeGemsToday > 0)
            FreeGemsToday--;
    }

    /// <summary>Chests pay by luck, so a chest day has no amount to expect.</summary>
    private static void Claim(Playthrough game, (int Coins, int Gems)? gift)
    {
        // The purse is read before the claim and compared after the last queued chest, so the
        // difference covers the whole gift.
        var before = Purse;
        game.OpenCalendar();
        game.Press("CLAIM");
        while (Controller.reward_object.Active)
            game.OpenChest();
        if (gift is not null)
            Assert.Equal(gift, (Purse.Coins - before.Coins, Purse.Gems - before.Gems));
    }
}
