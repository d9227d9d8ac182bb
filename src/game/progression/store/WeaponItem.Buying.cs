using static Wallop.Game.Core.Analytics_Controller;
using static Wallop.Game.Core.CrossSessionVariables;

namespace Wallop.Game.Progression;

// Getting a weapon by its price code.
public sealed partial class WeaponItem
{
    private bool TakesVideosOrGems => special.Contains("VIDGEM");

    /// <summary>What a press would cost in gems; null when it would not be paid in gems.</summary>
    public int? PriceInGems(bool primeBuyMethod) => special switch
    {
        "GEM" => cost,
        "VID" when hideAds => GemsPerVideo * cost,
        _ when TakesVideosOrGems && (hideAds || !primeBuyMethod) => GemPrice,
        _ => null,
    };

    /// <summary>True when the weapon is unlocked at once. A video answers later, through <paramref name="lateUpdate"/>.</summary>
    public bool Buy(bool primeBuyMethod, Action<bool>? lateUpdate)
    {
        // An announced weapon has nothing to hand over yet, so it must take no payment.
        if (spawn_obj is null)
            return false;
        if (special == "")
            return GiveIf(SpendCoins(cost));
        if (PriceInGems(primeBuyMethod) is { } price)
            return GiveIf(SpendGems(price));
        if (special.Contains("TUT"))
            return GiveIf(true);
        if (special.Contains("FACEBOOK"))
            return BuyByLink();
        if (special == "VID" || (TakesVideosOrGems && primeBuyMethod && !hideAds && VideoPrice is not null))
        {
            return_action = lateUpdate;
            PluginInterface.GoogleAdsInstance.Rewarded.Show(() => ReturnActionVid(true));
        }
        return false;
    }

    /// <summary>Counts one watched video, and unlocks the weapon with the last.</summary>
    public void ReturnActionVid(bool complete)
    {
        if (!complete)
            return;
        Analytics_Event(Analytics_Events.video_rewarded_weapon, Analytics_Event_Datas.weapon, ID);
        GiveIf(Watch_Weapon_Vid(ID, TakesVideosOrGems ? VideoPrice ?? cost : cost) <= 0);
        Prefs.Flush();
        return_action?.Invoke(true);
    }

    /// <summary>Never buys: <see cref="Buy"/> handles both ways to pay for such a weapon.</summary>
    public bool Buy_VidGem(bool vidButton, Action<bool>? lateUpdate) => false;

    private bool GiveIf(bool paid)
    {
        if (paid)
            Give();
        return paid;
    }

    private bool BuyByLink()
    {
        string link = CodeField(1);
        if (link == Links.SocialLink || (Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"))
            Links.Open(link);
        else
            Log.Warning($"Not opening the link of {ID}: a catalogue link must be http or https.");
        Analytics_Event(Analytics_Events.buy_weapon, Analytics_Event_Datas.weapon, ID);
        GameController.Instance.store_container.OnlyUnlockWeapon(ID);
        UnlockWeaponPopup.Instance.WeaponUnlocked(ID, yieldCloseReopen: true);
        return true;
    }
}
