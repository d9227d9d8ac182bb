namespace Wallop.Engine;

/// <summary>
/// Rich text in a <see cref="UiObject"/>'s rectangle, centred vertically. What does not fit is shrunk until it does.
/// </summary>
public sealed class Label(string text, float size) : Renderer
{
    private TextPicture? picture;

    public string Text { get; set; } = text;
    public float FontSize { get; set; } = size;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public bool Outlined { get; set; } = true;
    public bool Wraps { get; set; }

    /// <summary>The text without its tags.</summary>
    public string PlainText => RichText.Plain(Text);

    public UiObject Box => (UiObject)Owner;

    /// <summary>Whether a player could see it, were nothing laid over it.</summary>
    public bool IsShown => IsRunning && Alpha > 0 && Text.Length > 0 && UiPointer.IsInView(Box);

    internal override void Draw(Painter painter)
    {
        var area = Box.Rect;
        if (Text.Length == 0 || Alpha <= 0 || !painter.CanSee(area.Grown(FontSize * 4)))
            return;
        var style = new TextStyle(FontSize, Color.WithAlpha(1), Align, Outlined, Wraps, Vector2.Round(area.Size));
        picture = TextPicture.Refresh(picture, Text, style);
        var center = area.Center + new Vector2((area.Width - picture.Block.X) * ((int)Align - 1) / 2, 0);
        picture.Draw(painter, new Rect(center - picture.Size / 2, picture.Size), Color.White.WithAlpha(Alpha));
    }

    protected override void OnDestroy() => picture?.DropRasters();
}
