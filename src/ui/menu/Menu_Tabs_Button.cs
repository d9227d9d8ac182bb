namespace Wallop.Ui;

/// <summary>One tab of a strip: its label and the page it shows.</summary>
public sealed class Menu_Tabs_Button
{
    public required Label text;
    public required SceneObject menu;

    /// <summary>Arranged at once when the page is shown.</summary>
    public UiObject? group;
    public bool down;

    public void Activate(bool _activating)
    {
        menu.Active = _activating;
        if (_activating)
            group?.Get<LayoutGroup>()?.Arrange();
    }

    /// <summary>One frame's step of the label. A held tab grows, but only the chosen one changes colour.</summary>
    public void Transition(float _from, float _to, Color _fromColor, Color _toColor, float _speed)
    {
        float size = text.FontSize + Time.Delta * (down || menu.Active ? _speed : -_speed);
        text.FontSize = (int)Math.Clamp(size, _from, _to);
        text.Color = menu.Active ? _toColor : _fromColor;
    }

    public void Pressed(bool _down) => down = _down;
}
