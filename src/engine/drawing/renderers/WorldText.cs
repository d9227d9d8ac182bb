namespace Wallop.Engine;

/// <summary>Outlined lettering in the world, centred on its object. The size is in world units.</summary>
public sealed class WorldText(string text, float size) : Renderer
{
    private TextPicture? picture;

    public string Text { get; set; } = text;

    internal override void Draw(Painter painter)
    {
        var style =
            new TextStyle(size * painter.Zoom, Color.WithAlpha(1), TextAlign.Center, Outlined: true, Wraps: false, Vector2.Zero);
        picture = TextPicture.Refresh(picture, Text, style);
        var extent = picture.Size / painter.Zoom;
        picture.Draw(painter, new Rect(-extent / 2, extent), Color.White.WithAlpha(Alpha));
    }

    protected override void OnDestroy() => picture?.DropRasters();
}
