namespace Wallop.Game.Progression;

/// <summary>Holds the sound of every reward, and takes the adverts' traces out of the interface once they are removed.</summary>
public sealed class IAPCallbacks : Behaviour
{
    public const int RewardSound = 0;

    public required AudioSource get_sfx;
    public required AudioClip[] get_sfx_clips;

    /// <summary>Both are hidden once adverts are removed.</summary>
    public SceneObject[] advertObjects = [], advertOffers = [];
    public Advert_Loading adLoading = null!;

    public static IAPCallbacks Instance { get; private set; } = null!;

    public void Play_SFX(int clip) => get_sfx.Play(get_sfx_clips[clip]);

    public void HideAds()
    {
        BannerHandler.Instance.NoAds();
        advertObjects.SetActive(false);
        advertOffers.SetActive(false);
        adLoading.CloseAdIAP();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame()
    {
        if (CrossSessionVariables.hideAds)
            HideAds();
    }
}
