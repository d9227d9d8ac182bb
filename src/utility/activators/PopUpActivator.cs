using PopUps;

namespace Wallop.Utility;

/// <summary>An activator that opens a pop-up.</summary>
public abstract class PopUpActivator<T> : SceneObjectActivator<T> where T : PopUpActivator<T>
{
    public required PopUp popup;

    public override void Open()
    {
        base.Open();
        popup.SetActive(true);
    }
}
