namespace Wallop.Game.Progression;

/// <summary>Shows off a weapon that was just won, and offers to equip it.</summary>
public sealed class UnlockWeaponPopup : Behaviour
{
    public required SceneObject content;

    /// <summary>Covers the pop-up until the player is back from the link that unlocked the weapon.</summary>
    public required SceneObject blackout;
    public required Label title;
    public required Image pic;
    public string activeWepID = "NULL";

    public static UnlockWeaponPopup Instance { get; private set; } = null!;

    private static StoreController Store => GameController.Instance.store_container;

    public void WeaponUnlocked(string wepID, bool yieldCloseReopen)
    {
        if (!Store.IsWeaponUnlocked(wepID))
            return;
        string name = Store.GetWepName(wepID).ToUpperInvariant();
        title.Text = $"<color=#FECF30><size=50>CONGRATULATIONS\n<color=white><size=40>YOU UNLOCKED THE {name}!";
        pic.Picture = WeaponItem.PictureOrFallback($"UI/Weapons/{wepID}");
        activeWepID = wepID;
        content.Active = true;
        blackout.Active = yieldCloseReopen;
    }

    public void EquipBtn()
    {
        Store.UnlockAndEquipWeapon(activeWepID, canEquip: true);
        content.Active = false;
    }

    public void QuitBtn() => content.Active = false;

    protected override void OnCreate() => Instance = this;

    protected override void OnFocus(bool focused) => blackout.Active &= !focused;
}
