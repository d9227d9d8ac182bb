using static Wallop.Game.Core.Analytics_Controller;

namespace Wallop.Game.Core;

// The first frame: the services, the save, and everything that waits for the save.
public sealed partial class GameController
{
    private const string LanguageKey = "LASTLANG";
    private const int VersionGift = 100;
    private const float LowMemoryResolution = 0.6f;

    /// <summary>What this launch settled, a line each, as the player was told it.</summary>
    public List<OwedRecords.Settled> settledAtLaunch = [];

    /// <summary>Tells the player what the launch settled.</summary>
    public SettledToast? settledToast;

    public void LoadAllPlugins()
    {
        PreLoader.PinCulture();
        if (PluginInterface.GoogleAdsInstance.AdsCreated == PluginInterface.QuorGoogleAdsManager.CreationStatus.NotCreated)
            PluginInterface.GoogleAdsInstance.Create();
        PluginInterface.FacebookInstance.Create();
        PluginInterface.NativeInstance.Create();
    }

    protected override void OnFirstFrame()
    {
        LoadAllPlugins();
        if (SpudMode)
            (Screen.QualityLevel, Screen.ResolutionScale) = (0, LowMemoryResolution);
        EditorDebug.Log("STARTING SCENE INIT");
        Screen.WarmUpShaders();
        App.Desktop.KeepScreenAwake();
        characterController?.Die_Fast();

        CrossSessionVariables.LoadSaveData();
        coinsTally = 0;
        level_up_bar.NewVal(CrossSessionVariables.exp, CrossSessionVariables.level);
        weapon_gen.Init();
        reference_points.Init();
        ResumeTutorial();
        costumeStore.Warmup();
        eventController.Init();
        dailyRewards.UpdateRewards();

        // What a screen cut short by a kill or a quit still owes, all in one place.
        settledAtLaunch = OwedRecords.SettleAll(this);
        settledToast?.Tell(settledAtLaunch);
        dailyWord.Init();

        if (CrossSessionVariables.expectedVersionReward)
        {
            CrossSessionVariables.GiveCoins(VersionGift);
            IAPCallbacks.Instance.Play_SFX(IAPCallbacks.RewardSound);
        }
        toggle_menu.RefreshNewTags();
        level_up_bar.RefreshIcon();
        CheckLanguage();
    }

    private static void CheckLanguage()
    {
        int last = Prefs.GetInt(LanguageKey, -1);
        if (last == Device.LanguageCode)
            return;
        Prefs.SetInt(LanguageKey, Device.LanguageCode);
        if (last != -1)
            Analytics_Event(Analytics_Events.langchange);
    }

    /// <summary>
    /// Shows again the screen of a knock-out whose round has not paid out, with what it showed; its button takes the round
    /// up where it stood. Gives what the player is told of it, or null when nothing was owed.
    /// </summary>
    public string? ResumeLevelUp()
    {
        if (!CrossSessionVariables.levelUpOwed)
            return null;
        int entries = SequenceEntries().Length;
        sequenceNbr = Math.Min(CrossSessionVariables.levelUpSequence, entries - 1);
        level_up_coins.Text = CrossSessionVariables.levelUpCoins.ToString();
        level_up_bar.RefreshIcon();
        ShowLevelUp();
        return OwedRound();
    }

    /// <summary>What the player is told of the owed knock-out's round, named in their own words.</summary>
    private string OwedRound()
    {
        string entry = Tutorial.IsDone ? OwedOrCurrentEntry : "";
        if (entry == PinataEntry && (CrossSessionVariables.pinataCoins > 0 || CrossSessionVariables.pinataSecondsPlayed > 0))
            return "Your pinata round was cut short, so it goes on from there.";
        string round = entry switch
        {
            PinataEntry => "pinata round",
            WheelEntry => "prize wheel spin",
            _ => "reward chest",
        };
        return $"Your {round} was cut short, so here it is again.";
    }

    private void ShowLevelUp()
    {
        level_up_object.Active = true;
        toggle_menu.Hide_All_UI();
    }

    private void ResumeTutorial()
    {
        switch (CrossSessionVariables.tutorialState)
        {
            case CrossSessionVariables.TutorialState.init:
                Analytics_Event(Analytics_Events.NewGameStarted);
                break;
            case CrossSessionVariables.TutorialState.phase2:
                ShowLevelUp();
                break;
            case CrossSessionVariables.TutorialState.phase3:
                store_container.UnlockAndEquipWeapon(StoreController.FirstWeapon, canEquip: true);
                break;
        }
    }
}
