/*
 * Collects lines during a frame and strokes them in world units once the world's renderers have
 * drawn.
 */
namespace Wallop.Engine;

/// <summary>Lines over the world that last a frame, for a developer who has switched them on.</summary>
public static class DebugLines
{
    private const float Width = 0.04f;

    private static long frame;

    public static bool Shown { get; set; }

    private static List<(Vector3 From, Vector3 To, Color Color)> Lines => field ??= [];

    public static void Add(Vector3 from, Vector3 to, Color color)
    {
        if (!Shown)
            return;
        // The first line of a new frame throws out the old ones, so no call is needed at a frame's
        // end.
        if (frame != Time.FrameCount)
            Lines.Clear();
        frame = Time.FrameCount;
        Lines.Add((from, to, color));
    }

    internal static void Draw(Painter painter)
    {
        // If nothing was added this frame, the list may still hold older lines, which must not
        // show.
        if (!Shown || frame != Time.FrameCount)
            return;
        painter.Pose = Matrix3x2.Identity;
        painter.ApplyPose();
        foreach (var (from, to, color) in Lines)
            painter.Canvas.DrawLine(from.X, from.Y, to.X, to.Y, painter.Stroking(color, Width));
    }
}
