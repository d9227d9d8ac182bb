/*
 * Moves the phase held in CrossSessionVariables from init through phase1 to phase6 and on to done.
 * The methods that report damage, a level, coins, a weapon or a shot only change the phase, and
 * only from the one they belong to. FollowPhases, started on enable, compares the phase with
 * expectedTutorialState once a frame and calls Update_Tutorial when they differ, so the layout
 * follows a report. SetMenu is the exception and touches the layout itself.
 */
using static Wallop.Game.Core.CrossSessionVariables;
using static Wallop.Game.Core.CrossSessionVariables.TutorialState;

namespace Wallop.Game.Core;

/// <summary>Leads a new player from the first slap to the first gun. Each step moves on only from its own phase.</summary>
public sealed class Tutorial : Behaviour
{
    public const string GunId = "GLOCK";
    public const string GunCategory = "GUNS";
    public const int CoinGoal = 100;

    private const float FirstHintDelay = 5;

    /// <summary>The phase whose layout is in place.</summary>
    public int expectedTutorialState;
    public required SceneObject[] menu_arrows, postTutorialOnlyMenuItems;
    public required SceneObject tutorialOverlay1, tutorialOverlay2, tutorialOverlay3;
    public required SceneObject lvlBar, menuBar, coins_bar, bin;
    public bool tutActive;

    public static Tutorial? Instance { get; private set; }

    /// <summary>The scene has a tutorial, and it is under way.</summary>
    public static bool IsRunningNow => Instance.IsAlive() && Instance.tutActive;

    public static bool IsDone => tutorialState == done;

    public static void SetAll(SceneObject[] objects, bool active) => objects.SetActive(active);

    public bool IsTutActive() => tutActive;

    public void DPS_Caused() => Step(phase1, phase2);

    public void Level_Up() => Step(phase2, phase3);

    public void Init_wep() => Step(phase3, phase4);

    /// <summary>
    /// Reaching the goal counts only in phase4: 100 coins there move on to phase5 and set
    /// hadTutorialCoins, while 99 change nothing. In another phase Step refuses and the flag is
    /// left alone.
    /// </summary>
    public void Have_Coins(int coins)
    {
        if (coins >= CoinGoal && Step(phase4, phase5))
            hadTutorialCoins = true;
        else if (coins < CoinGoal && tutorialState == phase5 && GameController.Instance.store_container.IsWeaponUnlocked(GunId))
            tutorialState = phase4;
    }

    /// <summary>
    /// Category and name must both match, so equipping anything else in phase6 falls back to phase5
    /// and the gun has to be chosen again.
    /// </summary>
    public void Equip_Weapon(string category, string weapon)
    {
        if (category == GunCategory && weapon == GunId)
            Step(phase5, phase6);
        else
            Step(phase6, phase5);
    }

    public void SetMenu(bool open)
    {
        if (tutorialState != phase6)
            return;
        if (open || WeaponGen.Instance.activeWeapon == GunId)
        {
            tutorialOverlay3.Active = !open;
            return;
        }
        // The menu closed on another weapon, so there is no gun to fire; the layout of phase5
        // returns at once instead of on the routine's next look.
        tutorialState = phase5;
        Update_Tutorial();
    }

    public void Shoot_Gun()
    {
        if (!Step(phase6, done))
            return;
        Analytics_Controller.Analytics_Event(Analytics_Controller.Analytics_Events.tutorial_complete);
        EditorDebug.Log("TUT COMP----------------------------------------------------------------------");
    }

    /// <summary>Lays the interface out for the current phase.</summary>
    public void Update_Tutorial()
    {
        // The comparisons below lean on the order of TutorialState: in phase4 the level bar, coins
        // and bin show, but the menu bar does not.
        var phase = tutorialState;
        OverlaysOff();
        lvlBar.Active = phase >= phase2;
        coins_bar.Active = bin.Active = phase >= phase3;
        menuBar.Active = phase >= phase5;
        SetAll(menu_arrows, phase == phase5);
        SetAll(postTutorialOnlyMenuItems, phase == done);
        tutorialOverlay2.Active = phase == phase3;
        tutorialOverlay3.Active = phase == phase6;
        // The player may leave phase1 within the five seconds, so the phase is read again when the
        // delay ends.
        if (phase == phase1)
            RunAfter(FirstHintDelay, () => tutorialOverlay1.Active = tutorialState == phase1);
    }

    public void OverlaysOff() => tutorialOverlay1.Active = tutorialOverlay2.Active = tutorialOverlay3.Active = false;

    protected override void OnEnable()
    {
        Instance = this;

        // The equipped weapon is not saved, so a run cannot resume between equipping the gun and firing it.
        Step(phase6, phase5);
        if (!IsDone)
            Run(FollowPhases());
    }

    private static bool Step(TutorialState from, TutorialState to)
    {
        if (tutorialState != from)
            return false;
        tutorialState = to;
        return true;
    }

    private IEnumerator<Wait> FollowPhases()
    {
        tutActive = true;
        Step(init, phase1);
        while (true)
        {
            // Comes before the test for done, so the finished layout is in place when the loop
            // ends.
            if ((int)tutorialState != expectedTutorialState)
            {
                Update_Tutorial();
                expectedTutorialState = (int)tutorialState;
            }
            if (IsDone)
                break;
            yield return Wait.EndOfFrame;
        }
        tutActive = false;
        BannerHandler.Instance.TutorialOver();
    }
}
