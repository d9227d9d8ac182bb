namespace Wallop.Ui;

/// <summary>Tells the player that the network cannot be reached.</summary>
public sealed class NOConnection : Behaviour
{
    public required SceneObject content;

    public static NOConnection? Instance { get => field.OrNull(); private set; }

    public void ShowNoConnection() => content.Active = true;

    public bool Is_Active() => content.Active;

    protected override void OnEnable() => Instance = this;
}
