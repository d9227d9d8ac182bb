using static Wallop.Game.Core.Analytics_Controller;

namespace Wallop.Ui;

/// <summary>Says, at most once a run, that the catalogue has weapons which only a newer version can show.</summary>
public sealed class UpdatePrompt : Behaviour
{
    public required SceneObject content;
    public bool shown;

    public static UpdatePrompt? Instance { get => field.OrNull(); private set; }

    public void Show()
    {
        if (!shown)
            content.Active = shown = true;
    }

    public void OpenStore()
    {
        Analytics_Event(Analytics_Events.UpdatePromptYes);
        Links.OpenStorePage(App.Identifier);
        content.Active = false;
    }

    public void Hide()
    {
        Analytics_Event(Analytics_Events.UpdatePromptNo);
        content.Active = false;
    }

    protected override void OnEnable() => Instance = this;
}
