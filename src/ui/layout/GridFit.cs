/*
 * Checks each frame whether the area's size or the number of active layout elements has changed,
 * and only then works out a new cell size. A fixed row count takes precedence and gives square
 * cells through FitRows; with no rows set, a fixed column count goes through FitColumns.
 */
namespace Wallop.Ui;

/// <summary>Sizes the cells of a grid with a fixed number of rows or columns, so that it fills an area.</summary>
public sealed class GridFit : Behaviour
{
    public required GridLayout grid;
    public required UiObject rectTransform;
    public UiObject? BaseButton;

    private int gridActiveChildren;
    private Vector2 size;
    private Vector2 cellSize;

    public void UpdateVisuals()
    {
        int elements = CountActive(grid.Owner, static node => node.Get<LayoutElement>() is not null);
        // A change to the grid's rows, columns or spacing alone does not get past this test; the
        // new values count at the next change of size or number.
        if (rectTransform.Size == size && elements == gridActiveChildren)
            return;
        (gridActiveChildren, size) = (elements, rectTransform.Size);

        if (grid.Rows > 0 && elements > 0)
            grid.CellSize = cellSize = FitRows();
        else if (grid.Rows == 0 && grid.Columns > 0 && grid.Owner.Children.Count > 0)
            grid.CellSize = cellSize = FitColumns();
    }

    protected override void OnFrame() => UpdateVisuals();

    /// <summary>
    /// Counts the starting node too, if it qualifies, and descends through all levels. An inactive
    /// child is left out with everything below it.
    /// </summary>
    private static int CountActive(SceneObject node, Func<SceneObject, bool> counts)
    {
        int count = counts(node) ? 1 : 0;
        for (int i = 0; i < node.Children.Count; i++)
            count += node.Children[i].Active ? CountActive(node.Children[i], counts) : 0;
        return count;
    }

    private Vector2 FitRows()
    {
        // Rounds up so that a part-filled column gets its space: 7 elements in 2 rows need 4
        // columns. In an area of 430 by 210 with spacing 10, the width is (430 - 30) / 4 = 100 and
        // the height (210 - 10) / 2 = 100.
        float columns = MathF.Ceiling((float)gridActiveChildren / grid.Rows);
        EditorDebug.Log($"row size: {columns}");
        float width = (size.X - (columns - 1) * grid.Spacing.X) / columns;
        return new Vector2(MathF.Min(width, (size.Y - grid.Spacing.Y) / grid.Rows));
    }

    private Vector2 FitColumns()
    {
        float rows = MathF.Ceiling((float)CountActive(grid.Owner, static node => node is UiObject) / grid.Columns);
        float width = (size.X - grid.Spacing.X) / grid.Columns;
        // The height is capped at the width, so cells may be flatter than square but not taller.
        return new Vector2(width, MathF.Min((size.Y - (rows - 1) * grid.Spacing.Y) / rows, width));
    }
}
