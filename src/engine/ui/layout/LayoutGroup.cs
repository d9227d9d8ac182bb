namespace Wallop.Engine;

/// <summary>Keeps the active children of its <see cref="UiObject"/> arranged, reading from the top left.</summary>
public abstract class LayoutGroup : Behaviour
{
    /// <summary>The room left at the sides, and at the top and bottom.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children sit when there is room to spare.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    /// <summary>The object grows and shrinks with its children, in the direction they are added.</summary>
    public bool FitsContent { get; set; }

    public UiObject Box => (UiObject)Owner;

    private protected List<UiObject> Items { get; } = [];

    /// <summary>Arranges now; it also happens by itself before every drawing.</summary>
    public void Arrange()
    {
        Items.Clear();
        foreach (var child in Owner.ChildList)
        {
            if (child is not UiObject { Active: true } item)
                continue;
            if (item.Get<LayoutGroup>() is { FitsContent: true } inner)
                inner.Arrange();
            Items.Add(item);
        }
        PlaceItems();
    }

    protected override void OnEnable() => Arrange();

    protected override void OnLateFrame() => Arrange();

    private protected abstract void PlaceItems();

    private protected void FitTo(Vector2 block, Axis axis)
    {
        if (FitsContent)
            Box.Size = Box.Size.WithElement((int)axis, (block + 2 * Padding)[(int)axis]);
    }

    /// <summary>The top left of a block of this size, counted right and down from the object's own.</summary>
    private protected Vector2 StartOf(Vector2 block) =>
        Padding + (Box.Size - 2 * Padding - block) * new Vector2(Align.X, 1 - Align.Y);

    private protected static void Place(UiObject item, Vector2 topLeft, Vector2 size)
    {
        (item.AnchorMin, item.AnchorMax, item.SizeDelta) = (Anchor.TopLeft, Anchor.TopLeft, size);
        item.AnchoredPosition = new Vector2(topLeft.X, -topLeft.Y - size.Y) + size * item.Pivot;
    }
}
