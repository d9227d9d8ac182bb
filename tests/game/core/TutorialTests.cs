/*
 * Plays the tutorial from start to finish as a player would, and checks the ways it can be
 * resumed, diverted or set back. PlayUntil is the engine: until its goal holds it presses the most
 * urgent button, waits for a screen or a dummy, or calls Attack. Tests that begin midway write a
 * phase and coins with SaveAt before the game is entered. Progress is read from the static
 * tutorialState, and the shared limit of five minutes ends a run that is stuck.
 */
using Wallop.Desktop;
using static Wallop.Game.Core.CrossSessionVariables;
using static Wallop.Game.Core.CrossSessionVariables.TutorialState;
using static Wallop.Tests.Shopping;

namespace Wallop.Tests;

public class TutorialTests
{
    private const float FiveMinutes = 300;

    /// <summary>What a player presses as soon as it shows, the most pressing first.</summary>
    private static readonly string[] Invitations = ["DISAGREE", "CONTINUE", "OPEN", "COLLECT", "LATER"];

    [Theory]
    [InlineData(1, 1280)]
    [InlineData(2, 960)]
    [InlineData(3, 1680)]
    public void ANewPlayerGetsFromTheAgeGateToTheFirstShotInUnderFiveMinutes(int seed, int width)
    {
        using var game = new Playthrough { Seed = seed, Size = new PixelSize(width, 720) }.Launch();
        game.Wait(0.5f);
        game.Slide("Age", 0.3f);
        game.Press("OK");
        game.Until(() => game.Shows("CLICK THE DUMMY"));
        // During the first hint there must be nothing to press, so the dummy is the one thing to
        // click.
        Assert.Empty(game.Controls());

        // Phase and hint must hold at the same moment, so a hint that comes late or is missing
        // lets the run hit the time limit.
        foreach (var (phase, hint) in new[] { (phase3, "NEW AXE"), (phase5, "TIME FOR A PISTOL"), (phase6, "FIRE AWAY") })
            PlayUntil(game, () => tutorialState == phase && game.Shows(hint));
        PlayUntil(game, () => Tutorial.IsDone);
        game.Up();

        Assert.InRange(Time.Now, 0, FiveMinutes);
        Assert.False(Tutorial.IsRunningNow || game.Shows("FIRE AWAY"));
        Assert.Equal(1, game.Events("tutorial_complete"));
        // With the tutorial over, PlayUntil no longer goes shopping by itself; toMenu makes it
        // press the ribbon so the menu opens.
        PlayUntil(game, () => Menu.lerpProg == 1, toMenu: true);
        Assert.True(Menu.menu_tabs.missionTab!.Owner.ActiveInScene);
    }

    [Theory]
    [InlineData(phase1)]
    [InlineData(phase2)]
    [InlineData(phase3)]
    [InlineData(phase4)]
    [InlineData(phase5)]
    [InlineData(phase6)]
    public void ItCanBeFinishedAfterARestartIn(TutorialState phase)
    {
        using var game = new Playthrough().PastTheAgeGate().Enter();
        PlayUntil(game, () => tutorialState >= phase);
        // The goal above accepts a later phase too, so this catches a run that skipped the wanted
        // one.
        Assert.Equal(phase, tutorialState);

        game.Enter();
        // The last phase does not survive a restart: the player comes back a step earlier, in
        // phase5, and must still be able to finish.
        Assert.Equal(phase == phase6 ? phase5 : phase, tutorialState);
        PlayUntil(game, () => Tutorial.IsDone);

        Assert.True(Store.IsWeaponUnlocked("AXE") && Store.IsWeaponUnlocked("GLOCK"));
    }

    [Fact]
    public void TheConsentFormCanBeAnsweredOnTheWayToThePistol()
    {
        using var game = new Playthrough().PastTheAgeGate().Prepare(() =>
        {
            // These values are set between sessions, so the game finds them when it starts.
            SaveAt(phase5, coins: 100);
            PluginInterface.GDPRConsent.IsInEU = true;
            PluginInterface.GDPRConsent.LastDownloadedLocation = LastDownloadedLocation.EEA;
        }).Enter();
        PlayUntil(game, () => Tutorial.IsDone);
        // DISAGREE heads the invitations, so the form is answered with a refusal, hence OFF.
        Assert.Equal(1, game.Events("GDPR,parameters:{on_off:OFF"));
    }

