namespace Wallop.Game.Progression;

/// <summary>The screen after a knock-out. Its button hands out what the level-end sequence has next.</summary>
public sealed class LevelUp : Behaviour
{
    private const float PanelDelay = 1;

    /// <summary>Seconds before the button acts, so that a last wild slap cannot skip the screen.</summary>
    public float time_limit = 2;
    public float timer;
    public required SceneObject content;
    public required Toggle_Menu toggle_menu;
    public required Random_Reward_Controller rewardCont;

    public static LevelUp? Instance { get; private set; }

    public void Button_Down()
    {
        if (timer < time_limit)
            return;
        Owner.Active = false;
        var game = WeaponGen.Instance.game_controller;
        if (CrossSessionVariables.tutorialState == CrossSessionVariables.TutorialState.phase2)
            rewardCont.Activate_Chest(Random_Reward_Controller.TutorialChest, _free: true);
        else if (Tutorial.IsDone)
            GiveReward(game.OwedOrCurrentEntry);
        else
            toggle_menu.ReturnToGame(true);

        // Whatever took the reward over holds it now, in this same frame.
        CrossSessionVariables.levelUpOwed = false;
        Prefs.Flush();
        PinataController.Instance.pinataCounter++;
        game.NextLevelSequence();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => (timer, content.Active) = (0, false);

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (timer > PanelDelay)
            content.Active = true;
    }

    private void GiveReward(string entry)
    {
        if (entry == GameController.PinataEntry)
        {
            toggle_menu.ReturnToGame(true);
            PinataController.Instance.Activate();
            CrossSessionVariables.ReduceRateme();
        }
        else if (entry == GameController.WheelEntry)
        {
            PrizeWheel.Instance.Show(_freeTicket: true, _returnToMenu: false, _dontShowTut: false);
        }
        else if (PluginInterface.GoogleAdsInstance.Rewarded.IsReady())
        {
            rewardCont.Activate_Chest(Random_Reward_Controller.BasicChest, _free: false);
        }
        else
        {
            toggle_menu.ReturnToGame(true);
            if (!Rate_Popup.Instance.Check_Rate())
                MissionsController.Instance?.RefreshMissions();
        }
    }
}
