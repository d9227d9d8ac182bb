namespace Wallop.Engine;

/// <summary>Conversions between the screen plane and space, and lengths that are safe at zero.</summary>
public static class Vectors
{
    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithZ(this Vector2 v, float z) => new(v.X, v.Y, z);

    public static Vector3 WithZ(this Vector3 v, float z) => new(v.X, v.Y, z);

    /// <summary>The direction of a vector, or zero when it has none.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() > 1e-10f ? Vector3.Normalize(v) : Vector3.Zero;

    public static Vector2 Limited(this Vector2 v, float length) => v.WithZ(0).Limited(length).XY();

    public static Vector3 Limited(this Vector3 v, float length) =>
        v.LengthSquared() > length * length ? v.Normalized() * length : v;

    /// <summary>The unit vector at an angle, counter-clockwise from the right.</summary>
    public static Vector2 FromAngle(float degrees) =>
        new(MathF.Cos(degrees * Maths.ToRadians), MathF.Sin(degrees * Maths.ToRadians));

    /// <summary>Stops a value that is not a number where it arises, before it spreads through the scene.</summary>
    internal static Vector3 Finite(this Vector3 v) =>
        float.IsFinite(v.X + v.Y + v.Z) ? v : throw new ArithmeticException($"{v} is not finite.");
}
