/*
 * Puts a button in a row and a looping carousel among the pop-ups, both only when the house
 * adverts have a feed link. The carousel starts with one page and one dot, which MultiHouseAd
 * takes as the patterns to duplicate. ScrollLoop moves the pages, by itself or when an arrow asks
 * for it, and the dots' manager is tied to both. The button opens the dialog, and is in view only
 * while the slot has a picture.
 */
using static Wallop.Scenes.Widgets;

namespace Wallop.Scenes;

/// <summary>The carousel of house adverts, and the button that opens it once there is one to show.</summary>
internal static class MoreGames
{
    private const string Slot = "menu";
    private const float PageWidth = 600;
    private const float PageHeight = 350;
    private const float PictureInset = 6;

    /// <summary>A swipe coasts a quarter of its speed, so this carries the carousel over one page.</summary>
    private const float SwipeSpeed = PageWidth * 4.5f;

    /// <summary>Adds the button to a row. Without a feed there is no button and no carousel.</summary>
    public static void Build(MainScene scene, UiObject row, Func<string, Action, UiObject> button)
    {
        if (PluginInterface.HouseAdsIDs.HouseAdLink.Length == 0)
            return;
        // The inset comes off both sides, which leaves 588 by 338. Page fills its picture with the
        // same inset, so the two have to change together.
        PluginInterface.QuorHouseAdManager.ShowsPicturesIn(new Vector2(PageWidth, PageHeight) - new Vector2(2 * PictureInset));
        var dialog = scene.PopUps.AddChild(Carousel(scene.PopUps.Require<Canvas>()));
        var door = row.AddChild(button("MORE\nGAMES", () => dialog.Active = true));
        // The watcher has a root of its own, because a behaviour on the button would be switched
        // off along with it and could not bring it back.
        scene.Add(new SceneObject("House adverts")
            .With(new ShownWhile(door, () => PluginInterface.HouseAdInstance.HasPictureFor(Slot))));
    }

    private static UiObject Carousel(Canvas canvas)
    {
        var page = new Template("House advert", Page).Build();
        var dot = new Template("Dot", Dot).Build();
        var pages = new UiObject("Pages").Sized(PageWidth, PageHeight).Pinned(Anchor.TopLeft).Holding(page)
            .With(new GridLayout(new Vector2(PageWidth, PageHeight)) { Rows = 1, FitsContent = true }, out var grid);
        // Unbounded, as a loop has to scroll past either end of its content.
        var view = new ScrollView(pages, Axis.Horizontal) { Bounded = false };
        var loop = new ScrollLoop { gridLayout = grid, scrollRect = view, canvas = canvas };
        (loop.SelfScroll, loop.adScrollSpeed) = (true, SwipeSpeed);
        var adverts = new MultiHouseAd { houseAdObjectToDuplicate = page, navigationDotToDuplicate = dot, slot = Slot };

        var dialog = Dialog("More games", "MORE GAMES", 840, 560, out var panel).Hidden();
        panel.Holding(
            Card().Sized(PageWidth + 32, PageHeight + 42).Pinned(Anchor.Top, 0, -96).Holding(
                new UiObject("Carousel").Sized(PageWidth, PageHeight).At(0, 5).Clipping().Holding(pages)
                    .With(view).With(loop).With(adverts)),
            Arrow("Previous", -1, loop.SwipeLeft),
            Arrow("Next", 1, loop.SwipeRight),
            new UiObject("Dots").AlongBottom(32, above: 28, margin: 40).Holding(dot).With(new StackLayout(Axis.Horizontal, 4))
                .With(new NavigationDotsManager { scrollLoop = loop, multiHouseAd = adverts }),
            CloseButton(() => dialog.Active = false));
        return dialog;
    }

    private static UiObject Page()
    {
        var renderer = new QuorAdRenderer { slotName = Slot };
        var look = Icon(null, 0, out var picture).Filling(PictureInset);
        // With no advert to show, the page falls back to the game's title picture and lets go of
        // the advert that it held.
        renderer.AdvertEmpty.Bind(() => (picture.Picture, renderer.advert) = (Assets.Picture("UI/Title"), null));
        return new UiObject().Pressable(look, out _).With(renderer);
    }

    private static UiObject Dot()
    {
        // The gold disc is 16 across within an ink disc. The box is 28 by 20, so the ink disc has
        // to keep its aspect or it would be drawn as an oval.
        var inner = Icon(Shapes.Round, 16, out var fill);
        fill.Color = Palette.Gold;
        return new UiObject().Sized(28, 20).Holding(inner)
            .With(new Image(Shapes.Round) { Color = Palette.Ink, KeepsAspect = true })
            .With(new NavigationDots { innerDot = inner, activeStartSize = 28, inactiveStartSize = 20 });
    }

    private static UiObject Arrow(string name, int side, Action swipe)
    {
        // Side is -1 or 1 and serves twice: it mirrors the one arrow picture, and it picks the
        // edge. The centre lands at 300 + 66 = 366 either way, so the button spans 330 to 402,
        // clear of the card's edge at 316 and inside the dialog's at 420.
        var box = PushButton(name, Palette.Blue, Icon("UI/Settings/Arrow", 40).Scaled(side, 1), out var button);
        button.Clicked.Bind(swipe);
        return box.Sized(72, 96).At(side * (PageWidth / 2 + 66), -12);
    }
}
