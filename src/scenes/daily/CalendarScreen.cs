/*
 * Builds the daily gift calendar: a panel with ten day slots on the left and today's gift on the
 * right, two weapon dialogs, a celebration and the bubble shown in play. Build creates the pieces
 * first, passes them to a DailyRewardController, and only then binds the buttons that call it. The
 * controller is added to the screen object, so Open shows the calendar by activating the
 * controller's owner, and Close hides that same screen. Sizes come from the screen's width at the
 * time of building.
 */
using static Wallop.Game.Progression.DailyRewardController;
using static Wallop.Game.Progression.DailyRewardReward;
using static Wallop.Scenes.Widgets;

namespace Wallop.Scenes;

/// <summary>The ten days of gifts, and the bubble in play that says one is waiting.</summary>
internal static class CalendarScreen
{
    private const float Height = 524;
    private const float Margin = 24;
    private const float Top = 92;
    private const float Bottom = 32;
    private const float Gap = 8;
    private const int Columns = 5;

    /// <summary>
    /// Leaves 28 free at either side until the screen is 1216 wide, then stays at 1160. Grid and
    /// Build must see the same value, as the slots and the side card share the width between them.
    /// </summary>
    private static float Width => Math.Min(Screen.Width - 56, 1160);
    private static float TodayWidth => Width * 0.28f;

    /// <summary>
    /// Makes new objects at each reading, so Build reads it once and uses that array throughout.
    /// The order is the order of the days, and the number must be a multiple of Columns to fill the
    /// rows.
    /// </summary>
    private static DailyRewardReward[] Days =>
    [
        Day(rewardTypes.coins, "Prefab/Store/HandfulCoins", 100),
        Day(rewardTypes.wep1, $"UI/Weapons/{Crossbow}"),
        Day(rewardTypes.gems, "Prefab/Store/SingleGem", 5),
        Day(rewardTypes.chest, "UI/CHEST", 1),
        Day(rewardTypes.coins, "UI/Shop/CoinStack", 400),
        Day(rewardTypes.chest, "UI/CHEST", 2),
        Day(rewardTypes.wep2, $"UI/Weapons/{Flamethrower}"),
        Day(rewardTypes.gems, "UI/Shop/GemPile", 15),
        Day(rewardTypes.coins, "UI/Shop/CoinSack", 1000),
        Day(rewardTypes.chest, "UI/CHEST", 3),
    ];

    /// <summary>
    /// Works only after Build has set dailyRewards.
    /// </summary>
    public static void Open(GameController game) => game.dailyRewards.Owner.Active = true;

