namespace Wallop.Sdks;

/// <summary>Plays the local adverts over the game, on real time. The scenes give it its looks and its tips.</summary>
public sealed class AdvertScreen : Behaviour
{
    public const float BannerHeight = 90;
    public const float ClipSeconds = 5;

    private const float BannerTipSeconds = 15;

    public required IReadOnlyList<PlayTip> tips;
    public required TipCard banner;
    public required TipCard interstitial;
    public required TipCard clip;
    public required Label clipCountdown;

    /// <summary>Its right anchor is the share of the clip that has played.</summary>
    public required UiObject clipProgress;

    private Action<bool>? onEnd;
    private int nextTip;
    private float bannerAge;
    private float clipTime;
    private int secondsShown;

    public static AdvertScreen? Instance { get => field.OrNull(); private set; }

    /// <summary>An interstitial or a clip covers the game.</summary>
    public bool IsOpen => onEnd is not null;

    /// <summary>The player's way out. A clip that is closed has not been watched.</summary>
    public void Close() => End(watched: false);

    internal void SetBanner(bool shown)
    {
        if (shown && !banner.Owner.Active)
            ShowNextBannerTip();
        banner.Owner.Active = shown;
    }

    /// <summary>False while another advert is open. <paramref name="ended"/> is told whether a clip ran to its end.</summary>
    internal bool TryOpen(bool asClip, Action<bool> ended)
    {
        if (IsOpen)
            return false;
        onEnd = ended;
        (asClip ? clip : interstitial).Show(NextTip());
        ShowClipTime(0);
        return true;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        if (banner.Owner.Active && (bannerAge += Time.RealDelta) >= BannerTipSeconds)
            ShowNextBannerTip();
        if (!clip.Owner.Active)
            return;
        ShowClipTime(clipTime + Time.RealDelta);
        if (clipTime >= ClipSeconds)
            End(watched: true);
    }

    private PlayTip NextTip() => tips[nextTip++ % tips.Count];

    private void ShowNextBannerTip()
    {
        bannerAge = 0;
        banner.Show(NextTip());
    }

    private void ShowClipTime(float seconds)
    {
        clipTime = seconds;
        clipProgress.AnchorMax = clipProgress.AnchorMax with { X = Maths.Clamp01(seconds / ClipSeconds) };
        int left = Math.Max((int)MathF.Ceiling(ClipSeconds - seconds), 1);
        if (left != secondsShown)
            clipCountdown.Text = $"REWARD IN {secondsShown = left}";
    }

    private void End(bool watched)
    {
        var ended = onEnd;
        onEnd = null;
        interstitial.Owner.Active = clip.Owner.Active = false;
        ended?.Invoke(watched);
    }
}
