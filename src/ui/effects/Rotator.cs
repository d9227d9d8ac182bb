namespace Wallop.Ui;

/// <summary>Twirls its object about its upright axis, as a coin spins on a table.</summary>
public sealed class Rotator : Behaviour
{
    /// <summary>Degrees a second.</summary>
    public float RotationSpeed = 70;

    protected override void OnFrame() => Owner.Turn(0, RotationSpeed * Time.Delta, 0);
}
