using static Wallop.Game.Core.CrossSessionVariables;

namespace Wallop.Game.Progression;

/// <summary>The screen where a ticket buys a spin. It sits on the wheel tab, and so rests while that is hidden.</summary>
public sealed partial class PrizeWheel : Behaviour
{
    private const float SpinSeconds = 4;
    private const float FullTurns = 4;
    private const float PromptInterval = 8;
    private const float QuietAfterWin = 4;

    public required Toggle_Menu toggle_menu;
    public required Button[] quitButtons;
    public required Button ticketSpin, vidForTicket, ShowWheelBtn;
    public required Label ticketText, ticketTextReward;
    public int whichIndex;
    public int lastSFXPlayed;

    /// <summary>The disc.</summary>
    public required UiObject rectTransform;
    public required SceneObject[] tutorialHide, tutorialShow;
    public required SceneObject ticketTab;
    public required SceneObject wheelTab;
    public required AudioSource wheelSpinSFX, ProcWheel;

    /// <summary>Lines that invite a spin.</summary>
    public required AudioClip[] spinWheelClips;
    public required AudioClip wheelSpinClip, wheelSpunClip;
    public required Body2D rBody;
    public required MoneyGainPopUp moneyPopUp;
    public bool spinning;

    private Routine? wheelSpinProcCo;
    private bool setup;
    private bool returnToMenu;
    private bool dontShowTut;

    /// <summary>This showing is a knock-out's round, which is owed until its spin has paid or the wheel is closed.</summary>
    private bool paysKnockOut;

    public static PrizeWheel Instance { get; private set; } = null!;

    public bool IsActive => ticketTab.ActiveInScene || wheelTab.ActiveInScene;

    private bool TutorialApplies => wheelTutorialActive && !returnToMenu && !dontShowTut;

    public static float SmootherStep(float _time) => _time * _time * _time * (_time * (6 * _time - 15) + 10);

    public void Show(bool _freeTicket, bool _returnToMenu, bool _dontShowTut, bool _paysKnockOut = false)
    {
        (returnToMenu, dontShowTut, paysKnockOut) = (_returnToMenu, _dontShowTut, _paysKnockOut);
        if (_freeTicket)
        {
            ticketTab.Active = true;
            wheelTickets++;
            Prefs.Flush();
        }
        else
        {
            wheelTab.Active = true;
            RestartPrompts(0);
        }
        ResetPrizesValues();
    }

    public void SpinButtonClick()
    {
        if (spinning || wheelTickets <= 0)
            return;
        tutorialHide.SetActive(false);
        tutorialShow.SetActive(false);
        wheelSpinSFX.Play(wheelSpinClip);

        // The ticket is owed back until the prize is paid, so that a spin cut short by a kill costs nothing.
        wheelTickets--;
        wheelSpinUnpaid = true;
        Prefs.Flush();
        StopRoutines();
        StartSpinLights();
        Run(Spin());
    }

    public void TicketAdClick() => PluginInterface.GoogleAdsInstance.Rewarded.Show(() => TicketAdReward(true));

    public void TicketAdReward(bool _success)
    {
        if (!_success)
            return;
        wheelTickets++;
        Prefs.Flush();
        ResetPrizesValues();
    }

    /// <summary>Gives back the ticket of a spin that ended before it paid, as the game was killed or closed.</summary>
    public static string? SettleUnpaidSpin()
    {
        if (!wheelSpinUnpaid)
            return null;
        wheelTickets++;
        wheelSpinUnpaid = false;
        Prefs.Flush();
        return "Your last spin was cut short, so you have its ticket back.";
    }

    public void Close()
    {
        if (moneyPopUp.Owner.ActiveInScene)
        {
            moneyPopUp.Owner.Active = false;
            return;
        }

        // A video that was slow to load can bring the close button back in mid-spin; leaving then would lose the prize.
        if (spinning)
            return;
        ticketTab.Active = wheelTab.Active = false;

        // A knock-out's wheel closed unspun leaves its ticket with the player, and its round is over.
        if (paysKnockOut)
        {
            KnockOutRoundPaid();
            Prefs.Flush();
        }
        paysKnockOut = false;
        if (!returnToMenu)
            toggle_menu.ReturnToGame(true);
        wheelSpinProcCo?.Stop();
    }

    protected override void OnFirstFrame()
    {
        Instance = this;
        ticketSpin.Clicked.Add(SpinButtonClick);
        vidForTicket.Clicked.Add(TicketAdClick);
        ShowWheelBtn.Clicked.Add(() =>
        {
            ticketTab.Active = false;
            Show(_freeTicket: false, _returnToMenu: false, _dontShowTut: false, paysKnockOut);
        });
        foreach (var button in quitButtons)
            button.Clicked.Add(Close);
        allLights.AddRange(lightsParent.GetAllInTree<Image>());
        InitialSetUp();
        ticketTab.Active = wheelTab.Active = false;
        setup = true;
    }

    protected override void OnEnable()
    {
        if (!setup)
            return;
        ResetPrizesValues();
        StartIdleLights();
    }

    // A spin that is cut short has won nothing, so its ticket goes back.
    protected override void OnDisable()
    {
        if (spinning)
            SettleUnpaidSpin();
        spinning = false;
    }

    protected override void OnQuit() => SettleUnpaidSpin();

    private void SetTurorialObjects()
    {
        tutorialHide.SetActive(!TutorialApplies);
        tutorialShow.SetActive(TutorialApplies);
    }

    private void RestartPrompts(float delay)
    {
        wheelSpinProcCo?.Stop();
        wheelSpinProcCo = Run(PromptWheel(delay));
    }

    private IEnumerator<Wait> PromptWheel(float _initialYield)
    {
        yield return Wait.Seconds(_initialYield);
        while (true)
        {
            if (tutorialHide[0].ActiveInScene && Advert_Loading.Instance?.IsActive() != true && spinWheelClips.Length > 0)
                ProcWheel.Play(spinWheelClips[lastSFXPlayed = Rng.IndexOtherThan(lastSFXPlayed, spinWheelClips.Length)]);
            yield return Wait.Seconds(PromptInterval);
        }
    }

    private IEnumerator<Wait> Spin()
    {
        spinning = true;
        whichIndex = GetRandomPrizeIndex();
        rectTransform.LocalRotation = Quaternion.Identity;
        float turn = 360 * FullTurns + rotationIteration * whichIndex;
        for (float time = 0; time < SpinSeconds;)
        {
            time += Time.Delta;
            rBody.TurnTo(-turn * SmootherStep(Maths.Clamp01(time / SpinSeconds)));
            yield return Wait.NextFrame;
        }
        Reward(prizeData[whichIndex]!);
        spinning = false;

        while (moneyPopUp.Owner.ActiveInScene)
            yield return Wait.NextFrame;
        rectTransform.LocalRotation = Quaternion.Identity;
        StartIdleLights();
    }
}
