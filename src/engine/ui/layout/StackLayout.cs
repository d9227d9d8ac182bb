/*
 * Lays items one after another along the axis in two passes: the first sums their lengths so that
 * the stack can fit and align the whole, the second places each at a running cursor.
 */
namespace Wallop.Engine;

/// <summary>A row or a column.</summary>
public sealed class StackLayout(Axis axis, float spacing = 0) : LayoutGroup
{
    public float Spacing { get; set; } = spacing;

    /// <summary>The children share the length equally, in place of keeping their own.</summary>
    public bool SharesLength { get; init; }

    /// <summary>The children are as thick as the stack.</summary>
    public bool FillsAcross { get; init; }

    private protected override void PlaceItems()
    {
        int along = (int)axis;
        float gaps = Spacing * Math.Max(Items.Count - 1, 0);
        float length = gaps;
        foreach (var item in Items)
            length += SizeOf(item, gaps)[along];
        FitTo(new Vector2(length), axis);

        // Read after FitTo, which may have resized the box.
        float cursor = StartOf(new Vector2(length))[along];
        foreach (var item in Items)
        {
            var size = SizeOf(item, gaps);
            // Across the axis each item is aligned by its own thickness.
            Place(item, StartOf(size).WithElement(along, cursor), size);
            cursor += size[along] + Spacing;
        }
    }

    private Vector2 SizeOf(UiObject item, float gaps)
    {
        int along = (int)axis;
        var room = Box.Size - 2 * Padding;
        var size = FillsAcross ? room : item.Size;
        // Sharing 320 among three items with gaps of 20 gives 100 each.
        size = size.WithElement(along, SharesLength ? (room[along] - gaps) / Items.Count : item.Size[along]);
        var wish = item.Get<LayoutElement>();
        // A preferred side overrides both sharing and filling.
        return new Vector2(wish?.PreferredWidth ?? size.X, wish?.PreferredHeight ?? size.Y);
    }
}
