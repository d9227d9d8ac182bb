namespace Wallop.Game.Progression;

/// <summary>The weapon catalogue: answers for every source of damage by its id, and unlocks and equips weapons.</summary>
public sealed partial class StoreController : Behaviour
{
    /// <summary>The weapon that the tutorial hands out.</summary>
    public const string FirstWeapon = "AXE";

    public GameController? game_controller;
    public List<Store_Catagory> catagories = [];
    public StoreIconContainer? storeIconContainer;
    public bool isNewWep;

    /// <summary>The categories, parsed on first need.</summary>
    private List<Store_Catagory> Catalogue
    {
        get
        {
            if (catagories.Count == 0)
                Set_Up();
            return catagories;
        }
    }

    /// <summary>Parses the catalogue afresh; entries handed out before are no longer part of it.</summary>
    public void Set_Up()
    {
        Log.Info(Json.Write(storeIconContainer));
        var parsed = Json.Read<Store_Container>(DynamicVariables.Weapons);
        storeIconContainer = Json.Read<StoreIconContainer>(Assets.Text("IconVals"));
        DynamicVariables.refresh_store = false;
        catagories = parsed.catagories;
        foreach (var category in catagories)
        {
            if (category.Load())
            {
                UpdatePrompt.Instance?.Show();
                isNewWep = true;
            }
        }
    }

    public bool IsNew() => isNewWep;

    /// <summary>Hands a weapon copy its numbers.</summary>
    public void Pull_Values(string name, WeaponBase weaponBase)
    {
        if (Find(name) is { } item)
            weaponBase.Init_base(item.projectile_spawn, item.rate_of_fire, item.rounds, item.reload_time, item.dps, item.ID);
    }

    public bool Is_Instant(string name) => Find(name)?.instant_spawn ?? false;

    public int MaxSpawn(string name) => Find(name)?.max_spawn ?? 0;

    public float GetDPS(string name) => Find(name)?.dps ?? 0;

    public float GetForce(string name) => Find(name)?.force ?? 0;

    public float GetRounds(string name) => Find(name)?.rounds ?? 0;

    public float GetReload(string name) => Find(name)?.reload_time ?? 0;

    public float GetROF(string name) => Find(name)?.rate_of_fire ?? 0;

    public bool IsWeaponUnlocked(string name) => Find(name, unlocked: true) is not null;

    public bool IsWeaponObtainable(string name) => Find(name, unlocked: false) is not null;

    /// <summary>The shown name of a weapon the player owns, else "".</summary>
    public string GetWepName(string name) => Find(name, unlocked: true)?.name ?? "";

    /// <summary>The template of a weapon the player owns.</summary>
    public Template? GetWeapon(string name) => Find(name, unlocked: true)?.spawn_obj;

    public void UnlockAndEquipWeapon(string name, bool canEquip)
    {
        foreach (var category in Catalogue)
        {
            foreach (var item in category.weapons.Where(item => item.ID == name))
            {
                item.Give();
                if (canEquip)
                    WeaponGen.Instance.SetWeapon(item.spawn_obj);
                category.Load();
            }
        }
    }

    public void OnlyUnlockWeapon(string name) => UnlockAndEquipWeapon(name, canEquip: false);

    protected override void OnFirstFrame() => game_controller = GameController.Instance;

    // Plain loops: every bullet asks, so a look-up must not allocate.
    private WeaponItem? Find(string id, bool? unlocked = null)
    {
        foreach (var category in Catalogue)
        {
            foreach (var item in category.weapons)
            {
                if (item.ID == id && (unlocked is null || item.unlocked == unlocked))
                    return item;
            }
        }
        return null;
    }
}
