namespace Wallop.Engine;

/// <summary>
/// A rounded plate of any size, for panels, cards and buttons. The tint is its fill; the outline keeps its own colour.
/// </summary>
public sealed class RoundedBox(float radius) : Picture("RoundedBox")
{
    public float Outline { get; init; }
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>The height of a darker band along the bottom, which makes the plate look thick.</summary>
    public float Lip { get; init; }

    /// <summary>What the fill is multiplied by on the lip.</summary>
    public Color LipShade { get; init; } = new(0.8f, 0.72f, 0.76f);

    /// <summary>The height of a highlight along the top.</summary>
    public float Gloss { get; init; }

    public override Vector2 Size => Vector2.One;

    internal override void Draw(Painter painter, Rect area, Color tint)
    {
        if (!painter.CanSee(area))
            return;
        if (Outline > 0)
            Plate(painter, area, radius, OutlineColor.WithAlpha(tint.A));

        var inner = area.Grown(-Outline);
        float corner = MathF.Max(radius - Outline, 0);
        var face = inner with { Y = inner.Y + Lip, Height = inner.Height - Lip };
        if (Lip > 0)
        {
            // The lip runs on under the face, and would show through one that is faded.
            bool faded = tint.A * painter.Opacity < 1;
            if (faded)
                painter.PushHole(face, corner);
            Plate(painter, inner with { Height = MathF.Min(inner.Height, Lip + 2 * corner) }, corner, tint * LipShade);
            if (faded)
                painter.PopClip();
        }
        Plate(painter, face, corner, tint);

        if (Gloss <= 0)
            return;
        float inset = MathF.Min(corner, inner.Height / 2) * 0.8f;
        var shine = new Rect(inner.X + inset, inner.Max.Y - Gloss * 1.7f, inner.Width - 2 * inset, Gloss);
        Plate(painter, shine, Gloss, Color.White.WithAlpha(0.4f * tint.A));
    }

    private static void Plate(Painter painter, Rect area, float corner, Color color)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        corner = MathF.Min(corner, MathF.Min(area.Width, area.Height) / 2);
        painter.Canvas.DrawRoundRect(Painter.ToSkia(area), corner, corner, painter.Filling(color));
    }
}
