/*
 * Adds to the play screen the pull-down ribbon and the two shortcut bubbles that lead into the
 * menu. Both builders take the menu's Toggle_Menu: the ribbon's Ribbon_Pull and badge are handed
 * back to it, while the bubbles go to a QucikLinkHandler that holds it. Bubble is a general
 * builder that returns its button and burst, leaving the caller to say what a press does.
 */
using static Wallop.Scenes.Widgets;

namespace Wallop.Scenes;

/// <summary>The ways from play into the menu: the ribbon and the shortcut bubble.</summary>
internal static class MenuEntrances
{
    /// <summary>The middle of the ribbon, from the left of the screen.</summary>
    public const float RibbonX = 92;

    /// <summary>How much of the ribbon hangs into the screen at rest.</summary>
    public const float RibbonDrop = 152;

    /// <summary>
    /// Reads scene.Menu straight away, so the menu panel has to be built first.
    /// </summary>
    public static void Build(MainScene scene) => scene.Hud.Holding(Ribbon(scene.Menu.Toggle), QuickLinks(scene.Menu.Toggle));

    private static UiObject Ribbon(Toggle_Menu menu)
    {
        const float Width = 96;
        const float Length = 220;
        const float Stretch = 40;
        // From full stretch to 30 units above the screen's top edge: 152 + 40 + 30 = 222.
        const float Travel = RibbonDrop + Stretch + 30;

        // ButtonFeel works on this inner layer while Ribbon_Pull moves the whole ribbon, so the
        // two do not write to the same object.
        var look = Layer("Look").With(new Image("UI/Menu/Ribbon"));
        var glow = Rays(260, Color.White).CenteredOn(Anchor.Bottom, 0, 70);
        // Anchored to the top left corner alone, so the insets set the width: the left edge is at
        // 92 - 48 = 44 and the right at 92 + 48 = 140.
        var ribbon = new UiObject("Ribbon").Spanning(0, 1, 0, 1).Inset(RibbonX - Width / 2, 0, -RibbonX - Width / 2, 0)
            .Holding(glow, look, Badge().CenteredOn(Anchor.BottomRight, -6, 124).Hidden().As(out var badge))
            .With(new PointerEvents(), out var pointer).With(new ButtonFeel(pointer, look));
        // The ribbon's lower end at full stretch, as a share of the screen's height from the
        // bottom. The curve's first value, 40 / 222, puts it 152 below the top, which is the rest
        // position; 0 puts it 192 below, and 1 puts it 30 above. With a length of 220, its upper
        // end stays out of sight even at 192.
        float lowest = 1 - (RibbonDrop + Stretch) / Screen.Height;
        var pull = new Ribbon_Pull
        {
            // A tug stretches it down; let go, it flies up out of sight.
            animationCurve = Curve.Smooth((0, Stretch / Travel), (Ribbon_Pull.Tug, 0), (1, 1)),
            fromTo = new Vector2(lowest, lowest + Travel / Screen.Height),
            height = Length / Screen.Height,
            animationSpeed = 2.6f,
            toggleScript = menu,
            panelRectTransform = ribbon,
            spinGlow = glow.Require<Image>(),
        };
        pointer.Down.Bind(pull.OnDown);
        pointer.Down.Bind(() => UISFX.Instance.PlaySFX(UISFX.Click));
        pointer.Up.Bind(pull.OnUp);
        pointer.Cancelled.Bind(pull.OnReset);
        (menu.ribbon, menu.newTagMain) = (pull, badge);
        return ribbon.With(pull);
    }

    private static UiObject QuickLinks(Toggle_Menu menu)
    {
        var costume = Bubble("Costume shortcut", "COSTUMES", "UI/Menu/TopHat", Palette.Gem, out var costumeButton,
            out var costumeBurst);
        var wheel = Bubble("Wheel shortcut", "SPIN", "UI/Menu/Wheel", Palette.Blue, out var wheelButton, out var wheelBurst);
        var links = new UiObject("Quick links").CenteredOn(Anchor.TopLeft, RibbonX, -262).Holding(costume, wheel);
        // The curve begins and ends at 1, so the pulse joins the resting size without a jump.
        return links.With(new QucikLinkHandler
        {
            starbursts = [costumeBurst, wheelBurst],
            costumeObject = costume,
            wheelObject = wheel,
            costumeButton = costumeButton,
            wheelButton = wheelButton,
            costumeTransform = costume,
            wheelTransform = wheel,
            animationCurve = Curve.Smooth((0, 1), (0.25f, 1.14f), (0.5f, 0.97f), (0.72f, 1.07f), (1, 1)),
            toggle_menu = menu,
        });
    }

    public static UiObject Bubble(string name, string caption, string picture, Color color, out Button button, out UiObject burst)
    {
        const float Size = 96;
        var look = Layer("Look").With(new Image(Shapes.Outlined(Size / 2)) { Color = color }).Holding(
            Icon(picture, 74).At(0, 4),
            Text(caption, 22).CenteredOn(Anchor.Bottom, 0, 2));
        // Held before the look, so the rays lie behind the bubble and show around it, being 210
        // wide against its 96.
        burst = Rays(210, Palette.Gold);
        return new UiObject(name).Sized(Size, Size).Holding(burst).Pressable(look, out button);
    }
}
