/*
 * Adds three things to the main scene: a canvas that labels the banner and makes room for it, an
 * overlay that covers play around an advert, and two notices among the pop-ups. Each is a
 * behaviour on an outer object that is handed the inner object to show or hide. The overlay is
 * made before the reward callbacks, which take its Advert_Loading, and its view is also stored in
 * the game controller.
 */
using static Wallop.Scenes.Widgets;

namespace Wallop.Scenes;

/// <summary>The game's side of adverts: room for the banner, the overlay, and the notices that none can be shown.</summary>
internal static class AdvertPresentation
{
    /// <summary>Comes after every builder that has a panel to lift.</summary>
    public static void Build(MainScene scene)
    {
        scene.Add(BannerRoom(scene));
        var overlay = scene.Add(Overlay(out scene.Game.loadingAdObject));

        // After the banner's handler, whose first frame has to find the floor before the banner can be put away.
        var source = new AudioSource { Group = Soundscape.Effects };
        scene.Add(new SceneObject("Rewards").With(source).With(new IAPCallbacks
        {
            get_sfx = source,
            get_sfx_clips = [Assets.Sound("Sounds/Ui/Reward")],
            adLoading = overlay.Require<Advert_Loading>(),
        }));

        // Each notice hangs under a layer that carries its behaviour, so closing the notice leaves
        // the behaviour active and able to show it again.
        var noFill = Notice("NO VIDEO", "UI/Settings/NoVideo", "There is no video to watch just now. Try again in a moment!");
        var offline = Notice("NO CONNECTION", "UI/Settings/Unplugged", "The network is out of reach. Check it and try again!");
        scene.PopUps.Holding(
            Layer("No fill").Holding(noFill).With(new No_Fill_popup { content = noFill }),
            Layer("No connection").Holding(offline).With(new NOConnection { content = offline }));
    }

    private static UiObject BannerRoom(MainScene scene)
    {
        var points = scene.Game.reference_points;
        var tab = Layer("Tab").Holding(
            Well(Palette.Ink, radius: 10).Sized(96, 36).CenteredOn(Anchor.Bottom, 0, 3).With(new Ad_Label()).Holding(
                Paragraph("ADVERT", 16).Filling(0, 0, 0, 12)));

        // The house-advert carousel hides the banner without telling the handler.
        var label = new UiObject("Advert label").Holding(tab)
            .With(new ShownWhile(tab, () => PluginInterface.GoogleAdsInstance.Banner.IsBannerShowing));
        // One below the banner, at 59, which is still above the tutorial at 50. The lifted panels
        // are copied out of the list here, so a panel that a later builder adds to it would not be
        // moved.
        return Canvas.Create("Banner room", CanvasOrder.Banner - 1).Holding(label).With(new BannerHandler
        {
            bannerRescaleTransforms = [.. scene.LiftedByBanner],
            bannerAdLabel = label,
            bannerAdMin = new Vector2(0.93f, 0),
            groundObject = points.gamespace_floor.Owner,
            groundMarkers = [points.rbAnimBL, points.rbAnimBR],
            gameCam = scene.Camera,
        });
    }

    private static UiObject Overlay(out SceneObject view)
    {
        view = Layer("Cover").With(new TouchBlocker()).With(new Image(Shapes.Flat) { Color = Palette.PanelDark }, out var shade)
            .Holding(Text("BACK IN A MOMENT...", 56, out var text, Palette.Gold).Filling());
        // The behaviour sits on the canvas and not on the view, so the view can be switched off
        // without switching off what controls it.
        return Canvas.Create("Advert overlay", CanvasOrder.Adverts).Holding(view)
            .With(new Advert_Loading { viewObject = view, background = shade, loadingText = text });
    }

    private static UiObject Notice(string title, string picture, string words)
    {
        var ok = PushButton("OK", Palette.Green, out var button, out _).OnBackKey();
        var notice = Message(title, Assets.Picture(picture), words, ok);
        // OK only deactivates the notice, which is kept for the next time. The back key presses
        // the same button.
        button.Clicked.Bind(() => notice.Active = false);
        return notice;
    }
}
