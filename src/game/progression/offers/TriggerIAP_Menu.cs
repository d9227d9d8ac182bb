namespace Wallop.Game.Progression;

/// <summary>Opens the shop page on a tab, for a button to call.</summary>
public sealed class TriggerIAP_Menu : Behaviour
{
    public required Toggle_Menu toggle_menu;

    public void Trigger_BTN(int tab)
    {
        TouchController.Instance.DropTouches();
        if (!Tutorial.IsRunningNow)
            toggle_menu.Activate_Menu(tab, Toggle_Menu.Active_Menu.IAP);
    }
}