    [Fact]
    public void TheCoinsCanOnlyBeSpentOnThePistol()
    {
        using var game = Start(() => SaveAt(phase5, coins: 5000));
        game.Press("Coin counter");
        Assert.False(Menu.toggled_on);

        game.PullRibbon();
        Assert.False(game.CanPress("COSTUMES") || game.CanPress("Free coins"));
        game.Press("MELEE");
        game.Press("GUNS");
        game.Wait(0.5f);
        game.Press("Revolver");
        // The revolver could be afforded, so an unchanged balance shows that the tutorial blocked
        // the purchase.
        Assert.Equal(5000, coins);

        game.Press("Pistol");
        // The pistol costs 100, and buying it moves the tutorial on.
        Assert.Equal((4900, phase6), (coins, tutorialState));
    }

    [Fact]
    public void LosingThePistolOrTheCoinsGoesBackAStep()
    {
        using var game = Start(() => SaveAt(phase5, coins: 100));
        game.Press(game.FindInStore("GUNS", "GLOCK"));
        game.Wait(0.6f);
        game.PullRibbon();
        game.Back();
        game.Wait(0.6f);
        Assert.True(game.Shows("FIRE AWAY"));

        game.PullRibbon();
        // Swapping the pistol for the axe leaves nothing to fire as told, so the hint returns to
        // the pistol.
        Fighting.Equip("AXE");
        game.Back();
        game.Wait(0.6f);
        Assert.True(game.Shows("TIME FOR A PISTOL"));

        // The purchase used up the 100 coins, so the balance no longer covers a pistol and the
        // tutorial falls back to earning.
        GameController.Instance.Reward_Coin();
        Assert.Equal(phase4, tutorialState);
    }

    /// <summary>
    /// Writes the phase straight to the save, so it must run before the game is entered; the coins
    /// are added to the balance already there.
    /// </summary>
    private static void SaveAt(TutorialState phase, int coins)
    {
        Prefs.SetInt("tutorial_state", (int)phase);
        GiveCoins(coins);
    }

    /// <summary>Does what the screen says, by touches alone.</summary>
    private static void PlayUntil(Playthrough game, Func<bool> goal, bool toMenu = false)
    {
        while (!goal())
        {
            // Each path through the loop lets time pass, so a goal that is never met ends here,
            // with the phase and the visible controls in the message.
            Assert.True(Time.Now < FiveMinutes, $"Stuck in {tutorialState}:\n{string.Join('\n', game.Ui())}");
            bool shopping = toMenu || tutorialState == phase5;
            // The first pressable name in the list wins, so open screens are dealt with before
            // shopping. In the shop the order leads from the ribbon to the gun tab to the pistol.
            if (Invitations.Concat(shopping ? ["Ribbon", "GUNS", "Pistol"] : []).FirstOrDefault(game.CanPress) is { } button)
            {
                game.Press(button);
                game.Wait(0.5f);
            }
            else if (shopping || GameController.Instance.IsCharacterGone() || GameController.Instance.IsAMenuActive())
            {
                // Nothing can be pressed or hit at the moment, so let an animation end or the next
                // dummy arrive.
                game.Wait(0.25f);
            }
            else
            {
                Attack(game);
            }
        }
    }

    private static void Attack(Playthrough game)
    {
        // With no weapon chosen a tap slaps. Otherwise the finger is held beside the dummy for the
        // weapon to appear, and it is used if it did.
        if (Fighting.Hub.activeWeapon == "")
        {
            game.Tap(Fighting.Dummy);
        }
        else
        {
            game.Down(Fighting.Beside());
            game.Wait(0.25f);
            if (Fighting.InHand is { } weapon)
                game.Use(weapon);
            game.Up();
        }
        game.Wait(0.4f);
    }
}
