namespace Wallop.Engine;

/// <summary>Frees the pixels of pictures that have not been drawn for a while, so that memory follows what is in use.</summary>
internal sealed class RasterSweeper
{
    private const int FramesBetweenSweeps = 20 * 60;

    private HashSet<ScalablePicture> recent = [];
    private HashSet<ScalablePicture> earlier = [];
    private int frames;

    public void NoteDrawn(ScalablePicture picture) => recent.Add(picture);

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps != 0)
            return;
        earlier.ExceptWith(recent);
        foreach (var picture in earlier)
        {
            // A backdrop takes several frames to rasterise again.
            if (picture.Size.Y < Screen.Height)
                picture.DropRasters();
        }
        earlier.Clear();
        (recent, earlier) = (earlier, recent);
    }
}
