namespace Wallop.Game.Progression;

/// <summary>The bonus round: ten seconds in which every tap on the pinata knocks coins out of it.</summary>
public sealed class PinataController : Behaviour
{
    private const float PlaySeconds = 10;
    private const float LoweringSeconds = 2;
    private const float ShrinkSeconds = 0.2f;
    private const float PopUpDelay = 1;
    private const float SkipDelay = 3;
    private const float EmptyBar = 0.05f;
    private const float HitRadius = 10;
    private const float CoinSpeed = 10;
    private const float CoinFan = 5;

    public required PinataHitObj pinataHitObj;
    public required SceneObject[] pinataEventHide;

    /// <summary>Shown only while the game has adverts.</summary>
    public required SceneObject[] freeOnlyObjects;
    public required SceneObject[] tutorialStuff;
    public required SceneObject content, contentUI, timer;
    public required Template coin;
    public required SceneObject doublerPopup;
    public required Collider pinataCol;
    public required Body pinataRb;
    public required Slider timerSlider;

    /// <summary>The scale of a countdown picture over its second.</summary>
    public required Curve countdownCurve;
    public required AudioClip[] gotPinataVOs, hitPinataVOs;
    public required AudioClip timerPip3SFX, timerPip2SFX, timerPip1SFX, timerGoSFX, timerDoneSFX;
    public required AudioSource timerAudio, pinataAudio;
    public required ParticleEmitter damageParticle, splodeParticle;
    public required Label timerText, coinsCollectedText, x2CoinsText;
    public required Button doublerBtn, skipBtn;

    /// <summary>3, 2, 1 and GO.</summary>
    public required Picture[] countdownSprites;
    public required Image countdownImage;
    public required SceneObject pinataTop, pinataBody, pinataRope, pinataRender;

    /// <summary>The height of the rope's anchor before and after the lowering.</summary>
    public required Vector2 ropeLerpBounds;
    public float hitForce = 500;
    public int coinsPerHit = 3;
    public int coinsDropped;

    /// <summary>Level-ups since the last round.</summary>
    public int pinataCounter;
    public bool readyToExit;
    public bool completedTut;

    public static PinataController Instance { get; private set; } = null!;

    /// <summary>True from the lowering until the pop-up at the end is answered.</summary>
    public bool Active { get; private set; }

    /// <summary>Raised with the index of each countdown picture as it appears.</summary>
    public Signal<int> Counted { get; } = new();

    /// <summary>Raised with the point of each hit.</summary>
    public Signal<Vector3> Struck { get; } = new();

    public Signal Burst { get; } = new();
    public Signal Doubled { get; } = new();

    public void Activate()
    {
        Active = true;
        content.Active = contentUI.Active = true;
        timer.Active = doublerPopup.Active = false;
        pinataHitObj.DeActivate();
        BackgroundSwitcher.Instance?.TogglePinata(true);
        SetupFree(!CrossSessionVariables.hideAds);
        readyToExit = false;
        GameController.Instance.dailyRewards.UpdateRewards();

        // A round cut short by a quit or a kill goes on with the coins it had thrown and the seconds it had left.
        coinsDropped = CrossSessionVariables.pinataCoins;
        pinataEventHide.SetActive(false);
        StopRoutines();
        Run(PlayRound());
    }

    public void Deactivate()
    {
        pinataEventHide.SetActive(true);
        content.Active = contentUI.Active = false;
        pinataCounter = 0;
        Active = false;
        GameController.Instance.level_up_bar.RefreshIcon();
        BackgroundSwitcher.Instance?.TogglePinata(false);

        // The round has paid what it threw, and its doubling has been answered, in the same write as that answer.
        CrossSessionVariables.KnockOutRoundPaid();
        Prefs.Flush();
    }

    public bool CheckForColHit(Vector3 _posIn) => pinataCol.Bounds.Contains(_posIn.WithZ(0));

    public void PinataHit(Vector3 _pos)
    {
        // A tap that was already under way must not land behind the pop-up, which would then pay more than it shows.
        if (!Active || doublerPopup.Active)
            return;
        if (!pinataAudio.IsPlaying)
            pinataAudio.Play(Rng.Pick(hitPinataVOs));
        pinataRb.Velocity = Vector3.Zero;
        pinataRb.AddExplosionForce(hitForce, _pos, HitRadius);
        for (int i = 0; i < coinsPerHit; i++)
            ThrowCoin();
        pinataHitObj.Activate(coinsDropped);
        completedTut = true;
        Struck.Raise(_pos);
    }

    public bool Ready() => pinataCounter >= DynamicVariables.PinataFreq - 1;

    public void LevelUp() => pinataCounter++;

    public void WatchDoublerAd()
    {
        if (CrossSessionVariables.hideAds)
            videoComplete();
        else
            PluginInterface.GoogleAdsInstance.Rewarded.Show(videoComplete);
    }

    public void SkipDoubler()
    {
        if (!readyToExit || CrossSessionVariables.hideAds)
            return;
        if (coinsDropped > 0)
            DoubleUpPopup.Instance.Show(RewardVideoButton.RewardType.coins, coinsDropped, delayInitial: false);
        Deactivate();
    }

