namespace Wallop.Game.Progression;

/// <summary>One shelf of the weapon catalogue. The fields come from the text, the properties from <see cref="Load"/>.</summary>
public sealed class Store_Catagory
{
    /// <summary>The category that is never shown: it holds the sources of damage that are no weapons.</summary>
    public const string HiddenName = "HIDE";

    public string cat_name = "";
    public List<WeaponItem> weapons = [];

    public Picture? texture { get; private set; }
    public string unlocked_text { get; private set; } = "";

    /// <summary>An entry is announced that this build has no template for.</summary>
    public bool containsNew { get; private set; }

    public bool IsHidden => cat_name == HiddenName;

    /// <summary>Brings the entries and the tally up to date with the save, and answers <see cref="containsNew"/>.</summary>
    public bool Load()
    {
        texture = WeaponItem.PictureOrFallback($"UI/{cat_name}");
        weapons.ForEach(weapon => weapon.Init());
        containsNew = !IsHidden && weapons.Exists(weapon => weapon.Get_Type() == WeaponItem.Cost_Type.noObj);
        unlocked_text = $"{weapons.Count(weapon => weapon.unlocked)} / {weapons.Count}";
        return containsNew;
    }
}
