namespace Wallop.Engine;

/// <summary>Scalar helpers. Angles are degrees throughout the engine.</summary>
public static class Maths
{
    public const float ToDegrees = 180f / MathF.PI;
    public const float ToRadians = MathF.PI / 180f;

    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    /// <summary>Blends with <paramref name="t"/> held within 0 to 1; <see cref="float.Lerp"/> is the unclamped form.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(step, target - value);

    public static Vector2 MoveTowards(Vector2 value, Vector2 target, float step) => value + (target - value).Limited(step);

    /// <summary>Turns an angle toward another by the shorter way.</summary>
    public static float MoveTowardsAngle(float angle, float target, float step) =>
        MoveTowards(angle, angle + Repeat(target - angle + 180, 360) - 180, step);

    /// <summary>Wraps into 0 to <paramref name="length"/>, negative values included.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>A triangle wave that rises from 0 to <paramref name="length"/> and falls back.</summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);
}
