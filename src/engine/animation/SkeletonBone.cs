namespace Wallop.Engine;

/// <summary>One joint of a <see cref="Skeleton"/>: an object, and curves over seconds that move it from its rest.</summary>
public sealed class SkeletonBone(UiObject joint)
{
    private readonly Vector2 rest = joint.AnchoredPosition;
    private readonly CanvasGroup fade = joint.Add(new CanvasGroup());

    public Curve? X { get; init; }
    public Curve? Y { get; init; }

    /// <summary>Degrees, anticlockwise.</summary>
    public Curve? Angle { get; init; }
    public Curve? ScaleX { get; init; }
    public Curve? ScaleY { get; init; }
    public Curve? Alpha { get; init; }

    internal void Pose(float time)
    {
        joint.AnchoredPosition = rest + new Vector2(X?.At(time) ?? 0, Y?.At(time) ?? 0);
        joint.Turned(Angle?.At(time) ?? 0).Scaled(ScaleX?.At(time) ?? 1, ScaleY?.At(time) ?? 1);
        fade.Alpha = Alpha?.At(time) ?? 1;
    }
}
