/*
 * Finds the first stop later than the given time and blends into it from the stop before; from the
 * last stop onwards the last colour holds.
 */
namespace Wallop.Engine;

/// <summary>A colour over 0 to 1, blended between stops.</summary>
public sealed class Gradient(params (float Time, Color Color)[] stops)
{
    public Color At(float time)
    {
        for (int i = 1; i < stops.Length; i++)
        {
            if (time < stops[i].Time)
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, Maths.InverseLerp(stops[i - 1].Time, stops[i].Time, time));
        }
        return stops[^1].Color;
    }
}
