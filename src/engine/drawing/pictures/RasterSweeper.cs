namespace Wallop.Engine;

/// <summary>
/// Frees the pixels that have not been drawn for a while: the rasters of outlines at sizes no longer shown, and the copies
/// of textures that are drawn from. Memory then follows what is in use, and what the game lets go of is freed at once
/// rather than whenever its garbage is collected. Past a few screenfuls, the pictures drawn longest ago go first.
/// </summary>
internal sealed class RasterSweeper
{
    /// <summary>How long pixels are kept after their last use.</summary>
    public const int FramesKept = 20 * 60;

    private const int FramesBetweenSweeps = 60;

    // Enough for a page, the room and whatever crosses it, with room to come back to the page before.
    private const int ScreensOfPixels = 4;

    private readonly HashSet<Picture> holding = [];
    private readonly List<Picture> oldestFirst = [];
    private int frames;

    /// <summary>Counts the frames drawn on any surface, so that each picture can note when it was last used.</summary>
    [Lasting]
    private static long drawn;

    public static long Drawn => drawn;

    /// <summary>Says that a picture holds pixels made or used in this frame.</summary>
    public void NoteDrawn(Picture picture) => holding.Add(picture);

    /// <summary>Ends a frame drawn on pixels of that size.</summary>
    public void EndFrame(long screenBytes)
    {
        drawn++;
        if (++frames % FramesBetweenSweeps != 0)
            return;
        holding.RemoveWhere(picture => !picture.FreeUnused(drawn - FramesKept));

        long held = 0, most = screenBytes * ScreensOfPixels;
        foreach (var picture in holding)
            held += picture.HeldBytes;
        if (held <= most)
            return;

        // What was drawn in the last second is still in use, and would only be made again.
        foreach (var picture in holding)
        {
            if (picture.LastDrawn < drawn - FramesBetweenSweeps)
                oldestFirst.Add(picture);
        }
        oldestFirst.Sort(static (a, b) => a.LastDrawn.CompareTo(b.LastDrawn));
        foreach (var picture in oldestFirst)
        {
            held -= picture.HeldBytes;
            if (!picture.FreeUnused(drawn - FramesBetweenSweeps))
                holding.Remove(picture);
            held += picture.HeldBytes;
            if (held <= most)
                break;
        }
        oldestFirst.Clear();
    }
}
