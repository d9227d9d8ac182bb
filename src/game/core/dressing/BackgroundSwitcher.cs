namespace Wallop.Game.Core;

/// <summary>Shows the backdrop that the remote values choose, or the pinata's.</summary>
public sealed class BackgroundSwitcher : Behaviour
{
    public required Sprite bgMatt;

    /// <summary>The last one is a spare and is never chosen.</summary>
    public required Picture[] backgrounds;
    public required Picture pinataBackground;

    public static BackgroundSwitcher? Instance { get; private set; }

    public void Refresh()
    {
        int wanted = DynamicVariables.BackdropType;
        bgMatt.Picture = backgrounds[wanted >= 0 && wanted < backgrounds.Length - 1 ? wanted : 0];
    }

    public void TogglePinata(bool pinataBG)
    {
        if (pinataBG)
            bgMatt.Picture = pinataBackground;
        else
            Refresh();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame() => Refresh();
}
