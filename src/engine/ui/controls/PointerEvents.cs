namespace Wallop.Engine;

/// <summary>Tells what the finger does on its object.</summary>
public sealed class PointerEvents : Control
{
    public Signal Down { get; } = new();

    /// <summary>Raised each frame of the touch, with its screen position.</summary>
    public Signal<Vector2> Dragged { get; } = new();

    /// <summary>The touch that began here ended, wherever it was by then.</summary>
    public Signal Up { get; } = new();

    /// <summary>A scroll view took the touch over.</summary>
    public Signal Cancelled { get; } = new();

    private protected override void OnPress(Vector2 point) => Down.Raise();

    private protected override void OnDrag(Vector2 point) => Dragged.Raise(point);

    private protected override void OnRelease(bool inside) => Up.Raise();

    private protected override void OnCancel() => Cancelled.Raise();
}
