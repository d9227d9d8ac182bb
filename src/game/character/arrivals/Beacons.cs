/*
 * Drives the opacity of two sets of materials, one set at a time, from a curve.
 */
namespace Wallop.Game.Character;

/// <summary>An ambulance's two groups of lights.</summary>
public static class Beacons
{
    /// <summary>Flashes the groups in turn, without end.</summary>
    public static IEnumerator<Wait> Alternate(Material[] first, Material[] second, float speed, Curve opacity)
    {
        for (var group = first; ; group = group == first ? second : first)
        {
            float phase = 0;
            while (phase < 1)
            {
                phase += Time.Delta * speed;
                // Phase can overshoot 1 on the last frame, hence the clamp. At speed 2 a group's
                // turn lasts half a second.
                foreach (var light in group)
                    light.Color = Color.White.WithAlpha(opacity.At(Maths.Clamp01(phase)));
                yield return Wait.EndOfFrame;
            }
        }
    }
}
