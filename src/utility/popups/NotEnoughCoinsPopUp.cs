namespace PopUps;

/// <summary>The box for a purchase that the player cannot afford. Its scene gives it its words and binds its buttons.</summary>
public sealed class NotEnoughCoinsPopUp : PopUp
{
    public Label[] labels = [];
    public Button[] buttons = [];
}
