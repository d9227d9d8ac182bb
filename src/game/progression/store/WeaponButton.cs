using static Wallop.Game.Progression.WeaponItem;

namespace Wallop.Game.Progression;

/// <summary>One weapon's card in the store: its picture, and its price or its state.</summary>
public sealed class WeaponButton : Behaviour
{
    public Action<bool, int, WeaponButton>? callbackAction;
    public int index;
    public required Image[] images;
    public required Button weaponCardButton;
    public required Label[] name_texts, cost_text, cost_text_alt;

    /// <summary>The button or badge of each price kind, by the kind's number.</summary>
    public required SceneObject?[] buy_buttons;
    public required SceneObject tutorial_arrow, equiped_object, grayOutOverlay;
    public string id = "";

    /// <summary>Until the tutorial is done only its gun can be had.</summary>
    private bool IsOffered => Tutorial.IsDone || id == Tutorial.GunId;

    public static void Set_Txts(Label[] labels, string? text)
    {
        foreach (var label in labels)
            label.Text = text ?? "";
    }

    /// <param name="placement">Not applied: the pictures come fitted to the card.</param>
    public void Generate(string name, string? cost, string? costAlt, Cost_Type type, Picture? sprite,
        Action<bool, int, WeaponButton> callback, int index, bool tutElement, bool activeWep, string id,
        StoreIconContainer.StoreItemContainerValues? placement)
    {
        (this.id, this.index, callbackAction) = (id, index, callback);
        if (CrossSessionVariables.hideAds && type is Cost_Type.vid or Cost_Type.vidgem)
            type = Cost_Type.gems;
        grayOutOverlay.Active = !IsOffered;
        foreach (var image in images)
            image.Picture = sprite;
        Set_Txts(name_texts, type == Cost_Type.noObj ? $"Get {name} in the next update!" : name);
        Change_Cost(cost, costAlt, type, activeWep);
        tutorial_arrow.Active = tutElement;
        Owner.Active = true;
    }

    public void Change_Cost(string? cost, string? costAlt, Cost_Type type, bool activeWeapon)
    {
        SetBtn(type, activeWeapon);
        if (type is Cost_Type.coins or Cost_Type.gems or Cost_Type.vid or Cost_Type.vidgem)
            Set_Txts(cost_text, cost);
        else if (type is Cost_Type.owned or Cost_Type.tutorial)
            Set_Txts(cost_text, type == Cost_Type.owned ? "EQUIP" : "FREE!");
        if (type == Cost_Type.vidgem)
            Set_Txts(cost_text_alt, costAlt);
    }

    public void SetBtn(Cost_Type type, bool activeWeapon)
    {
        equiped_object.Active = activeWeapon;
        for (int i = 0; i < buy_buttons.Length; i++)
            buy_buttons[i]?.Active = i == (int)type && !activeWeapon;
    }

    /// <param name="prime">Where there are two ways to pay: true for the video, false for the gems.</param>
    public void ButtonEvent(bool prime)
    {
        if (IsOffered)
            callbackAction?.Invoke(prime, index, this);
    }

    public void Button_Event_Equiped() => ButtonEvent(true);

    public void ButtonEventUpdate()
    {
        if (IsOffered)
            Links.OpenStorePage(App.Identifier);
    }

    public void Exterminate() => Owner.Active = false;

    protected override void OnFirstFrame() => weaponCardButton.Clicked.Add(() => ButtonEvent(true));
}
