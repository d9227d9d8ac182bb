namespace Wallop.Utility;

/// <summary>The token that lets one reward toast show at a time.</summary>
public sealed class PopupYielder : Behaviour
{
    public bool popupActive;
    public string popupActiveName = "";

    private static PopupYielder? _instance;

    public static PopupYielder? Instance => _instance.OrNull();

    /// <summary>Takes the token, unless another toast holds it.</summary>
    public bool ShowingPopup(string name)
    {
        if (popupActive)
            return false;
        (popupActive, popupActiveName) = (true, name);
        return true;
    }

    public void EndingPopup() => (popupActive, popupActiveName) = (false, "Null");

    protected override void OnCreate() => _instance = this;

    protected override void OnEnable() => (popupActive, popupActiveName) = (false, "RESET");
}
