namespace Wallop.Ui;

/// <summary>Tells the player that there is no video to watch.</summary>
public sealed class No_Fill_popup : Behaviour
{
    public required SceneObject content;

    public static No_Fill_popup? Instance { get => field.OrNull(); private set; }

    public void Show_No_Fill() => content.Active = true;

    public bool Is_Active() => content.Active;

    protected override void OnEnable() => Instance = this;
}
