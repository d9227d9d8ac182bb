/*
 * Builds one persistent root with two canvases, one for the banner and one for both full-screen
 * adverts, which start hidden. Each advert is a TipCard made with an empty headline, text and
 * picture, to be filled from the tips. The interstitial and the clip share Poster and differ in
 * colour, in motion and in what is added along the bottom. AdvertScreen is given all three cards
 * and the clip's countdown and bar, and every closing button leads back to its Close.
 */
using static Wallop.Scenes.Widgets;

namespace Wallop.Scenes;

/// <summary>The looks of the banner, the interstitial and the rewarded clip.</summary>
internal static class LocalAdverts
{
    // Over the overlay that the game lays on itself while an advert plays.
    private const int FullScreenOrder = CanvasOrder.Adverts + 1;

    private static readonly Color Teal = Color.Rgb(0x3FA3B2);

    public static SceneObject Build()
    {
        // The buttons need Close before the screen can be built, because the screen itself needs
        // the posters that hold them. Close reads this variable only when a button is pressed, and
        // by then it has been assigned below.
        AdvertScreen screen = null!;
        var banner = Banner();
        var interstitial = Poster("Interstitial", Teal, Motions.Sway(4, 2.4f), Close);
        interstitial.Owner.AddChild(PushButton("CONTINUE", Palette.Green, Close).Sized(320, 84).Pinned(Anchor.Bottom, 0, 44));

        var clip = Poster("Rewarded clip", Palette.Blue, Hop(), Close);
        clip.Owner.Holding(
            Text("", 38, out var countdown).Sized(600, 48).Pinned(Anchor.Bottom, 0, 100),
            Bar(Palette.Gold, out var progress).Sized(640, 42).Pinned(Anchor.Bottom, 0, 50).Holding(
                Icon(Icons.Chest, 84).CenteredOn(Anchor.Right, 6, 8).With(Motions.Throb(0.14f))));

        screen = new AdvertScreen
        {
            tips = PlayTips.All(),
            banner = banner,
            interstitial = interstitial,
            clip = clip,
            clipCountdown = countdown,
            clipProgress = progress,
        };
        return new SceneObject("Local adverts") { Persistent = true }.With(screen).Holding(
            Canvas.Create("Banner advert", CanvasOrder.Banner).Holding(banner.Owner),
            Canvas.Create("Full-screen adverts", FullScreenOrder).Holding(interstitial.Owner, clip.Owner));

        void Close() => screen.Close();
    }

    private static TipCard Banner()
    {
        // The blocker goes on the strip itself, so a touch on the banner is not also taken by what
        // lies beneath it.
        var strip = new UiObject("Banner").AlongBottom(AdvertScreen.BannerHeight).Hidden()
            .With(new TouchBlocker()).With(new Image(Shapes.Flat) { Color = Palette.Ink }).Holding(
                Card().Sized(860, 84).Holding(
                    Well(Palette.Pastels[0]).Sized(84, 60).CenteredOn(Anchor.Left, 54, 5),
                    Icon(null, 66, out var picture).CenteredOn(Anchor.Left, 54, 5),
                    Text("", 27, out var headline, Palette.Gold, TextAlign.Left).Filling(108, 8, 90, 43),
                    Paragraph("", 21, out var text, Palette.Ink).Filling(112, 40, 16, 17),
                    Tag("TIP", 19).Sized(58, 28).Pinned(Anchor.TopRight, -16, -12)));
        text.Align = TextAlign.Left;
        return strip.Add(new TipCard { headline = headline, text = text, picture = picture });
    }

    /// <summary>A picture in turning beams beside its tip, with room left along the bottom.</summary>
    private static TipCard Poster(string name, Color ground, Animator motion, Action close)
    {
        // The picture has an outer object for its place and its pop-in, and an inner one for the
        // motion. Hop sets an absolute position at each frame, so on a single object it would
        // overwrite the offset of -230, 50 and pull the picture to the middle.
        var poster = Layer(name).Hidden().With(new TouchBlocker()).With(new Image(Shapes.Flat) { Color = ground }).Holding(
            Rays(1300, Color.White.WithAlpha(0.3f)).At(-230, 50),
            new UiObject("Picture").At(-230, 50).With(Motions.PopIn(0.4f)).Holding(Icon(null, 400, out var picture).With(motion)),
            new UiObject("Words").At(220, 50).With(Motions.PopIn()).Holding(
                Text("", 62, out var headline, Palette.Gold).Sized(440, 80).At(0, 130).Turned(3),
                Card().Sized(430, 230).At(0, -45).Holding(Paragraph("", 33, out var text, Palette.Ink).Filling(30, 20, 30, 30))),
            Tag("ADVERT BREAK", 26).Sized(220, 46).Pinned(Anchor.TopLeft, 28, -32),
            CloseButton(close).CenteredOn(Anchor.TopRight, -62, -58));
        return poster.Add(new TipCard { headline = headline, text = text, picture = picture });
    }

    private static UiObject Tag(string caption, float size) =>
        Well(Palette.Panel, radius: 14, name: "Tag").Holding(Paragraph(caption, size).Filling());

    /// <summary>A jump a second, squashing as it lands and leaning one way, then the other.</summary>
    private static Animator Hop() => Motions.Playing(2, loops: true, (target, t) =>
    {
        // One full sine turn fills the two-second loop. Its size gives two jumps and its sign
        // gives the lean: at t = 0.25 the picture is 44 up and turned by 7, and at t = 0.75 it is
        // 44 up and turned by -7.
        float swing = MathF.Sin(t * MathF.Tau);
        // The fourth power keeps the squash close to the landing: 0.1 when swing is 0, but only
        // about 0.006 when it is 0.5. The matching drop of 200 * squash is half the picture's 400,
        // so at full squash it sinks by 20 and its lower edge stays on the ground.
        float squash = 0.1f * MathF.Pow(1 - MathF.Abs(swing), 4);
        target.At(0, 44 * MathF.Abs(swing) - 200 * squash).Turned(7 * swing).Scaled(1 + squash, 1 - squash);
    });
}
