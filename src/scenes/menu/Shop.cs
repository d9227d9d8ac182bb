using static Wallop.Game.Progression.RewardVideoButton;
using static Wallop.Scenes.Widgets;

namespace Wallop.Scenes;

/// <summary>The shop page, where coins and gems are had for videos, and the two pop-ups about having more or too few.</summary>
internal static class Shop
{
    public const int CoinsPerVideo = 100;
    private const int GemsPerVideo = 3;

    private static Picture FewCoins => Assets.Picture("UI/Shop/CoinStack");
    private static Picture ManyCoins => Assets.Picture("UI/Shop/CoinSack");
    private static Picture FewGems => Assets.Picture("UI/Shop/GemPile");
    private static Picture ManyGems => Assets.Picture("UI/Shop/GemSack");

    public static void Build(MainScene scene)
    {
        var menu = scene.Menu;
        var shop = menu.Shop.Add(new IAPMenuController());
        var trigger = scene.HudExtra.Add(new TriggerIAP_Menu { toggle_menu = menu.Toggle });
        MakeShopButton(scene.CoinCounter, () => trigger.Trigger_BTN(MenuTabs.Coins), scene);
        MakeShopButton(scene.GemCounter, () => trigger.Trigger_BTN(MenuTabs.Gems), scene);

        var nuke = Pointer("FREE NUKE", "Yours for a visit to our page", "UI/Weapons/NUKE", 1, () => NukePoppup.Instance?.Show());
        menu.Free.Root.Add(new ShownWhile(nuke, () => scene.Game.store_container.IsWeaponObtainable(NukePoppup.WeaponId)));
        shop.gemFreeBtn = VideoButton("WATCH", RewardType.gems, shop).Filling();
        shop.scroll_rect =
        [
            Shelf(menu.Coins, Offer($"{CoinsPerVideo} COINS", "Watch a short video and fill your pockets, as often as you like.",
                ManyCoins, Palette.Pastels[1], VideoButton("WATCH", RewardType.coins).Filling())),
            Shelf(menu.Gems, Offer($"{GemsPerVideo} GEMS", "Watch a short video for a handful of gems, twice every day.",
                ManyGems, Palette.Pastels[2], SoldOut(), shop.gemFreeBtn)),
            Shelf(menu.Free,
                Pointer("EVERY DAY", "Gifts, the wheel and the word of the day", "UI/Menu/Wheel", 0, () => Open(MenuTabs.Daily)),
                Pointer("MISSIONS", "Three new jobs a day, each with its pay", "UI/Shop/Target", 3,
                    () => Open(MenuTabs.Missions)),
                nuke),
        ];

        scene.PopUps.Holding(NotEnough(shop), DoubleUp());

        void Open(int tab) => menu.Toggle.Activate_Menu(tab, Toggle_Menu.Active_Menu.MAIN);
    }

    /// <summary>A button that pays the usual amount of a currency for a video.</summary>
    public static UiObject VideoButton(string caption, RewardType currency, IAPMenuController? shop = null)
    {
        var offer = new RewardVideoButton
        {
            rewardType = currency,
            rewardQuant = currency == RewardType.gems ? GemsPerVideo : CoinsPerVideo,
            shop = shop,
        };
        var box = IconButton(caption, Icons.Video, Palette.Green, out var button, out _).With(offer);
        box.Name = $"Free {currency}";
        button.Clicked.Bind(offer.PressButton);
        return box;
    }

