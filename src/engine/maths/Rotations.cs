namespace Wallop.Engine;

/// <summary>Euler angles in degrees, applied about z, then x, then y. A positive z turns counter-clockwise.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>The Euler angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float x = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        bool onPole = MathF.Abs(m.M32) > 0.99999f;
        float y = onPole ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float z = onPole ? 0 : MathF.Atan2(m.M12, m.M22);
        return new Vector3(Positive(x), Positive(y), Positive(z));
    }

    /// <summary>Turns toward a rotation by at most <paramref name="degrees"/>.</summary>
    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float degrees)
    {
        float apart = 2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(from, to)), 1)) * Maths.ToDegrees;
        return apart <= degrees ? to : Quaternion.Slerp(from, to, degrees / apart);
    }

    private static float Positive(float radians) =>
        radians < -1e-5f ? radians * Maths.ToDegrees + 360 : MathF.Max(radians, 0) * Maths.ToDegrees;
}
