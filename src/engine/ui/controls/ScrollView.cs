namespace Wallop.Engine;

/// <summary>
/// Slides a child that is larger than its own rectangle, by drag, flick and wheel. The child is pinned at its start.
/// </summary>
public sealed class ScrollView(UiObject content, Axis axis) : Control
{
    private const float Friction = 4;
    private const float WheelSpeed = 700;
    private const float SpringRate = 14;
    private const float StretchResistance = 0.35f;

    private float lastPoint;

    public UiObject Content => content;

    /// <summary>Screen units a second that the content is coasting at.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>False lets the content go past its ends, for lists that loop.</summary>
    public bool Bounded { get; init; } = true;

    public bool CanScroll => !Bounded || Range > 0;

    /// <summary>0 at the start of the list, its left or its top, and 1 at the end.</summary>
    public float Progress
    {
        get => Range > 0 ? Maths.Clamp01(Offset / Range) : 0;
        set => (Offset, Velocity) = (Maths.Clamp01(value) * Range, Vector2.Zero);
    }

    /// <summary>The share of the content that is in view.</summary>
    public float VisibleShare => Length(Box) / MathF.Max(Length(Box) + Range, 1);

    internal override bool KeepsDrags => true;

    /// <summary>The way the content moves to show later items.</summary>
    private Vector2 Onward => axis == Axis.Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    private float Range => MathF.Max(Length(content) - Length(Box), 0);

    private float Offset
    {
        get => Vector2.Dot(content.AnchoredPosition, Onward);
        set => content.AnchoredPosition += Onward * (value - Offset);
    }

    private float Overshoot => Bounded ? Offset - Math.Clamp(Offset, 0, Range) : 0;

    /// <summary>Stops the content where it is, and lets go of a finger that is dragging it.</summary>
    public void Halt()
    {
        Cancel();
        Velocity = Vector2.Zero;
    }

    internal void TurnWheel(float notches)
    {
        if (CanScroll)
            Velocity -= Onward * notches * WheelSpeed;
    }

    protected override void OnLateFrame()
    {
        if (Pressed)
            return;
        Offset += Vector2.Dot(Velocity, Onward) * Time.RealDelta;
        float overshoot = Overshoot;
        Offset -= MathF.Abs(overshoot) < 0.5f ? overshoot : overshoot * MathF.Min(SpringRate * Time.RealDelta, 1);
        Velocity *= Velocity.Length() < 5 ? 0 : MathF.Exp(-(overshoot == 0 ? Friction : 8 * Friction) * Time.RealDelta);
    }

    private protected override void OnPress(Vector2 point) => (lastPoint, Velocity) = (Along(point), Vector2.Zero);

    private protected override void OnDrag(Vector2 point)
    {
        float step = CanScroll ? Along(point) - lastPoint : 0;
        lastPoint = Along(point);
        Offset += Overshoot == 0 ? step : step * StretchResistance;
        Velocity = Vector2.Lerp(Velocity, Onward * step / Time.RealDelta, 0.4f);
    }

    private float Along(Vector2 point) => Vector2.Dot(Box.ToLocal(point.WithZ(0)).XY(), Onward);

    private float Length(UiObject box) => box.Size[(int)axis];
}
