namespace Wallop.Game.Character;

/// <summary>Spins its object.</summary>
public sealed class Cheeky_Rotate : Behaviour
{
    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 rotate_angle;

    protected override void OnFrame() => Owner.Angles += rotate_angle * Time.Delta;
}
