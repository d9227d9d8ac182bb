namespace Wallop.Engine;

/// <summary>A value over time, from keys or from a formula. It holds its end values beyond its ends.</summary>
public sealed class Curve
{
    private readonly Func<float, float> shape;

    /// <summary>A curve over 0 to 1 given by a formula.</summary>
    public Curve(Func<float, float> formula) => shape = t => formula(Maths.Clamp01(t));

    private Curve((float Time, float Value)[] keys, bool eased) => shape = t => Between(keys, t, eased);

    /// <summary>Straight lines from key to key.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, eased: false);

    /// <summary>Eases out of each key and into the next.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, eased: true);

    public static Curve Constant(float value) => new(_ => value);

    public float At(float time) => shape(time);

    private static float Between((float Time, float Value)[] keys, float time, bool eased)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            float t = Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time);
            return float.Lerp(keys[i - 1].Value, keys[i].Value, eased ? t * t * (3 - 2 * t) : t);
        }
        return keys[^1].Value;
    }
}
