using static Wallop.Services.PluginInterface;

namespace Wallop.Services;

/// <summary>On a button with an image under it: shows the next house advert of a slot, and opens it when pressed.</summary>
public sealed class QuorAdRenderer : Behaviour
{
    /// <summary>Raised when there is no advert, or no picture for it yet.</summary>
    public readonly Signal AdvertEmpty = new();

    public required string slotName;
    public QuorHouseAd? advert;

    /// <summary>Stand-ins for each store, which a scene may note here; they are never shown or opened.</summary>
    public string? defaultLocationAndroid, defaultLocationAmazon, defaultLocationWP8;
    public string? defaultLocationW8, defaultLocationWeb, defaultLocationIos;
    public Texture? Default;

    public void SetAdvert(QuorHouseAd? ad)
    {
        advert = ad;
        if (ad?.image is { } image)
        {
            Owner.GetAllInTree<Image>(includeInactive: true).First(found => found.Owner != Owner).Picture = image;
            return;
        }
        EditorDebug.Log("Advert Empty!");
        AdvertEmpty.Raise();
    }

    public void Click() => advert?.AdvertPressed();

    public void Close() => Owner.Active = false;

    public bool IsInterstitialActive() => slotName.Contains("Interstitial") && Owner.ActiveInScene;

    protected override void OnEnable() => SetAdvert(NextOf(slotName) ?? NextOf(slotName + QuorHouseAdManager.FallBack));

    protected override void OnFirstFrame() => Owner.Require<Button>().Clicked.Add(Click);

    /// <summary>The game does not advertise itself.</summary>
    private static QuorHouseAd? NextOf(string slot) =>
        HouseAdInstance.GetAdFromSlot(slot) is { } next && next.adURL != GetPackageName() ? next : null;
}
