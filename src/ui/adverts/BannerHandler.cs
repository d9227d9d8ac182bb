using static Wallop.Services.PluginInterface;

namespace Wallop.Ui;

/// <summary>Decides when the banner shows, and makes room for it: panels are lifted and the floor glides up.</summary>
public sealed class BannerHandler : Behaviour
{
    /// <summary>The gap between the banner and the floor's top, as a share of the screen's height.</summary>
    private const float groundBuffer = 0.02f;
    private const float groundMoveSpeed = 2;
    private const float PanelLift = 0.2f;
    private const float LabelSpan = 0.01f;
    private const float LowestFrameRate = 20;

    public required UiObject[] bannerRescaleTransforms;
    public required UiObject bannerAdLabel;
    public required SceneObject[] groundMarkers;
    public required SceneObject groundObject;
    public required Camera gameCam;
    public Vector2 bannerAdMin;
    public float fpsBannerCheckTime = 10;
    public float inGameBannersAt = 120;

    private readonly List<float> fpsCount = [];
    private bool bannerActive;
    private float startTime = -1;
    private float groundStartHeight;
    private Routine? showBannerLater;
    private Routine? groundMover;

    public static BannerHandler Instance { get; private set; } = null!;

    private static QuorGoogleAdsManager.QuorBanner Banner => GoogleAdsInstance.Banner;
    private static bool BannerIsReady => Banner.IsLoaded && !Banner.potatoMode;

    private BoxCollider groundCollider => field ??= groundObject.Require<BoxCollider>();
    private float GroundHalfHeight => FloorHeight() - groundObject.Position.Y;
    private float TimePlayed => Time.Now - startTime;

    /// <summary>Play begins or goes on. The banner stays away until the tutorial and a quiet spell after it are over.</summary>
    public void GameplayStart()
    {
        bool due = TimePlayed >= inGameBannersAt && Tutorial.IsDone && !Tutorial.IsRunningNow;
        SetBanner(due);
        if (!due)
            showBannerLater = Run(ShowWhenDue());
    }

    /// <summary>A menu opened.</summary>
    public void GameplayEnd()
    {
        showBannerLater?.Stop();
        showBannerLater = null;
        SetBanner(true);
    }

    public void SetBanner(bool _onOff)
    {
        if (_onOff == bannerActive || !ConsentAgeInstance.CheckGDPRSet() || CrossSessionVariables.hideAds)
            return;

        foreach (var panel in bannerRescaleTransforms)
            panel.AnchorMin = new Vector2(0, _onOff ? PanelLift : 0);

        if (_onOff)
        {
            EditorDebug.Log("QUOR_Banner | Should Show the banner");
            if (!Banner.IsBannerShowing)
            {
                EditorDebug.Log("QUOR_Banner | Showing the banner");
                Banner.Show();
            }
        }
        else
        {
            // Also when it is not up yet: one that waits for an interstitial to close would appear over play.
            Banner.Hide();
            bannerAdLabel.Active = false;
        }

        bannerActive = _onOff;
        StartGlide(_onOff);
    }

    public void FailedToShowBanner() => SetBanner(false);

    public void TutorialOver() => startTime = Time.Now;

    public void NoAds()
    {
        Banner.Hide();
        StartGlide(bannerOn: false);
    }

    /// <summary>The world y of the floor's top.</summary>
    public float FloorHeight() => groundCollider.Bounds.Max.Y;

    protected override void OnCreate()
    {
        Instance = this;
        startTime = Time.Now;
        groundStartHeight = groundObject.Position.Y;
    }

    protected override void OnFirstFrame()
    {
        if (!Tutorial.IsRunningNow)
            inGameBannersAt = fpsBannerCheckTime + 0.1f;
        PlaceGround(groundStartHeight);
        bannerAdLabel.Active = false;
        GameplayStart();
        Run(CheckFrameRate());
    }

    private void StartGlide(bool bannerOn)
    {
        groundMover?.Stop();
        groundMover = Run(Glide(bannerOn));
    }

    private void PlaceGround(float y)
    {
        groundObject.Position = groundObject.Position with { Y = y };
        float top = FloorHeight();
        foreach (var marker in groundMarkers)
            marker.Position = marker.Position with { Y = top };
    }

    private IEnumerator<Wait> ShowWhenDue()
    {
        while (Tutorial.IsRunningNow)
            yield return Wait.NextFrame;
        while (TimePlayed <= inGameBannersAt)
            yield return Wait.NextFrame;
        SetBanner(true);
    }

    private IEnumerator<Wait> Glide(bool bannerOn)
    {
        // A banner that is not ready drops the request, and the room made for it would stay empty.
        if (bannerOn && !BannerIsReady)
        {
            yield return Wait.Until(() => BannerIsReady);
            Banner.Show();
        }
        while (bannerOn && !Banner.IsBannerShowing)
            yield return Wait.NextFrame;

        float share = Banner.GetHeight() / Screen.Height;
        bannerAdLabel.Active = bannerOn;
        bannerAdLabel.AnchorMin = bannerAdMin + new Vector2(0, share);
        bannerAdLabel.AnchorMax = bannerAdLabel.AnchorMin + new Vector2(LabelSpan);

        float raised = gameCam.ScreenToWorld(new Vector2(0, (share + groundBuffer) * Screen.Height)).Y - GroundHalfHeight;
        float from = groundObject.Position.Y;
        for (float progress = 0; progress < 1;)
        {
            progress = Maths.Clamp01(progress + groundMoveSpeed * Time.Delta);
            PlaceGround(float.Lerp(from, bannerOn ? raised : groundStartHeight, progress));
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>The banner is held back until the machine has shown that it can afford one.</summary>
    private IEnumerator<Wait> CheckFrameRate()
    {
        Banner.potatoMode = true;
        yield return Wait.Seconds(fpsBannerCheckTime / 2);
        if (GameController.SpudMode)
            yield break;

        while (Time.Now < fpsBannerCheckTime)
        {
            fpsCount.Add(Time.Delta);
            yield return Wait.EndOfFrame;
        }
        Banner.potatoMode = fpsCount.Count > 0 && 1 / fpsCount.Average() < LowestFrameRate;
    }
}