    /// <summary>Comes before the screens that can open over it: the knock-out's and the chest's.</summary>
    public static void Build(MainScene scene)
    {
        var screen = Veil("Calendar").Hidden().Sounding(Assets.Sound("Sounds/Ui/Whoosh"));
        var days = Days;
        var slots = days.Select((_, i) => Slot(Palette.Pastels[i % Palette.Pastels.Length])).ToArray();
        // Has no action yet, because the controller it calls is made further down.
        var claim = PushButton("CLAIM", Palette.Green, out var claimButton, out _).With(Motions.Throb(0.05f));
        var claimNext = IconButton("GET NOW", Icons.Video, Palette.Blue, out var claimNextButton, out _);
        // Only closes the screen; it claims nothing.
        var proceed = PushButton("CONTINUE", Palette.Green, Close);
        // Claim, get now, continue and the farewell all sit in the same strip at the foot, so they
        // are meant to be shown in turn.
        var today = Card("Today").Filling().Holding(
            Text("", 44, out var dayText, Palette.Gold).AlongTop(52, below: 14),
            Showcase(Palette.Pastels[1], out var picture).Filling(18, 70, 18, 156).Holding(
                Icon(Icons.Tick, 130).With(Motions.PopIn()).As(out var tick),
                Tag("TOMORROW'S GIFT", 22).AlongBottom(36, above: -8, margin: 6).As(out var banner)),
            Text("", 40, out var description).AlongBottom(48, above: 100, margin: 18),
            Footed(Paragraph("That was the last gift. Well done!", 26, Palette.Ink)).As(out var farewell));
        // Read live: the farewell appears once as many gifts are completed as there are days, here
        // ten. The component is on the card, so it is not hidden along with the text it switches.
        today.Add(new ShownWhile(farewell, () => CrossSessionVariables.rewardsCompleted >= days.Length));

        // Continue is held by the side and not by today's card, so it does not vanish when that
        // card is hidden. Being last there, it also lies in front of the card for "coming soon".
        var panel = Panel().Sized(Width, Height).At(0, -8).With(Motions.PopIn()).Holding(
            Icon("UI/Menu/Calendar", 64).CenteredOn(Anchor.TopLeft, Margin + 36, -50).Turned(8),
            Text("DAILY GIFTS", 50, Palette.Gold, TextAlign.Left).AlongTop(60, below: 20, margin: Margin + 84),
            Paragraph("A new gift every day from 6:00", 26).Spanning(0.48f, 1, 1, 1).Inset(0, 28, 60, -76),
            Grid(slots),
            new UiObject("Side").Sized(TodayWidth, Height - Top - Bottom).Pinned(Anchor.BottomRight, -Margin, Bottom).Holding(
                today.Holding(Footed(claim), Footed(claimNext)), ComingSoon().Filling().As(out var comingSoon), Footed(proceed)),
            CloseButton(Close));

        // The slots and the days go in as parallel arrays, slot i standing for day i.
        var calendar = new DailyRewardController
        {
            rewardPreviewItems = slots,
            dailyRewardRewards = days,
            inGamePrompt = scene.Hud.AddChild(Prompt(scene.Game)),
            comingSoon = comingSoon,
            currentItem = today,
            claimBtn = claim,
            claimNextBtn = claimNext,
            continueBtn = proceed,
            todaysTick = tick,
            wepPannel1 = WeaponPanel(scene, "CROSSBOW!", Crossbow, out var equipCrossbow),
            wepPannel2 = WeaponPanel(scene, "FLAMETHROWER!", Flamethrower, out var equipFlamethrower),
            claimNextBanner = banner,
            todaysItem = picture,
            todayText = dayText,
            description = description,
            celebration = Layer("Celebration").Holding(Confetti()).Sounding(Assets.Sound("Sounds/Rewards/CalendarStamp"))
                .Sounding(Assets.Sound("Sounds/Rewards/WinSmall")).Hidden(),
        };
        // These follow the controller's creation, since each binds one of its methods.
        claimButton.Clicked.Bind(calendar.ClaimReward);
        claimNextButton.Clicked.Bind(calendar.TryClaimNextReward);
        equipCrossbow.Clicked.Bind(calendar.EquipCrossbow);
        equipFlamethrower.Clicked.Bind(calendar.EquipFlamethrower);

        // The weapon dialogs and the celebration come after the panel, so they cover it. They are
        // also outside the lifted layer, so only the panel is in LiftedByBanner.
        screen.Holding(Lifted(scene, panel), calendar.wepPannel1, calendar.wepPannel2, calendar.celebration);
        // AddChild gives back the screen, so that becomes the controller's owner, which Open
        // relies on.
        scene.Game.dailyRewards = scene.Screens.AddChild(screen).Add(calendar);

        void Close() => screen.Active = false;

        static UiObject Footed(UiObject button) => button.AlongBottom(74, above: 24, margin: 18);
    }

    /// <summary>
    /// The weapon days leave the amount at 0.
    /// </summary>
    private static DailyRewardReward Day(rewardTypes type, string picture, int amount = 0) =>
        new() { rewardType = type, sprite = Assets.Picture(picture), value = amount };

    private static UiObject Lifted(MainScene scene, UiObject panel)
    {
        scene.LiftedByBanner.Add(Layer("Lifted").Holding(panel));
        // The last entry is the layer added just above.
        return scene.LiftedByBanner[^1];
    }

    private static UiObject Grid(RewardPreviewItem[] slots)
    {
        // What is left after today's card, the margins and 16 between the two. At a width of 1160
        // that is 771.2 by 400.
        var size = new Vector2(Width - TodayWidth - 2 * Margin - 2 * Gap, Height - Top - Bottom);
        // One gap is added before dividing and taken off each cell, as a row has one gap fewer
        // than cells. Five columns and two rows give cells of 147.84 by 196, and 5 * 147.84 + 4 *
        // 8 is 771.2 again.
        var cell = (size + new Vector2(Gap)) / new Vector2(Columns, slots.Length / Columns) - new Vector2(Gap);
        return new UiObject("Days").Sized(size.X, size.Y).Pinned(Anchor.BottomLeft, Margin, Bottom)
            .With(new GridLayout(cell) { Spacing = new Vector2(Gap), Columns = Columns })
            .Holding(slots.Select(slot => slot.Owner));
    }

