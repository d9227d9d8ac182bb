namespace Wallop.Ui;

/// <summary>Colours the plate of a tab by whether its page is the one shown.</summary>
public sealed class TabPlate(Image plate, SceneObject page, Color idle, Color chosen) : Behaviour
{
    protected override void OnLateFrame() => plate.Color = page.Active ? chosen : idle;
}
