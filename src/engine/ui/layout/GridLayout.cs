namespace Wallop.Engine;

/// <summary>Equal cells. With <see cref="Rows"/> set it grows to the right; otherwise it grows downward.</summary>
public sealed class GridLayout(Vector2 cellSize) : LayoutGroup
{
    public Vector2 CellSize { get; set; } = cellSize;
    public Vector2 Spacing { get; set; }

    /// <summary>A fixed number of columns; at 0, as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>A fixed number of rows, filled a column at a time; 0 for none.</summary>
    public int Rows { get; set; }

    private protected override void PlaceItems()
    {
        var pitch = CellSize + Spacing;
        int fitting = Math.Max((int)((Box.Size.X - 2 * Padding.X + Spacing.X + 0.01f) / MathF.Max(pitch.X, 1)), 1);
        int perLine = Rows > 0 ? Rows : Columns > 0 ? Columns : fitting;
        int lines = (Items.Count + perLine - 1) / perLine;
        var block = Vector2.Max(Cell(Math.Min(perLine, Items.Count), lines) * pitch - Spacing, Vector2.Zero);
        FitTo(block, Rows > 0 ? Axis.Horizontal : Axis.Vertical);

        var start = StartOf(block);
        for (int i = 0; i < Items.Count; i++)
            Place(Items[i], start + Cell(i % perLine, i / perLine) * pitch, CellSize);
    }

    private Vector2 Cell(int inLine, int line) => Rows > 0 ? new Vector2(line, inLine) : new Vector2(inLine, line);
}
