/*
 * Gives the tests of the daily goals their shared starting point, shortcuts to the running game's
 * objects, and the steps a player takes between pages. Start builds a run from a save and a time,
 * and ComeBack relaunches it at another time. The Save helpers write records stamped with the
 * current clock, so they belong inside the save action given to Start, which runs before the game
 * is entered.
 */
using static Wallop.Game.Progression.MissionsController;

namespace Wallop.Tests;

/// <summary>A player's steps among the daily goals.</summary>
internal static class Days
{
    /// <summary>
    /// Four hours after the gift's turnover at six and fourteen before midnight, so short play
    /// crosses neither.
    /// </summary>
    public static readonly DateTime Morning = new(2026, 3, 4, 10, 0, 0);

    /// <summary>
    /// Looked up anew at each use, as are the shortcuts below, so after a relaunch they do not hold
    /// on to objects of the earlier run.
    /// </summary>
    public static GameController Controller => GameController.Instance;
    public static List<Mission> Missions => Controller.missionsControler.activeMissions.list;
    public static DailyWord Word => Controller.dailyWord;
    public static DailyRewardController Calendar => Controller.dailyRewards;
    public static (int Coins, int Gems) Purse => (CrossSessionVariables.coins, CrossSessionVariables.gems);

    /// <summary>A returning player with the dummy in the room. Without adverts, none gets between the steps.</summary>
    public static Playthrough Start(Action? save = null, DateTime? now = null, bool adverts = false)
    {
        var game = new Playthrough { Now = now ?? Morning }.AsReturningPlayer().Prepare(() =>
        {
            CrossSessionVariables.hideAds = !adverts;
            // Runs after the advert setting, so a test's own save has the last word.
            save?.Invoke();
        });
        game.Enter().AwaitDummy();
        if (adverts)
            game.AwaitAdverts();
        return game;
    }

    /// <summary>
    /// The time may lie before the current one, which is how tests set the clock back.
    /// </summary>
    public static void ComeBack(this Playthrough game, DateTime time)
    {
        game.Restart(time);
        game.AwaitDummy();
    }

    public static void OpenTab(this Playthrough game, string tab)
    {
        game.Until(() => game.CanPress("Ribbon"));
        game.Press("Ribbon");
        game.Until(() => game.CanPress(tab));
        // The tab being pressable is not taken as enough: time passes before the press, and again
        // after it so callers can read the page.
        game.Wait(0.6f);
        game.Press(tab);
        game.Wait(0.3f);
    }

    /// <summary>
    /// Works only while a gift waits, as the button is missing otherwise.
    /// </summary>
    public static void OpenCalendar(this Playthrough game)
    {
        game.Press("Daily gift");
        game.Wait(0.4f);
    }

    /// <summary>
    /// Needs a chest on screen, and opens one of those queued.
    /// </summary>
    public static void OpenChest(this Playthrough game)
    {
        game.Wait(1.2f);
        game.Press("OPEN");
        game.Until(() => game.CanPress("COLLECT"));
        game.Press("COLLECT");
        game.Wait(0.5f);
        if (Controller.weaponUnlockObject.ActiveInScene)
        {
            // The condition itself presses Back on each check, until the weapon's screen has gone.
            game.Until(() =>
            {
                game.Back();
                return !Controller.weaponUnlockObject.ActiveInScene;
            });
        }
    }

    /// <summary>
    /// The default target of 1000 is far above what a few blows add up to, so such a mission counts
    /// without finishing.
    /// </summary>
    public static Mission Job(Mission.MissionTypes type, string value = "", float target = 1000, string title = "Job") =>
        new() { title = title, missionType = type, value = value, targetQuant = target, rewardQuant = 70, difficulty = Easy };

    /// <summary>Saves today's missions; the slots left over hold one that nothing in a test finishes.</summary>
    public static void SaveMissions(params Mission[] missions) => CrossSessionVariables.currentMissions = new()
    {
        startedAt = Clock.Now,
        list = [.. missions, .. Enumerable.Range(0, 3 - missions.Length).Select(_ => Job(Mission.MissionTypes.KO, "NOTHING"))],
    };

    /// <summary>
    /// At Morning, SaveWord("CAT", "C") gives "CAT|C|" and the time. The collected part must be a
    /// beginning of the word, or the record is replaced on loading.
    /// </summary>
    public static void SaveWord(string word, string collected) =>
        CrossSessionVariables.WordOfTheDay = $"{word}|{collected}|{Clock.ToText(Clock.Now)}";

    public static void Hurt(float damage, string weapon = "GLOCK", bool headShot = false) =>
        Controller.HurtCharacter(damage, weapon, DamageEffects.DamageTypes.DEFAULT, headShot);
}
