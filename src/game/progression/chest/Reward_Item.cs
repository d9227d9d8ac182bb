namespace Wallop.Game.Progression;

/// <summary>One prize of the chest's table.</summary>
public sealed class Reward_Item
{
    public string title = "";

    /// <summary>Names the picture, and for a weapon also its entry in the catalogue.</summary>
    public string picID = "NULL";
    public int quant;
    public Catagories cat;
    public string description = "";

    /// <summary>The weight in the draw.</summary>
    public float chance;

    public enum Catagories
    {
        coins,
        gems,
        weapon,
    }

    public Picture? pic { get; private set; }

    public void PullPic() => pic = Assets.Find<Picture>($"Prefab/Store/{picID}") ?? Assets.Find<Picture>($"UI/Weapons/{picID}");

    /// <summary>Pays the prize.</summary>
    public void Reward()
    {
        switch (cat)
        {
            case Catagories.coins:
                CrossSessionVariables.GiveCoins(quant);
                break;
            case Catagories.gems:
                CrossSessionVariables.GiveGems(quant);
                break;
            case Catagories.weapon:
                GameController.Instance.store_container.UnlockAndEquipWeapon(picID, canEquip: true);
                UnlockWeaponPopup.Instance.WeaponUnlocked(picID, yieldCloseReopen: false);
                break;
        }
    }
}