    protected override void OnCreate()
    {
        Instance = this;
        contentUI.Active = false;
        tutorialStuff.SetActive(false);
        (pinataCounter, completedTut) = (0, false);
        doublerBtn.Clicked.Add(WatchDoublerAd);
        skipBtn.Clicked.Add(SkipDoubler);
    }

    /// <summary>The share of so many seconds that has passed, frame by frame, ending on 1.</summary>
    private static IEnumerable<float> Over(float seconds)
    {
        for (float t = 0; t < 1;)
            yield return t = Maths.Clamp01(t + Time.Delta / seconds);
    }

    private void SetupFree(bool _free)
    {
        freeOnlyObjects.SetActive(_free);
        x2CoinsText.Text = _free ? "GET X2 COINS" : "Continue";
    }

    private void SetTimer(float _timer)
    {
        timerSlider.Value = Maths.Lerp(EmptyBar, 1, _timer / PlaySeconds);
        timerText.Text = _timer.ToString("F2");
    }

    private void videoComplete()
    {
        // A video that was slow to load can end after the round was left. It answers the offer to double the same coins.
        if (!Active)
        {
            DoubleUpPopup.Instance.RewardAction(true);
            return;
        }
        for (int i = 0; i < coinsDropped; i++)
            GameController.Instance.Reward_Coin();
        Doubled.Raise();
        Deactivate();
    }

    // A thrown coin is owed until it pays. The count is saved with the coins' balance between frames, so a kill loses none.
    private void ThrowCoin()
    {
        var thrown = coin.Spawn(pinataTop.Position + Vector3.UnitY);
        thrown.Require<Body>().Velocity = new Vector3(Rng.Range(-CoinFan, CoinFan), 1, 0).Normalized() * CoinSpeed;
        thrown.Require<Coin>().Owe();
        damageParticle.Play();
        CrossSessionVariables.pinataCoins = ++coinsDropped;
    }

    private IEnumerator<Wait> PlayRound()
    {
        foreach (var wait in Lower().Concat(CountDown()).Concat(AwaitFirstHit()).Concat(RunClock()).Concat(Finish()))
            yield return wait;
    }

    private IEnumerable<Wait> Lower()
    {
        SetTimer(PlaySeconds - CrossSessionVariables.pinataSecondsPlayed);
        countdownImage.Owner.Active = false;
        WeaponGen.Instance.killOffCoins = true;
        WeaponGen.Instance.HideAllWeps();
        pinataBody.Position = new Vector3(0, ropeLerpBounds.X, 0);
        pinataRender.LocalScale = Vector3.One;
        timerAudio.Play(Rng.Pick(gotPinataVOs));
        foreach (float t in Over(LoweringSeconds))
        {
            pinataRope.Position = new Vector3(0, Maths.Lerp(ropeLerpBounds.X, ropeLerpBounds.Y, t), 0);
            yield return Wait.EndOfFrame;
        }
    }

    private IEnumerable<Wait> CountDown()
    {
        AudioClip[] pips = [timerPip3SFX, timerPip2SFX, timerPip1SFX, timerGoSFX];
        countdownImage.Owner.Active = true;
        for (int step = 0; step < pips.Length; step++)
        {
            countdownImage.Picture = countdownSprites[step];
            timerAudio.Play(pips[step]);
            Counted.Raise(step);
            foreach (float t in Over(1))
            {
                countdownImage.Owner.LocalScale = new Vector3(countdownCurve.At(t));
                yield return Wait.EndOfFrame;
            }
        }
        countdownImage.Owner.Active = false;
        timer.Active = true;
        WeaponGen.Instance.killOffCoins = false;
    }

    private IEnumerable<Wait> AwaitFirstHit()
    {
        if (CrossSessionVariables.PinataTut)
            yield break;
        tutorialStuff.SetActive(true);
        while (!completedTut)
            yield return Wait.EndOfFrame;
        tutorialStuff.SetActive(false);
        CrossSessionVariables.PinataTut = true;
    }

    /// <summary>The seconds of play that the round has left, each whole second that has run saved as it passes.</summary>
    private IEnumerable<Wait> RunClock()
    {
        float left = PlaySeconds - CrossSessionVariables.pinataSecondsPlayed;
        if (left <= 0)
            yield break;
        foreach (float t in Over(left))
        {
            float remaining = left * (1 - t);
            SetTimer(remaining);
            int played = (int)(PlaySeconds - remaining);
            if (played != CrossSessionVariables.pinataSecondsPlayed)
                CrossSessionVariables.pinataSecondsPlayed = played;
            yield return Wait.EndOfFrame;
        }
    }

    private IEnumerable<Wait> Finish()
    {
        splodeParticle.Play();
        timerAudio.Play(timerDoneSFX);
        Burst.Raise();
        foreach (float t in Over(ShrinkSeconds))
        {
            pinataRender.LocalScale = new Vector3(1 - t);
            yield return Wait.EndOfFrame;
        }
        yield return Wait.Seconds(PopUpDelay);

        // A round that earned nothing has nothing to double, and so ends here.
        if (coinsDropped == 0)
        {
            Deactivate();
            yield break;
        }
        doublerPopup.Active = true;
        coinsCollectedText.Text = coinsDropped.ToString();
        yield return Wait.Seconds(SkipDelay);
        readyToExit = true;
    }
}
