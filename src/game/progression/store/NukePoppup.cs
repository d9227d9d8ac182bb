namespace Wallop.Game.Progression;

/// <summary>Offers the nuke for a visit to the game's social page.</summary>
public sealed class NukePoppup : Behaviour
{
    public const string WeaponId = "NUKE";

    public required SceneObject obj;

    /// <summary>Covers the way to equip it until the player has been away and come back.</summary>
    public required SceneObject blackout;
    public required Toggle_Menu toggleMenu;
    public bool focus = true;

    public static NukePoppup? Instance { get; private set; }

    public void Show() => obj.Active = blackout.Active = true;

    public void FacebookShow() => Links.OpenSocialPage();

    public void Equip()
    {
        obj.Active = false;
        GameController.Instance.store_container.UnlockAndEquipWeapon(WeaponId, canEquip: true);
        toggleMenu.ReturnToGame(true);
    }

    protected override void OnEnable() => Instance = this;

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            focus = false;
        else if (!focus)
            blackout.Active = false;
    }
}
