namespace Wallop.Ui;

/// <summary>A switch over a saved mute flag, which it follows when something else changes it.</summary>
public abstract class SavedFlagToggle(string clickLine) : SettingsToggleButton
{
    protected abstract bool Muted { get; set; }

    protected override void SetState() => Muted = !state;

    protected override void OnCreate()
    {
        state = !Muted;
        base.OnCreate();
    }

    protected override void OnClick()
    {
        EditorDebug.Log(clickLine);
        base.OnClick();
    }

    protected override void OnFrame() => state = !Muted;
}