    private static RewardPreviewItem Slot(Color ground)
    {
        // The order is the stacking: the gold plate lies behind the picture, and the claimed cover
        // lies over everything.
        var card = Card("Day").Holding(
            Plate(Palette.Gold, 26).Filling().As(out var highlight),
            Showcase(ground, out var picture).Filling(11, 52, 11, 50),
            Text("", 26, out var day).AlongTop(44, below: 7, margin: 8),
            Tag("TOMORROW", 20).AlongTop(34, below: 12, margin: 2).As(out var tomorrow),
            Paragraph("", 26, out var amount, Palette.Ink).AlongBottom(32, above: 16, margin: 10),
            Well(Palette.Tab.WithAlpha(0.6f), 21, "Claimed").Filling(Shapes.Outline)
                .Holding(Icon(Icons.Tick, 72).With(Motions.PopIn())).As(out var claimed));
        // Keeps the amount on one line in its low strip.
        amount.Wraps = false;
        return card.Add(new RewardPreviewItem
        {
            tick = claimed,
            nextDay = tomorrow,
            highlight = highlight,
            rewardItemPic = picture,
            dayText = day,
            quantText = amount,
        });
    }

    private static UiObject Tag(string words, float size) =>
        new UiObject("Tag").With(new Image(Shapes.Outlined(14)) { Color = Palette.Red })
            .Holding(Text(words, size).Filling(8, 0, 8, 0));

    private static UiObject ComingSoon()
    {
        var card = Card("Coming soon").Holding(
            Text("ALL DONE!", 44, Palette.Gold).AlongTop(52, below: 14, margin: 14),
            Showcase(Palette.Pastels[3], out var picture).Filling(18, 70, 18, 166),
            Paragraph("More gifts are coming soon.", 24, Palette.Ink).AlongBottom(58, above: 102, margin: 18));
        // Set afterwards because the image only exists once Showcase has handed it out.
        picture.Picture = Assets.Picture("UI/Menu/Star");
        return card;
    }

    /// <summary>
    /// The weapon's name serves twice, in the dialog's name and in the path of its picture. The
    /// equip button gets its return to the game here, and Build binds the controller's equip method
    /// to it as well.
    /// </summary>
    private static UiObject WeaponPanel(MainScene scene, string title, string weapon, out Button equip)
    {
        var dialog = Dialog($"{weapon} panel", title, 560, 480, out var panel).Hidden()
            .Sounding(Assets.Sound("Sounds/Rewards/UnlockFanfare"));
        // Raised by 50 from the middle. Later only closes the dialog, and the back key does the
        // same.
        panel.At(0, 50).Holding(
            Card().Filling(36, 96, 36, 128).Holding(Showcase(Palette.Pastels[0], out var picture).Filling(16, 16, 16, 26)),
            PushButton("LATER", Palette.Blue, () => dialog.Active = false)
                .Sized(220, 78).Pinned(Anchor.BottomLeft, 36, 34).OnBackKey(),
            PushButton("EQUIP", Palette.Green, out equip, out _).Sized(250, 78).Pinned(Anchor.BottomRight, -36, 34));
        picture.Picture = Assets.Picture($"UI/Weapons/{weapon}");
        picture.Box.With(Motions.Sway(5));

        // The calendar may have been opened from the menu, and a weapon in hand wants the room.
        equip.Clicked.Add(scene.Menu.Toggle.ReturnToGame);
        return dialog;
    }

    private static UiObject Prompt(GameController game)
    {
        var bubble = MenuEntrances.Bubble("Daily gift", "GIFT!", "UI/Menu/Gift", Palette.Green, out var button, out _);
        // The lambda puts off reading dailyRewards until the press. The bubble is made while the
        // controller is still being put together, when that field is not yet set by Build.
        button.Clicked.Bind(() => Open(game));
        // Starts hidden; the controller receives it as inGamePrompt.
        return bubble.CenteredOn(Anchor.TopLeft, MenuEntrances.RibbonX, -400).With(Motions.Throb()).Hidden();
    }
}
