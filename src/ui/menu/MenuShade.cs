namespace Wallop.Ui;

/// <summary>Dims the room as the menu slides in, and hands touches back to the room the moment it starts to leave.</summary>
public sealed class MenuShade(Toggle_Menu menu, Image shade, CanvasGroup touches) : Behaviour
{
    private const float Darkest = 0.55f;

    protected override void OnLateFrame()
    {
        shade.Alpha = Darkest * menu.lerpProg;
        touches.BlocksTouches = menu.toggled_on;
    }
}
