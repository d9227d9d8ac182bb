namespace Wallop.Game.Progression;

/// <summary>The fades of the chest screen.</summary>
internal static class Fading
{
    /// <summary>Fades in or out along a curve, a step at the end of each frame.</summary>
    public static IEnumerator<Wait> Along(Curve curve, bool fadeIn, float seconds, IEnumerable<Renderer> renderers)
    {
        Renderer[] faded = [.. renderers];
        float end = fadeIn ? 1 : 0;
        for (float level = 1 - end; level != end;)
        {
            level = Maths.MoveTowards(level, end, Time.Delta / seconds);
            SetAlpha(faded, curve.At(level));
            yield return Wait.EndOfFrame;
        }
    }

    public static void SetAlpha(Renderer[] renderers, float alpha)
    {
        foreach (var renderer in renderers)
            renderer.Alpha = alpha;
    }
}
