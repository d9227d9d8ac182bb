namespace Wallop.Engine;

/// <summary>A round-ended stroke through points of the world, with an optional outline.</summary>
public sealed class Line(float width) : Renderer
{
    public Vector3[] Points { get; set; } = [];
    public float Width { get; set; } = width;
    public float Outline { get; init; }
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>The points are in the object's own space, and move with it.</summary>
    public bool Local { get; init; }

    internal override void Draw(Painter painter)
    {
        if (!Local)
            painter.Pose = Matrix3x2.Identity;
        painter.ApplyPose();
        if (Outline > 0)
            Stroke(painter, OutlineColor.WithAlpha(Alpha), Width + 2 * Outline);
        Stroke(painter, Color, Width);
    }

    private void Stroke(Painter painter, Color color, float thickness)
    {
        var paint = painter.Stroking(color, thickness);
        for (int i = 1; i < Points.Length; i++)
            painter.Canvas.DrawLine(Points[i - 1].X, Points[i - 1].Y, Points[i].X, Points[i].Y, paint);
    }
}
