namespace Wallop.Engine;

/// <summary>A developer's interface over all else, described anew each frame. It must not be under a canvas.</summary>
public abstract class Overlay : Behaviour
{
    private Gui? gui;

    protected abstract void OnGui(Gui gui);

    protected sealed override void OnLateFrame()
    {
        gui ??= new Gui(Owner);
        gui.Begin();
        OnGui(gui);
        gui.End();
    }

    protected override void OnDisable() => gui?.Hide();
}
