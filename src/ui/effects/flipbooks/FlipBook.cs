namespace Wallop.Ui;

/// <summary>The paging that the world's and the interface's flip-books share.</summary>
internal static class FlipBook
{
    /// <summary>Moves on by a frame's time and gives the page to show. The last page shows for one frame only.</summary>
    public static Picture Advance(Picture[] pages, float fps, ref float position)
    {
        int last = pages.Length - 1;
        position = Math.Clamp(position + Time.Delta * fps, 0, last);
        var page = pages[(int)position];
        if (position == last)
            position = 0;
        return page;
    }
}
