/*
 * Fills the menu's three shop pages with cards, turns the play screen's counters into ways into
 * them, and adds the currency pop-ups. One IAPMenuController, placed on the shop strip, is shared
 * by the gem button and the pop-ups' video buttons. VideoButton makes the buttons that pay for a
 * video, here and in CurrencyPopups, while Shelf, Offer and Pointer only lay out cards. The menu
 * panel has to exist before Build runs.
 */
using static Wallop.Game.Progression.RewardVideoButton;
using static Wallop.Scenes.Widgets;

namespace Wallop.Scenes;

/// <summary>The shop page, where coins and gems are had for videos.</summary>
internal static class Shop
{
    /// <summary>
    /// Used for both the captions and the reward, so what is promised and what is paid cannot drift
    /// apart.
    /// </summary>
    public const int CoinsPerVideo = 100;
    public const int GemsPerVideo = 3;

    public static Picture FewCoins => Assets.Picture("UI/Shop/CoinStack");
    public static Picture ManyCoins => Assets.Picture("UI/Shop/CoinSack");
    public static Picture FewGems => Assets.Picture("UI/Shop/GemPile");
    public static Picture ManyGems => Assets.Picture("UI/Shop/GemSack");

    public static void Build(MainScene scene)
    {
        var menu = scene.Menu;
        var shop = menu.Shop.Add(new IAPMenuController());
        var trigger = scene.HudExtra.Add(new TriggerIAP_Menu { toggle_menu = menu.Toggle });
        MakeShopButton(scene.CoinCounter, () => trigger.Trigger_BTN(MenuTabs.Coins), scene);
        MakeShopButton(scene.GemCounter, () => trigger.Trigger_BTN(MenuTabs.Gems), scene);

        var nuke = Pointer("FREE NUKE", "Yours for a visit to our page", "UI/Weapons/NUKE", 1, () => NukePoppup.Instance?.Show());
        // Sits on the page and not on the card, since a hidden card could not be relied on to show
        // itself again.
        menu.Free.Root.Add(new ShownWhile(nuke, () => scene.Game.store_container.IsWeaponObtainable(NukePoppup.WeaponId)));
        // Set before the shelves are made, because the gem offer takes this same button as a
        // child.
        shop.gemFreeBtn = VideoButton("WATCH", RewardType.gems, shop).Filling();
        // In the order coins, gems, free. The sold-out sign is passed before the gem button, so it
        // lies beneath and shows only when the button is hidden.
        shop.scroll_rect =
        [
            Shelf(menu.Coins, Offer($"{CoinsPerVideo} COINS", "Watch a short video and fill your pockets, as often as you like.",
                ManyCoins, Palette.Pastels[1], VideoButton("WATCH", RewardType.coins).Filling())),
            Shelf(menu.Gems, Offer($"{GemsPerVideo} GEMS", "Watch a short video for a handful of gems, twice every day.",
                ManyGems, Palette.Pastels[2], SoldOut(), shop.gemFreeBtn)),
            Shelf(menu.Free,
                Pointer("EVERY DAY", "A gift, a spin and a new word", "UI/Menu/Wheel", 0, () => Open(MenuTabs.Daily)),
                Pointer("MISSIONS", "Three new paid jobs every day", "UI/Shop/Target", 3,
                    () => Open(MenuTabs.Missions)),
                nuke),
        ];

        scene.PopUps.Holding(CurrencyPopups.NotEnough(shop), CurrencyPopups.DoubleUp());

        // Daily and Missions belong to the main strip, so the menu has to change over from the
        // shop as well as open the tab.
        void Open(int tab) => menu.Toggle.Activate_Menu(tab, Toggle_Menu.Active_Menu.MAIN);
    }

