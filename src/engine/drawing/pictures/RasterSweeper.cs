namespace Wallop.Engine;

/// <summary>
/// Frees the pixels that have not been drawn for a while: the rasters of outlines at sizes no longer shown, and the copies
/// of textures that are drawn from. Memory then follows what is in use, and what the game lets go of is freed at once
/// rather than whenever its garbage is collected.
/// </summary>
internal sealed class RasterSweeper
{
    /// <summary>How long pixels are kept after their last use, at most twice as long.</summary>
    public const int FramesBetweenSweeps = 20 * 60;

    private readonly HashSet<Picture> holding = [];
    private int frames;

    /// <summary>Counts the frames drawn on any surface, so that each picture can note when it was last used.</summary>
    [Lasting]
    private static long drawn;

    public static long Drawn => drawn;

    /// <summary>Says that a picture holds pixels made or used in this frame.</summary>
    public void NoteDrawn(Picture picture) => holding.Add(picture);

    public void EndFrame()
    {
        drawn++;
        if (++frames % FramesBetweenSweeps == 0)
            holding.RemoveWhere(picture => !picture.FreeUnused(drawn - FramesBetweenSweeps));
    }
}
