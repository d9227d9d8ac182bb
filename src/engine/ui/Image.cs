namespace Wallop.Engine;

/// <summary>A picture in a <see cref="UiObject"/>'s rectangle. It takes no touches.</summary>
public sealed class Image(Picture? picture = null) : Renderer
{
    public Image(string path) : this(Assets.Picture(path))
    {
    }

    /// <summary>With none, nothing is drawn.</summary>
    public Picture? Picture { get; set; } = picture;

    /// <summary>The picture keeps its shape, as large as fits.</summary>
    public bool KeepsAspect { get; set; }

    public FillMode FillMode { get; set; }
    public float Fill { get; set; } = 1;
    public UiObject Box => (UiObject)Owner;

    internal override void Draw(Painter painter)
    {
        if (Picture is null || Alpha <= 0)
            return;
        var area = Box.Rect;
        if (KeepsAspect)
        {
            var size = Picture.Size * MathF.Min(area.Width / Picture.Size.X, area.Height / Picture.Size.Y);
            area = new Rect(area.Center - size / 2, size);
        }
        Picture.Draw(painter, area, Color, FillMode, Fill);
    }
}