    /// <summary>A button that pays the usual amount of a currency for a video.</summary>
    public static UiObject VideoButton(string caption, RewardType currency, IAPMenuController? shop = null)
    {
        // The shop is optional: the coin offer leaves it null, while the gem button and the
        // pop-ups pass it.
        var offer = new RewardVideoButton
        {
            rewardType = currency,
            rewardQuant = currency == RewardType.gems ? GemsPerVideo : CoinsPerVideo,
            shop = shop,
        };
        var box = IconButton(caption, Icons.Video, Palette.Green, out var button, out _).With(offer);
        // Names the button by its currency, such as "Free gems", since the caption is the same
        // "WATCH" for both.
        box.Name = $"Free {currency}";
        button.Clicked.Bind(offer.PressButton);
        return box;
    }

    private static void MakeShopButton(UiObject counter, Action open, MainScene scene)
    {
        var plus = new UiObject("Plus").Sized(26, 26).CenteredOn(Anchor.BottomLeft, 26, 4)
            .With(new Image(Assets.Picture("UI/Shop/Plus")));
        // The whole counter becomes the button, so its touch area is larger than the small plus,
        // which is the part that ButtonFeel moves.
        counter.Holding(plus).With(new Button(() => UISFX.Instance.PlaySFX(UISFX.Click)), out var button)
            .With(new ButtonFeel(button, plus));
        button.Clicked.Bind(open);
        scene.AfterTutorial.Add(plus);
    }

    private static ScrollView Shelf(MenuPage page, params UiObject[] cards)
    {
        var row = new StackLayout(Axis.Horizontal, 20) { FillsAcross = true, SharesLength = true, Align = Anchor.Left };
        var items = new UiObject("Items") { Pivot = Anchor.TopLeft }.Filling().With(row).Holding(cards);
        page.Footer.Holding(Paragraph("Nothing here costs money.", 26).Filling());
        return page.Body.Holding(items).Add(new ScrollView(items, Axis.Horizontal));
    }

    /// <summary>
    /// The buttons share one box of 280 by 84, with later ones over earlier ones. The terms are 310
    /// high about the card's middle: title from 155 to 79, words from 71 to -55, button from -71 to
    /// -155, so they keep clear of one another. The words take 44% of the page's width, up to 460:
    /// about 306 on a page 696 wide.
    /// </summary>
    private static UiObject Offer(string title, string words, Picture picture, Color ground, params SceneObject[] buttons)
    {
        var showcase = Showcase(ground, out var image).Spanning(0, 0, 0.48f, 1).Inset(20, 20, 0, 30);
        image.Picture = picture;
        image.Box.Filling(24).With(Motions.Sway(3, 3));
        return Card().Holding(showcase, new UiObject("Terms").Spanning(0.48f, 0.5f, 1, 0.5f).Inset(24, -160, 24, -150).Holding(
            Text(title, 64, Palette.Gold).AlongTop(76),
            Paragraph(words, 30, Palette.Ink).Sized(Math.Min(MenuPanel.PageWidth * 0.44f, 460), 126).At(0, 8),
            new UiObject("Button").Sized(280, 84).Pinned(Anchor.Bottom).Holding(buttons)));
    }

    /// <summary>Lies under the button of the day's gems, and shows once that is gone.</summary>
    private static UiObject SoldOut() =>
        Well(Palette.Steel, name: "Sold out").Filling(12).Holding(Text("MORE TOMORROW", 28).Filling(10, 0, 10, 0));

    /// <summary>
    /// Measured from the bottom, the button fills 24 to 96, the words 104 to 160, and the showcase
    /// starts at 168. The ground is an index into Palette.Pastels.
    /// </summary>
    private static UiObject Pointer(string title, string words, string picture, int ground, Action open)
    {
        var showcase = Showcase(Palette.Pastels[ground], Assets.Picture(picture)).Filling(18, 68, 18, 168);
        var go = PushButton("GO", Palette.Blue, open);
        go.Name = $"Go to {title}";
        return Card().Holding(
            Text(title, 34).AlongTop(48, below: 14, margin: 18),
            showcase,
            Paragraph(words, 22, Palette.Ink).AlongBottom(56, above: 104, margin: 18),
            go.AlongBottom(72, above: 24, margin: 30));
    }
}