    private static void MakeShopButton(UiObject counter, Action open, MainScene scene)
    {
        var plus = new UiObject("Plus").Sized(26, 26).CenteredOn(Anchor.BottomLeft, 26, 4)
            .With(new Image(Assets.Picture("UI/Shop/Plus")));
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

    private static UiObject Offer(string title, string words, Picture picture, Color ground, params SceneObject[] buttons)
    {
        var showcase = Showcase(ground, out var image).Spanning(0, 0, 0.48f, 1).Inset(20, 20, 0, 30);
        image.Picture = picture;
        image.Box.Filling(24).With(Motions.Sway(3, 3));
        return Card().Holding(showcase, new UiObject("Terms").Spanning(0.48f, 0.5f, 1, 0.5f).Inset(24, -160, 24, -150).Holding(
            Text(title, 64, Palette.Gold).AlongTop(76),
            new UiObject("Words").Filling(0, 84, 0, 100).Holding(Paragraph(words, 30, Palette.Ink).Filling()),
            new UiObject("Button").Sized(280, 84).Pinned(Anchor.Bottom).Holding(buttons)));
    }

    /// <summary>Lies under the button of the day's gems, and shows once that is gone.</summary>
    private static UiObject SoldOut() =>
        Well(Palette.Steel, name: "Sold out").Filling(12).Holding(Text("MORE TOMORROW", 28).Filling(10, 0, 10, 0));

    private static UiObject Pointer(string title, string words, string picture, int ground, Action open)
    {
        var showcase = Showcase(Palette.Pastels[ground], out var image).Filling(18, 76, 18, 156);
        image.Picture = Assets.Picture(picture);
        var go = PushButton("GO", Palette.Blue, open);
        go.Name = $"Go to {title}";
        return Card().Holding(
            Text(title, 40).AlongTop(52, below: 16, margin: 16),
            showcase,
            Paragraph(words, 24, Palette.Ink).AlongBottom(56, above: 98, margin: 18),
            go.AlongBottom(72, above: 24, margin: 30));
    }

    private static UiObject NotEnough(IAPMenuController shop)
    {
        var content = Dialog("Content", "", 620, 440, out var panel).Sounding(Assets.Sound("Sounds/Ui/Denied"));
        var prompt = new IAPNotEnoughDisplay
        {
            content = content,
            title = panel.GetAllInTree<Label>()[0],
            neededText = panel.AddChild(Text("", 34).AlongTop(44, below: 88, margin: 30)).Require<Label>(),
            freeCoins = FreeOffer(RewardType.coins, FewCoins, $"{CoinsPerVideo} FREE COINS"),
            freeGems = FreeOffer(RewardType.gems, FewGems, $"{GemsPerVideo} FREE GEMS"),
        };
        panel.Holding(
            Well(Palette.PanelDark).Filling(48, 164, 48, 56).Holding(
                Icon(Icons.Chest, 130).CenteredOn(Anchor.Left, 100),
                Paragraph("Today's free gems are gone. Win more from chests and the wheel, or come back tomorrow.")
                    .Filling(190, 16, 20, 16)),
            prompt.freeCoins, prompt.freeGems, CloseButton(prompt.Close));

        // Taking the offer answers the prompt, whose count would be stale after it.
        foreach (var button in new[] { prompt.freeCoins, prompt.freeGems }.SelectMany(offer => offer.GetAllInTree<Button>()))
            button.Clicked.Bind(prompt.Close);
        return Layer("Not enough").Holding(content).With(prompt);

        UiObject FreeOffer(RewardType currency, Picture picture, string title)
        {
            var showcase = Showcase(Palette.Pastels[currency == RewardType.gems ? 2 : 1], out var image);
            image.Picture = picture;
            return Card().Filling(36, 148, 36, 40).Holding(
                showcase.Sized(210, 206).Pinned(Anchor.TopLeft, 18, -18),
                Text(title, 38).Filling(244, 36, 20, 140),
                VideoButton("WATCH", currency, shop).Sized(260, 80).Pinned(Anchor.BottomRight, -30, 44));
        }
    }

    private static UiObject DoubleUp()
    {
        var content = Dialog("Content", "DOUBLE IT?", 680, 500, out var panel).Sounding(Assets.Sound("Sounds/Rewards/WinSmall"));
        var take = PushButton("TAKE IT", Palette.Blue, out var no, out _).OnBackKey();
        var watch = IconButton("DOUBLE", Icons.Video, Palette.Green, out var yes, out _);
        panel.Holding(
            Choice(take, Palette.Pastels[0], out var smallIcon, out var smallText).Pinned(Anchor.BottomLeft, 36, 40),
            Choice(watch, Palette.Pastels[1], out var bigIcon, out var bigText).Pinned(Anchor.BottomRight, -36, 40));
        smallIcon.Box.Filling(30, 20, 30, 36);
        bigIcon.Box.With(Motions.Throb(0.07f));
        return Layer("Double up").Holding(content.Hidden()).With(new DoubleUpPopup
        {
            content = content,
            yesBtn = yes,
            noBtn = no,
            smallIcon = smallIcon,
            bigIcon = bigIcon,
            smallCoinSprite = FewCoins,
            bigCoinSprite = ManyCoins,
            smallGemSprite = FewGems,
            bigGemSprite = ManyGems,
            smalltext = smallText,
            bigtext = bigText,
        });

        static UiObject Choice(UiObject button, Color ground, out Image picture, out Label amount) =>
            Card().Sized(292, 360).Holding(
                Showcase(ground, out picture).Filling(18, 18, 18, 116),
                Text("", 52, out amount).AlongBottom(60, above: 114, margin: 24),
                button.AlongBottom(78, above: 26, margin: 22));
    }
}
