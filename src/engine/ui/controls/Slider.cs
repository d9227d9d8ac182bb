namespace Wallop.Engine;

/// <summary>A value along its rectangle's width, shown by moving the anchors of a fill and a handle.</summary>
public sealed class Slider(float min = 0, float max = 1) : Control
{
    public float Min { get; } = min;
    public float Max => max;
    public bool WholeNumbers { get; init; }
    public UiObject? Fill { get; init; }
    public UiObject? Handle { get; init; }

    /// <summary>Raised with the new value, whether a finger or code changed it.</summary>
    public Signal<float> Changed { get; } = new();

    public float Value
    {
        get;
        set
        {
            float before = field;
            field = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            Show();
            if (field != before)
                Changed.Raise(field);
        }
    } = min;

    internal override bool KeepsDrags => true;

    /// <summary>The screen position of a fraction of the way along.</summary>
    public Vector2 PointAt(float fraction) => Box.ScreenPointAt(new Vector2(Math.Clamp(fraction, 0.001f, 0.999f), 0.5f));

    protected override void OnEnable() => Show();

    private protected override void OnPress(Vector2 point) => OnDrag(point);

    private protected override void OnDrag(Vector2 point) => Value = Maths.Lerp(Min, Max, Box.FractionAt(point).X);

    private void Show()
    {
        float fraction = Maths.InverseLerp(Min, Max, Value);
        Fill?.AnchorMax = Fill.AnchorMax with { X = fraction };
        Handle?.AnchorMin = Handle.AnchorMin with { X = fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = fraction };
    }
}
