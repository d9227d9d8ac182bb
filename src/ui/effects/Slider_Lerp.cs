namespace Wallop.Ui;

/// <summary>Slides an object toward one of two points in the world.</summary>
public sealed class Slider_Lerp : Behaviour
{
    /// <summary>True heads for <see cref="to_point"/>, false back to <see cref="from_point"/>.</summary>
    public bool forward_play;

    public required SceneObject slide_obj;
    public required Curve animation_curve;
    public float lerp;
    public float speed = 1;
    public required Vector2 from_point;
    public required Vector2 to_point;

    protected override void OnFrame()
    {
        lerp = Maths.Clamp01(lerp + Time.Delta * (forward_play ? speed : -speed));
        slide_obj.Position = Maths.Lerp(from_point, to_point, animation_curve.At(lerp)).WithZ(0);
    }
}
