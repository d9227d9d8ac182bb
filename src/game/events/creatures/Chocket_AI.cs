namespace Wallop.Game.Events;

/// <summary>A projectile that starts in the top left corner and drifts along its line to the character.</summary>
public sealed class Chocket_AI : Collision_Base
{
    public float movement_speed = 1;

    protected override void OnEnable() => Position = Globals.top_left_spawn.WithZ(0);

    protected override void OnFrame()
    {
        Position += Owner.Right * movement_speed * Time.Delta;
        var offset = Position - WeaponGen.Instance.GetBaddieLocation();

        // Exactly on the character's centre there is no line to turn to.
        if (offset.XY() != Vector2.Zero)
            Owner.Angles = new Vector3(0, 0, MathF.Atan(offset.Y / offset.X) * Maths.ToDegrees);
    }
}
