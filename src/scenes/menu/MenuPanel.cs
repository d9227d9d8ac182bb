/*
 * Builds the menu: eight pages on two strips of tabs, the main one and the shop, in a panel that
 * leaves the counters' width free on the right. The constructor works in a fixed order: pages,
 * then strips, which give each page its tab, then Toggle_Menu, which needs the tabs' badges and
 * both strips. Other builders then fill the pages through the properties. Toggle_Menu opens and
 * closes the whole, and the back buttons and the area outside the panel reach it through Close.
 */
using static Wallop.Scenes.Widgets;

namespace Wallop.Scenes;

/// <summary>The slide-in panel with its two strips of tabs. Each page is filled by the builder of what it shows.</summary>
internal sealed class MenuPanel
{
    public const float Margin = 24;

    private const float TabHeight = 74;
    private const float TabGap = 10;
    private const float PagesTop = 112;
    /// <summary>
    /// Together with PagesTop and a page's 80 units of footer and gap, this gives the body its
    /// height: on a screen 720 high, 720 - 112 - 80 - 16 = 512.
    /// </summary>
    private const float BottomMargin = 16;

    /// <summary>How far the pages' lower edge rises for the banner.</summary>
    private const float BannerRoom = 108;

    public MenuPanel(MainScene scene)
    {
        // Pages are given Close before Toggle exists. That works because Close reads Toggle only
        // when it is called.
        Weapons = Page("Weapons page");
        Costumes = Page("Costumes page");
        Daily = Page("Daily page");
        Missions = Page("Missions page");
        Settings = Page("Settings page");
        Coins = Page("Coins page");
        Gems = Page("Gems page");
        Free = Page("Free page");

        // Tabs are stored by their MenuTabs index, so the array must reach the highest index used
        // in this strip. Slots without a tab stay null.
        var mainTabs = new MenuTabs { targets = new Menu_Tabs_Button?[MenuTabs.Missions + 1] };
        var mainPage = Strip("Main menu", mainTabs,
            (MenuTabs.Weapons, "WEAPONS", Weapons), (MenuTabs.Costumes, "COSTUMES", Costumes), (MenuTabs.Daily, "DAILY", Daily),
            (MenuTabs.Missions, "MISSIONS", Missions), (MenuTabs.Settings, "SETTINGS", Settings));
        (mainTabs.weaponsTab, mainTabs.costumeTab, mainTabs.dailyTab) = (Pointer(Weapons), Pointer(Costumes), Pointer(Daily));
        (mainTabs.missionTab, mainTabs.settingsTab) = (Pointer(Missions), Pointer(Settings));

        var shopTabs = new MenuTabs { isIAP = true, targets = new Menu_Tabs_Button?[MenuTabs.Free + 1] };
        Shop = Strip("Shop", shopTabs, (MenuTabs.Coins, "COINS", Coins), (MenuTabs.Gems, "GEMS", Gems),
            (MenuTabs.Free, "FREE", Free));
        (shopTabs.coinTab, shopTabs.gemTab, shopTabs.freeTab) = (Pointer(Coins), Pointer(Gems), Pointer(Free));

        // The plate runs 40 units past the panel on the left, top and bottom, which puts its edges
        // there out of view, and ends flush on the right.
        var panel = new UiObject("Panel").Spanning(0, 0, Width / Screen.Width, 1).With(new TouchBlocker()).Holding(
            Plate(Palette.Panel).Filling(-40, -40, 0, -40),
            LiftedArea(scene, mainPage, Shop.Hidden()));
        // Held before the panel and so beneath it. A press beside the panel closes the menu, while
        // the panel's TouchBlocker keeps presses on it from falling through.
        var outside = Layer("Back to play").With(new Button(Close))
            .With(new Image(Shapes.Flat) { Color = Palette.Ink }, out var shade);
        var content = Layer("Content").Holding(outside, panel).With(new CanvasGroup(), out var touches).Hidden();

        Toggle = new Toggle_Menu
        {
            panelRectTransform = panel,
            lerp_offset = Curves.Ease,
            menu_object = content.Sounding(Assets.Sound("Sounds/Ui/Whoosh")),
            main_menu = mainPage,
            iap_object = Shop,
            menu_tabs = mainTabs,
            menu_tabs_iap = shopTabs,
            iap_tabs = shopTabs,
            weaponsNew = NewBadge(Weapons),
            dailyNew = NewBadge(Daily),
            costumesNew = NewBadge(Costumes),
            missionsNew = NewBadge(Missions),
            ui_elements = scene.Hud,
            ui_elements_extra = scene.HudExtra,
        };
        // The behaviours go on the root, not on the content, which starts hidden and is what
        // Toggle_Menu shows and hides.
        Root = Canvas.Create("Menu", CanvasOrder.Menu).Holding(content).With(Toggle).With(new MenuShade(Toggle, shade, touches));
        scene.Game.toggle_menu = Toggle;
    }

