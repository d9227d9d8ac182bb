namespace QuorUtils;

/// <summary>Easing and other small sums.</summary>
public static class QuorMaths
{
    public static bool RandomFiftyFifty => Rng.Range(0, 2) == 0;

    public static Vector2 Abs(Vector2 v) => Vector2.Abs(v);

    public static Vector3 Abs(Vector3 v) => Vector3.Abs(v);

    public static (int X, int Y) Abs((int X, int Y) v) => (Math.Abs(v.X), Math.Abs(v.Y));

    public static (int X, int Y, int Z) Abs((int X, int Y, int Z) v) => (Math.Abs(v.X), Math.Abs(v.Y), Math.Abs(v.Z));

    /// <summary>An ease with neither speed nor acceleration at 0 and 1. It is not clamped.</summary>
    public static float SmootherStep(float t) => t * t * t * (t * (6 * t - 15) + 10);

    public static float SmootherStep(float a, float b, float t) => a + (b - a) * SmootherStep(t);

    public static Vector2 SmootherStep(Vector2 a, Vector2 b, float t) => a + (b - a) * SmootherStep(t);

    public static Vector3 SmootherStep(Vector3 a, Vector3 b, float t) => a + (b - a) * SmootherStep(t);

    /// <summary>Eases <paramref name="count"/> times over, and at least once.</summary>
    public static float SmootherStep(float a, float b, float t, int count)
    {
        for (int i = 1; i < count; i++)
            t = SmootherStep(t);
        return SmootherStep(a, b, t);
    }

    public static float PowerClamp(float t, float power) => MathF.Pow(Maths.Clamp01(t), power);

    public static float PowerClampMinus1(float t, float power) => Maths.Clamp01(1 - PowerClamp(t, power));
}
