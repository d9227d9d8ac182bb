using System.Globalization;

namespace Wallop.Game.Progression;

/// <summary>One entry of the weapon catalogue: a weapon, or another source of damage, with its numbers and its price.</summary>
public sealed partial class WeaponItem
{
    public const string TemplateFolder = "Prefab/Weapons";
    public const string ProjectileFolder = "Prefab/Bullets";

    /// <summary>What one video is worth in gems once adverts are removed.</summary>
    public const int GemsPerVideo = 2;

    public string ID = "NULL";
    public string name = "NULL";
    public int cost;

    /// <summary>The price code, its fields joined by "=". Empty means coins.</summary>
    public string special = "NULL";

    public bool instant_spawn;
    public int max_spawn = 1;
    public float dps;
    public float force;
    public bool unlocked;
    public string? projectile_spawn_name;

    /// <summary>Seconds between shots, or the seconds a world event takes to cross the room.</summary>
    public float rate_of_fire = 1;

    /// <summary>A gun's magazine, the seconds of a beam's burst, or the impact speed at which anything else hurts.</summary>
    public int rounds = 1;

    /// <summary>A gun's reload, a beam's charge, a bomb's fuse, or a world event's weight in the draw.</summary>
    public float reload_time = 3;

    /// <summary>The number also indexes the buy objects of a weapon card; 6 and 13 are reserved.</summary>
    public enum Cost_Type
    {
        owned = 0,
        coins = 1,
        gems = 2,
        vid = 3,
        vidgem = 4,
        tutorial = 5,
        error = 7,
        noObj = 8,
        facebook = 9,
        dailyUnlock = 10,
        cardUnlock = 11,
        wheelUnlock = 12,
    }

    public Picture? sprite { get; private set; }
    public Template? spawn_obj { get; private set; }
    public Template? projectile_spawn { get; private set; }

    /// <summary>Told when a video for this weapon has been watched.</summary>
    public Action<bool>? return_action { get; set; }

    /// <summary>The videos that a "VIDGEM" code asks for; null when the code gives no such number.</summary>
    public int? VideoPrice => CodeNumber(1);

    /// <summary>The gems that a "VIDGEM" code asks for; null when it gives no such number, and then gems cannot buy it.</summary>
    public int? GemPrice => CodeNumber(2);

    public static Picture PictureOrFallback(string path) => Assets.Find<Picture>(path) ?? Assets.Picture("UI/Weapons/NULL");

    public void Init()
    {
        sprite = PictureOrFallback($"UI/Weapons/{ID}");
        spawn_obj = Assets.Find<Template>($"{TemplateFolder}/{ID}");
        projectile_spawn = Assets.Find<Template>($"{ProjectileFolder}/{projectile_spawn_name}");
        unlocked = CrossSessionVariables.Is_Weapon_Unlocked(ID);
    }

    public void Give()
    {
        unlocked = true;
        Analytics_Controller.Analytics_Event(
            Analytics_Controller.Analytics_Events.buy_weapon, Analytics_Controller.Analytics_Event_Datas.weapon, ID);
        CrossSessionVariables.Unlock_Weapon(ID);

        // With whatever paid for it in this frame, before the weapon is shown as owned.
        Prefs.Flush();
    }

    public Cost_Type Get_Type() => special switch
    {
        _ when spawn_obj is null => Cost_Type.noObj,
        _ when unlocked => Cost_Type.owned,
        "" => Cost_Type.coins,
        "GEM" => Cost_Type.gems,
        "TUT" => Cost_Type.tutorial,
        "VID" => Cost_Type.vid,
        _ when special.Contains("VIDGEM") => Cost_Type.vidgem,
        _ when special.Contains("FACEBOOK") => Cost_Type.facebook,
        _ when special.Contains("DAILY") => Cost_Type.dailyUnlock,
        _ when special.Contains("CARD") => Cost_Type.cardUnlock,
        _ when special.Contains("WHEEL") => Cost_Type.wheelUnlock,
        _ => Cost_Type.error,
    };

    /// <summary>The card's main price: an amount, or the videos watched out of those needed.</summary>
    public string Get_Cost() => Get_Type() switch
    {
        Cost_Type.vid when CrossSessionVariables.hideAds => $"{GemsPerVideo * cost}",
        Cost_Type.vid => VideoTally(cost),
        Cost_Type.vidgem when CrossSessionVariables.hideAds => $"{GemPrice}",
        Cost_Type.vidgem => VideoTally(VideoPrice),
        _ => $"{cost}",
    };

    /// <summary>The gem price of a weapon that videos or gems can buy, as the code writes it.</summary>
    public string Get_Cost_Alt() => Get_Type() == Cost_Type.vidgem ? CodeField(2) : "";

    private string VideoTally(int? videos)
    {
        if (videos is { } needed)
            return $"{Math.Abs(CrossSessionVariables.Weapon_Vid(ID, needed) - needed)}/{needed}";
        Log.Error($"The price code \"{special}\" of {ID} has no number of videos.");
        return "0/0";
    }

    private string CodeField(int index) => special.Split('=').ElementAtOrDefault(index) ?? "";

    private int? CodeNumber(int index) =>
        int.TryParse(CodeField(index), CultureInfo.InvariantCulture, out int number) && number >= 0 ? number : null;
}