    /// <summary>The width of a page's body.</summary>
    public static float PageWidth => Width - 2 * Margin;

    public UiObject Root { get; }
    public Toggle_Menu Toggle { get; }

    public MenuPage Weapons { get; }
    public MenuPage Costumes { get; }
    public MenuPage Daily { get; }
    public MenuPage Missions { get; }
    public MenuPage Settings { get; }

    /// <summary>Holds the three pages below, in place of those above.</summary>
    public UiObject Shop { get; }
    public MenuPage Coins { get; }
    public MenuPage Gems { get; }
    public MenuPage Free { get; }

    private static float Width => Screen.Width - PlayInterface.CountersWidth;

    /// <summary>
    /// Works only once Strip has set the page's Tab, as does NewBadge.
    /// </summary>
    private static PointerEvents Pointer(MenuPage page) => page.Tab.Require<PointerEvents>();

    private static UiObject NewBadge(MenuPage page) => page.Tab.AddChild(Badge().At(-12, -4).Hidden());

    /// <summary>A lifted panel gives up a fifth of its parent, so the parent is five times the room needed.</summary>
    private static UiObject LiftedArea(MainScene scene, params UiObject[] content)
    {
        // 5 * 108 = 540 units, less than a screen 720 high. The top margin of 540 - 720 = -180
        // lets the content reach past its parent up to the top of the screen.
        const float ParentHeight = 5 * BannerRoom;
        var inside = new UiObject("Inside").Filling(Margin, ParentHeight - Screen.Height, Margin, BottomMargin).Holding(content);
        var lifted = Layer("Lifted").Holding(inside);
        scene.LiftedByBanner.Add(lifted);
        return new UiObject("Above the banner").AlongBottom(ParentHeight).Holding(lifted);
    }

    private static UiObject Strip(string name, MenuTabs strip, params (int Index, string Caption, MenuPage Page)[] tabs)
    {
        // A row of n tabs has n - 1 gaps, so one gap is added before dividing and taken off after.
        // Five tabs on a page 696 wide get 706 / 5 - 10 = 131.2 each, with fonts of 26 and 22; on
        // wide screens the larger font stops at 38.
        float tabWidth = (PageWidth + TabGap) / tabs.Length - TabGap;
        strip.bigFontSize = MathF.Floor(Math.Min(tabWidth * 0.2f, 38));
        strip.baseFontSize = MathF.Floor(strip.bigFontSize * 0.86f);
        strip.off_col = Color.Rgb(0xE9E3FF);

        var row = new UiObject("Tabs").AlongTop(TabHeight, below: Margin)
            .With(new StackLayout(Axis.Horizontal, TabGap) { Align = Anchor.Left });
        var pages = new UiObject("Pages").Filling(0, PagesTop, 0, 0).With(new Menu_Pages());
        foreach (var (index, caption, page) in tabs)
        {
            var look = Plate(Palette.Tab, 18).Filling().Holding(
                Text(caption, strip.baseFontSize, out var label).Filling(8, 0, 8, Shapes.Lip));
            // Sets the Tab that Pointer and NewBadge rely on. The TabPlate watches the page's
            // root, tying the tab's colour to the page.
            page.Tab = row.AddChild(new UiObject($"{caption} tab").Sized(tabWidth, TabHeight).Holding(look)
                .With(new PointerEvents(), out var pointer).With(new ButtonFeel(pointer, look))
                .With(new TabPlate(look.Require<Image>(), page.Root, Palette.Tab, Palette.Gold)));
            strip.targets[index] = new Menu_Tabs_Button { text = label, menu = pages.AddChild(page.Root) };
        }
        return Layer(name).Holding(pages, row).With(strip);
    }

    private MenuPage Page(string name) => new(name, Close);

    private void Close() => Toggle.ReturnToGame(true);
}
