namespace Wallop.Ui;

/// <summary>Swells and shrinks its object along a repeating curve.</summary>
public sealed class UIPulse : Behaviour
{
    public Curve animationCurve = Curve.Constant(0);

    /// <summary>The scale, against the object's own, where the curve is 1.</summary>
    public float inflation = 1;

    /// <summary>Pulses a second.</summary>
    public float speed = 1;

    public float lerp;

    private SceneObject target = null!;
    private Vector3 baseScale;

    protected override void OnCreate() => (target, baseScale) = (Owner, Owner.LocalScale);

    protected override void OnFrame()
    {
        lerp += Time.Delta * speed;
        if (lerp > 1)
            lerp -= MathF.Ceiling(lerp) - 1;
        target.LocalScale = Maths.Lerp(baseScale, baseScale * inflation, animationCurve.At(lerp));
    }
}
