namespace Wallop.Engine;

/// <summary>Chainable steps for laying out a <see cref="UiObject"/>. Offsets are screen units, x right and y up.</summary>
public static class Placing
{
    public static UiObject Sized(this UiObject box, float width, float height)
    {
        box.SizeDelta = new Vector2(width, height);
        return box;
    }

    /// <summary>Puts a point of the box on the same point of its parent, then moves it.</summary>
    public static UiObject Pinned(this UiObject box, Vector2 anchor, float x = 0, float y = 0)
    {
        box.Pivot = anchor;
        return box.CenteredOn(anchor, x, y);
    }

    /// <summary>Puts the pivot, by default the middle, on a point of the parent, then moves it.</summary>
    public static UiObject CenteredOn(this UiObject box, Vector2 anchor, float x = 0, float y = 0)
    {
        (box.AnchorMin, box.AnchorMax, box.AnchoredPosition) = (anchor, anchor, new Vector2(x, y));
        return box;
    }

    /// <summary>Covers the parent, less a margin.</summary>
    public static UiObject Filling(this UiObject box, float margin = 0) => box.Filling(margin, margin, margin, margin);

    public static UiObject Filling(this UiObject box, float left, float top, float right, float bottom) =>
        box.Spanning(0, 0, 1, 1).Inset(left, top, right, bottom);

    /// <summary>Covers a part of the parent, given in fractions from its lower left.</summary>
    public static UiObject Spanning(this UiObject box, float left, float bottom, float right, float top)
    {
        (box.AnchorMin, box.AnchorMax) = (new Vector2(left, bottom), new Vector2(right, top));
        return box.Inset(0, 0, 0, 0);
    }

    /// <summary>Draws each edge in from the anchor box.</summary>
    public static UiObject Inset(this UiObject box, float left, float top, float right, float bottom)
    {
        box.SizeDelta = -new Vector2(left + right, top + bottom);
        box.AnchoredPosition = new Vector2(left, bottom) + box.SizeDelta * box.Pivot;
        return box;
    }

    /// <summary>A strip across the parent, so far below its top.</summary>
    public static UiObject AlongTop(this UiObject box, float height, float below = 0, float margin = 0) =>
        box.Spanning(0, 1, 1, 1).Inset(margin, below, margin, -below - height);

    /// <summary>A strip across the parent, so far above its bottom.</summary>
    public static UiObject AlongBottom(this UiObject box, float height, float above = 0, float margin = 0) =>
        box.Spanning(0, 0, 1, 0).Inset(margin, -above - height, margin, above);

    public static UiObject Clipping(this UiObject box)
    {
        box.ClipsChildren = true;
        return box;
    }
}
