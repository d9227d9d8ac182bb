namespace Wallop.Ui;

/// <summary>Fills its object with its active children, in two rows. Of an odd number, the first is as tall as both.</summary>
public sealed class TwoRowLayout(float gap) : Behaviour
{
    protected override void OnLateFrame()
    {
        int shown = 0;
        for (int i = 0; i < Owner.Children.Count; i++)
            shown += Owner.Children[i].Active ? 1 : 0;
        int tall = shown % 2;
        int perRow = shown / 2;
        var pitch = (((UiObject)Owner).Size + new Vector2(gap)) / new Vector2(perRow + tall, 2);

        int cell = -tall;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is not UiObject { Active: true } child)
                continue;
            var (column, row, rows) = cell < 0 ? (0, 0, 2) : (tall + cell % perRow, cell / perRow, 1);
            child.Sized(pitch.X - gap, rows * pitch.Y - gap)
                .CenteredOn(Anchor.TopLeft, (column + 0.5f) * pitch.X - gap / 2, gap / 2 - (row + rows / 2f) * pitch.Y);
            cell++;
        }
    }
}
