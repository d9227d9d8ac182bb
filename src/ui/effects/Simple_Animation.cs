namespace Wallop.Ui;

/// <summary>A pop of scale on request. The curve is read backwards, by the seconds left, and rests at its value at 1.</summary>
public sealed class Simple_Animation : Behaviour
{
    private const float AtRest = 999;

    public required Curve animation_curve;
    public required SceneObject animation_obj;
    public float time_to_complete = 1;

    /// <summary>Not read: only the scale is animated.</summary>
    public Vector3 pos_from, pos_to;

    public required Vector3 scale_from;
    public required Vector3 scale_to;

    private float progress = AtRest;

    public void Play() => progress = 0;

    protected override void OnFrame()
    {
        progress += Time.Delta;
        if (progress < time_to_complete)
        {
            ScaleBy(time_to_complete - progress);
        }
        else if (progress > time_to_complete)
        {
            progress = time_to_complete;
            ScaleBy(1);
        }
    }

    private void ScaleBy(float curveTime) =>
        animation_obj.LocalScale = Maths.Lerp(scale_from, scale_to, animation_curve.At(curveTime));
}
