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
        {
            rewardCont.Activate_Chest(Random_Reward_Controller.TutorialChest, _free: true);
            rewardCont.paysKnockOut = true;
        }
        else if (Tutorial.IsDone)
        {
            GiveReward(game.OwedOrCurrentEntry);
        }
        else
        {
            toggle_menu.ReturnToGame(true);
            CrossSessionVariables.KnockOutRoundPaid();
        }

        // The knock-out stays owed until its round has paid out; what the round has begun is saved in this same frame.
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
            // A round cut short after its ticket was given goes on at the wheel, with that ticket.
            bool given = CrossSessionVariables.levelUpTicketGiven;
            CrossSessionVariables.levelUpTicketGiven = true;
            PrizeWheel.Instance.Show(_freeTicket: !given, _returnToMenu: false, _dontShowTut: false, _paysKnockOut: true);
        }
        else if (PluginInterface.GoogleAdsInstance.Rewarded.IsReady())
        {
            rewardCont.Activate_Chest(Random_Reward_Controller.BasicChest, _free: false);
            rewardCont.paysKnockOut = true;
        }
        else
        {
            toggle_menu.ReturnToGame(true);
            CrossSessionVariables.KnockOutRoundPaid();
            if (!Rate_Popup.Instance.Check_Rate())
                MissionsController.Instance?.RefreshMissions();
        }
    }
}
