namespace Wallop.Game.Weapons;

/// <summary>Aiming and tilting. Weapons are drawn pointing left, and mirrored when they are left of the character.</summary>
public static class Aiming
{
    private const float VerticalShare = 0.5f;

    /// <summary>Points the weapon at the character. Answers the slope in radians, and the side that it is on.</summary>
    public static (float Slope, bool OnRight) Aim(SceneObject weapon)
    {
        var offset = (weapon.Position - WeaponGen.Instance.GetBaddieLocation()).XY();
        float slope = offset == Vector2.Zero ? 0 : MathF.Atan(offset.Y / offset.X);
        bool onRight = offset.X >= 0;
        weapon.Angles = new Vector3(weapon.Angles.X, onRight ? 0 : 180, (onRight ? slope : -slope) * Maths.ToDegrees);
        return (slope, onRight);
    }

    /// <summary>Turns the weapon toward the way it moves, and answers its new angle.</summary>
    public static float Tilt(WeaponBase weapon, bool onRight, float degreesPerUnit)
    {
        var velocity = weapon.wepon_rb.Velocity;
        float heading = Heading(onRight ? velocity.X : -velocity.X, -VerticalShare * velocity.Y) % 360;
        return TurnTowards(weapon.Owner, heading + 90, velocity.Length() * degreesPerUnit * Time.Delta);
    }

    /// <summary>Degrees clockwise from straight up.</summary>
    public static float Heading(float x, float y) => MathF.Atan2(x, y) * Maths.ToDegrees + (x < 0 ? 360 : 0);

    public static float TurnTowards(SceneObject weapon, float target, float step)
    {
        var angles = weapon.Angles;
        angles.Z = Maths.MoveTowardsAngle(angles.Z, target, step);
        weapon.Angles = angles;
        return angles.Z;
    }
}
