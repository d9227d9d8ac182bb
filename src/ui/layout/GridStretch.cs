namespace Wallop.Ui;

/// <summary>Stretches a grid's cells, square or not, so that its active children fill it in so many rows.</summary>
public sealed class GridStretch(GridLayout grid, int rows) : Behaviour
{
    protected override void OnLateFrame()
    {
        int shown = 0;
        for (int i = 0; i < Owner.Children.Count; i++)
            shown += Owner.Children[i].Active ? 1 : 0;
        grid.Columns = Math.Max((shown + rows - 1) / rows, 1);
        grid.CellSize = (grid.Box.Size + grid.Spacing) / new Vector2(grid.Columns, rows) - grid.Spacing;
        grid.Arrange();
    }
}
