namespace Wallop.Ui;

/// <summary>Spins a decoration, and hides it in low-memory mode.</summary>
public sealed class UISpin : Behaviour
{
    public required SceneObject spining;

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public required float speed;

    protected override void OnEnable()
    {
        if (GameController.SpudMode)
            Owner.Active = false;
    }

    protected override void OnFrame() => spining.Turn(0, 0, speed * Time.Delta);
}
