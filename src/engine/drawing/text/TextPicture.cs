/*
 * Splits a text into styled pieces, places them in the constructor, and later paints them from the
 * stored places. The constructor repeats Arrange, which breaks lines, measures and refills the
 * list of places, at a smaller fit each time until the block is within the box. Paint relies on
 * those places and on the same fit, so neither may change without the other. Refresh is the way
 * in, and builds a new picture only when the text or style differs.
 */
using SkiaSharp;

namespace Wallop.Engine;

/// <summary>A text laid out in lines and shrunk until it fits. As one picture it fades, turns and scales cheaply.</summary>
internal sealed class TextPicture : ScalablePicture
{
    private const float LineHeight = 1.16f;
    private const float Baseline = 0.93f;
    private const float StrokeWidth = 0.2f;
    private const float ShadowDrop = 0.055f;
    private const float SmallestFit = 0.2f;

    private readonly List<(RichText.Piece Piece, Vector2 At, float Width)> placed = [];
    private readonly float margin;
    private float fit = 1;

    private TextPicture(string text, TextStyle style) : base(text)
    {
        Style = style;
        var pieces = RichText.Split(text, style.Color, style.Size);
        // Each step shrinks by 5% and breaks the lines anew, as smaller words may share a line. It
        // gives up after 32 steps, near 0.19, even if the text still overflows.
        for (Arrange(pieces); Overflows() && fit > SmallestFit; Arrange(pieces))
            fit *= 0.95f;
        margin = MathF.Ceiling(style.Size * fit * 0.25f);
    }

    public TextStyle Style { get; }

    /// <summary>The size of the lines alone, without the room left for the outline.</summary>
    public Vector2 Block { get; private set; }

    public override Vector2 Size => Vector2.Round(Block) + new Vector2(2 * margin);

    // A counter changes every frame, and would flicker.
    private protected override bool CanWait => false;

    /// <summary>The picture of a text: the old one if nothing has changed.</summary>
    public static TextPicture Refresh(TextPicture? old, string text, TextStyle style)
    {
        if (old is not null && old.Name == text && old.Style == style)
            return old;
        // The caller must keep the result in place of the old picture, whose rasters go here.
        old?.DropRasters();
        return new TextPicture(text, style);
    }

    private protected override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
        canvas.Translate(margin, margin);
        // The outlines all go down before the first fill, so that none covers a neighbouring
        // letter's face.
        if (Style.Outlined)
        {
            (paint.Style, paint.Color) = (SKPaintStyle.StrokeAndFill, Painter.ToSkia(Typeface.OutlineColor));
            foreach (var (piece, at, width) in placed)
            {
                paint.StrokeWidth = piece.Size * fit * StrokeWidth;
                Write(canvas, paint, piece, at, width);
                Write(canvas, paint, piece, at + new Vector2(0, piece.Size * fit * ShadowDrop), width);
            }
        }
        paint.Style = SKPaintStyle.Fill;
        foreach (var (piece, at, width) in placed)
        {
            paint.Color = Painter.ToSkia(piece.Color);
            Write(canvas, paint, piece, at, width);
        }
    }

    private void Write(SKCanvas canvas, SKPaint paint, RichText.Piece piece, Vector2 at, float width)
    {
        float size = piece.Size * fit;
        canvas.DrawText(piece.Text, at.X, at.Y, SKTextAlign.Left, Typeface.AtSize(size), paint);
        if (piece.Struck)
            canvas.DrawRect(at.X, at.Y - size * 0.4f, width, size * 0.1f, paint);
    }

    /// <summary>
    /// The height limit includes the line spacing: one line of size 40 is 46.4 high and just fits a
    /// box of 40.
    /// </summary>
    private bool Overflows() =>
        (Style.Box.X > 0 && Block.X > Style.Box.X) || (Style.Box.Y > 0 && Block.Y > Style.Box.Y * LineHeight);

    private void Arrange(List<RichText.Piece> pieces)
    {
        var lines = BreakLines(pieces);
        float width = lines.Max(line => line.Sum(Measure));
        float top = 0;
        placed.Clear();
        foreach (var line in lines)
        {
            // The largest piece sets the line's height; an empty line has none and takes the
            // style's size.
            float size = fit * (line.Count > 0 ? line.Max(piece => piece.Size) : Style.Size);
            // The alignment counts as 0, 1 or 2 halves of the spare width: with 40 to spare, a
            // line starts at 0, 20 or 40.
            float x = (width - line.Sum(Measure)) * (int)Style.Align / 2;
            foreach (var piece in line)
            {
                placed.Add((piece, new Vector2(x, top + size * Baseline), Measure(piece)));
                x += placed[^1].Width;
            }
            top += size * LineHeight;
        }
        Block = new Vector2(width, top);
    }

    private List<List<RichText.Piece>> BreakLines(List<RichText.Piece> pieces)
    {
        List<List<RichText.Piece>> lines = [[]];
        foreach (var piece in pieces)
        {
            var line = lines[^1];
            if (piece.Text == "\n")
            {
                lines.Add([]);
                continue;
            }
            line.Add(piece);
            // In "one two" the space at index 1 is dropped and "two" starts the next line. A word
            // with no space before it stays whole, and is left to the shrinking.
            int gap = Style.Wraps && Style.Box.X > 0 ? line.FindLastIndex(each => each.Text == " ") : -1;
            if (gap <= 0 || piece.Text == " " || line.Sum(Measure) <= Style.Box.X)
                continue;
            lines.Add(line[(gap + 1)..]);
            line.RemoveRange(gap, line.Count - gap);
        }
        return lines;
    }

    // The outlines of two words would close the space between them.
    private float Measure(RichText.Piece piece) =>
        Typeface.AtSize(piece.Size * fit).MeasureText(piece.Text)
        + (Style.Outlined && piece.Text == " " ? piece.Size * fit * StrokeWidth / 2 : 0);
}
