using SkiaSharp;

namespace Wallop.Engine;

/// <summary>A sample of everything the pen can do. GL builds a shader at the first use of each, which would stall play.</summary>
internal static class ShaderWarmUp
{
    private static readonly Rect Area = new(0, 0, 64, 48);
    private static readonly (float Scale, float Turn)[] Poses = [(1, 0), (0.8f, 0), (0.4f, 0), (1, 0.5f), (0.4f, 0.5f)];

    /// <summary>Small drawings to make one at a time, where they will be painted over.</summary>
    public static Queue<Action> Samples(Painter painter) => new(
        from stroke in Strokes(painter)
        from pose in Poses
        from tint in new[] { Color.White, Color.Red }
        select (Action)(() =>
        {
            // Like draws in a row are batched, and a batch of mixed opacity has a shader of its own.
            Draw(painter, pose, stroke, tint);
            Draw(painter, pose, stroke, tint.WithAlpha(0.5f));
            Draw(painter, pose, stroke, tint, tint.WithAlpha(0.5f));
        }));

    private static Action<Color>[] Strokes(Painter painter)
    {
        // Software GL also tells apart sides that are a power of two from those that are not.
        Blank square = new(64, 64), wide = new(64, 50), tall = new(50, 64), odd = new(50, 50);
        var texture = new Texture(128, 128);
        var plate = new RoundedBox(12) { Outline = 4, Lip = 6, Gloss = 4 };
        Vector3[] points = [new(0, 0, 0), new(40, 0, 0), new(60, 30, 0)];
        return
        [
            .. new[] { square, wide, tall, odd }
                .Select(blank => (Action<Color>)(tint => blank.Draw(painter, new Rect(Vector2.Zero, blank.Size), tint))),
            tint => odd.Draw(painter, Area, tint, FillMode.Clockwise, 0.3f),
            tint => odd.Draw(painter, Area, tint, FillMode.Clockwise, 0.8f),
            tint => odd.Draw(painter, Area, tint, FillMode.Rightward, 0.5f),
            tint => texture.Draw(painter, Area, tint),
            tint => texture.Draw(painter, Area, tint, new Rect(8, 8, 100, 100)),
            tint => plate.Draw(painter, Area, tint),
            tint => plate.Draw(painter, new Rect(0, 0, 20, 20), tint),
            tint => new RoundedBox(0).Draw(painter, Area, tint),
            tint => new Line(8) { Points = points, Local = true, Color = tint }.Draw(painter),
        ];
    }

    private static void Draw(Painter painter, (float Scale, float Turn) pose, Action<Color> stroke, params Color[] tints)
    {
        for (int i = 0; i < tints.Length; i++)
        {
            painter.Pose = Matrix3x2.CreateScale(pose.Scale) * Matrix3x2.CreateRotation(pose.Turn)
                * Matrix3x2.CreateTranslation(100.3f * (i + 1), 100);
            stroke(tints[i]);
        }
        painter.Canvas.Flush();
    }

    private sealed class Blank(float width, float height) : ScalablePicture(nameof(Blank))
    {
        public override Vector2 Size => new(width, height);

        private protected override void Paint(SKCanvas canvas) => canvas.Clear();
    }
}
