namespace Wallop.Ui;

/// <summary>Holds the parts of a priced menu entry.</summary>
public sealed class Menu_Button : Behaviour
{
    public Image? image;
    public Label? name, cost;

    public void Set_Button()
    {
        // The stores fill their own cards.
    }
}
