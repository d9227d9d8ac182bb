namespace Wallop.Scenes;

/// <summary>The pieces that every screen is made of. Each comes unplaced, for the caller to size and pin.</summary>
internal static partial class Widgets
{
    /// <summary>An empty object that covers its parent.</summary>
    public static UiObject Layer(string name) => new UiObject(name).Filling();

    /// <summary>Outlined lettering on one line, or on those its text breaks into. Unless given a size it never shrinks.</summary>
    public static UiObject Text(string text, float size, Color? color = null, TextAlign align = TextAlign.Center) =>
        Text(text, size, out _, color, align);

    public static UiObject Text(string text, float size, out Label label, Color? color = null,
        TextAlign align = TextAlign.Center) =>
        new UiObject("Text").With(new Label(text, size) { Color = color ?? Color.White, Align = align }, out label);

    /// <summary>Wrapping text without an outline: cream for panels, or ink for cards.</summary>
    public static UiObject Paragraph(string text, float size = 28, Color? color = null) => Paragraph(text, size, out _, color);

    public static UiObject Paragraph(string text, float size, out Label label, Color? color = null) =>
        new UiObject("Text")
            .With(new Label(text, size) { Color = color ?? Palette.Cream, Outlined = false, Wraps = true }, out label);

    public static UiObject Icon(string path, float size) => Icon(Assets.Picture(path), size);

    public static UiObject Icon(Picture? picture, float size) => Icon(picture, size, out _);

    public static UiObject Icon(Picture? picture, float size, out Image image) =>
        new UiObject("Icon").Sized(size, size).With(new Image(picture) { KeepsAspect = true }, out image);

    /// <summary>An outlined plate with a lip.</summary>
    public static UiObject Plate(Color color, float radius = 20, string name = "Plate") =>
        new UiObject(name).With(new Image(Shapes.Outlined(radius, Shapes.Lip)) { Color = color });

    /// <summary>A plain rounded patch, for the ground under a picture or a number.</summary>
    public static UiObject Well(Color color, float radius = 16, string name = "Well") =>
        new UiObject(name).With(new Image(new RoundedBox(radius)) { Color = color });

    public static UiObject Panel(string name = "Panel") => Plate(Palette.Panel, 32, name);

    public static UiObject Card(string name = "Card") =>
        new UiObject(name).With(new Image(new RoundedBox(26)
        {
            Outline = Shapes.Outline,
            OutlineColor = Palette.Ink,
            Lip = Shapes.Lip,
            LipShade = new Color(0.89f, 0.84f, 0.72f),
        })
        { Color = Palette.Cream });

    /// <summary>A picture on a pale ground with a spotlight, as cards show their goods.</summary>
    public static UiObject Showcase(Color ground, out Image picture) =>
        Well(ground, name: "Showcase").Holding(
            Icon("UI/Spotlight", 0).Filling(12),
            Icon(null, 0, out picture).Filling(8));

    public static UiObject Showcase(Color ground, Picture picture)
    {
        var showcase = Showcase(ground, out var image);
        image.Picture = picture;
        return showcase;
    }

    /// <summary>A progress bar. The fill's right anchor is the progress.</summary>
    public static UiObject Bar(Color color, out UiObject fill) =>
        new UiObject("Bar").With(new Image(Shapes.Round) { Color = Palette.Ink }).Holding(
            new UiObject("Track").Filling(6).Holding(
                Layer("Fill").As(out fill).With(new Image(new RoundedBox(float.MaxValue) { Gloss = 6 }) { Color = color })));

    /// <summary>An icon and an amount, side by side in the middle of their parent.</summary>
    public static UiObject PriceTag(Picture? icon, float size, out Image image, out Label amount) =>
        Layer("Price").Holding(
            Icon(icon, size * 1.15f, out image).At(-size * 1.05f, 0),
            Text("", size, out amount).Sized(size * 2.1f, 0).At(size * 0.7f, 0));

    /// <summary>The red mark of something new, on its parent's upper right corner.</summary>
    public static UiObject Badge(string text = "!") =>
        new UiObject("Badge").Sized(38, 38).CenteredOn(Anchor.TopRight, -8, -8).With(Motions.Throb(0.15f))
            .With(new Image(Shapes.Outlined(19)) { Color = Palette.Red }).Holding(Text(text, 24));

    /// <summary>Slowly turning beams, to put behind a prize.</summary>
    public static UiObject Rays(float size, Color color)
    {
        // Beams this soft can be stretched from one small texture; at full size they take several frames to rasterise.
        var rays = Icon(Assets.Texture("UI/Rays"), size, out var image);
        image.Color = color;
        return rays.With(new UISpin { spining = rays, speed = -14 });
    }

    /// <summary>Paper that bursts over the screen whenever it is shown.</summary>
    public static UiObject Confetti() => new UiObject("Confetti").At(0, 40).With(new ParticleEmitter(Paper()) { Burst = 70 });

    private static ParticleStyle Paper() => new(Assets.Pictures("Effects/Confetti_"))
    {
        Life = (1.4f, 2.2f),
        Speed = (500, 1700),
        Spread = 200,
        Size = (18, 30),
        Angle = (0, 360),
        Spin = (-500, 500),
        Gravity = -650,
        Drag = 2.2f,
        Colors = Palette.Party,
        SizeOverLife = Curves.FadeAtEnd,
    };

    /// <summary>A list that scrolls by drag and wheel, with a scroll bar. Items go into <paramref name="content"/>.</summary>
    public static UiObject ScrollList(Axis axis, LayoutGroup layout, out UiObject content, out ScrollView view)
    {
        const float Gutter = 18;
        bool across = axis == Axis.Horizontal;
        layout.FitsContent = true;
        content = new UiObject("Items") { Pivot = Anchor.TopLeft }.Spanning(0, across ? 0 : 1, across ? 0 : 1, 1).With(layout);
        view = new ScrollView(content, axis);

        var thumb = Layer("Thumb").With(new Image(Shapes.Round) { Color = Palette.Cream.WithAlpha(0.7f) });
        var track = new UiObject("Scroll bar").With(new Image(Shapes.Round) { Color = Palette.PanelDark }).Holding(thumb)
            .With(new CanvasGroup()).With(new ScrollThumb(view, thumb, axis));
        return new UiObject("List").Holding(
            new UiObject("Window").Filling(0, 0, across ? 0 : Gutter, across ? Gutter : 0).Clipping().With(view).Holding(content),
            across ? track.AlongBottom(8, margin: 24) : track.Spanning(1, 0, 1, 1).Inset(-8, 8, 0, 8));
    }
}
