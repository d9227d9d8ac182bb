namespace Wallop.Engine;

/// <summary>A rectangle of the interface, anchored in its parent's. World positions under a canvas are screen units.</summary>
public class UiObject(string name = "") : SceneObject(name)
{
    /// <summary>The corners of the anchor box, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f);

    /// <summary>The point it turns and scales about, as a fraction of its own rectangle.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>From the pivot's place in the anchor box to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set => field = value.WithZ(0).Finite().XY(); }

    /// <summary>How much larger it is than the anchor box: with the anchors together, its size.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>What lies outside this rectangle is neither drawn nor touched.</summary>
    public bool ClipsChildren { get; set; }

    public Vector2 Size
    {
        get => AnchorMin == AnchorMax ? SizeDelta : ParentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;
        set => SizeDelta += value - Size;
    }

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    public Vector2 ScreenCenter => ToWorld(Rect.Center.WithZ(0)).XY();

    public override Vector3 LocalPosition
    {
        get => (AnchorPoint + AnchoredPosition).WithZ(0);
        set => AnchoredPosition = value.XY() - AnchorPoint;
    }

    private Rect ParentRect => (Parent as UiObject)?.Rect ?? Screen.Area;

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        }
    }

    /// <summary>Where a screen position lies in the rectangle: (0, 0) at its lower left, (1, 1) at its upper right.</summary>
    public Vector2 FractionAt(Vector2 screen) =>
        (ToLocal(screen.WithZ(0)).XY() - Rect.Min) / Vector2.Max(Size, new Vector2(1e-3f));

    public Vector2 ScreenPointAt(Vector2 fraction) => ToWorld((Rect.Min + Size * fraction).WithZ(0)).XY();
}
