/*
 * Lays out the reward chest's screen and wires it to its controller. Build makes the three
 * buttons, stacks box, card strip, title and buttons over a backdrop, and hands all of them to a
 * Random_Reward_Controller, which it also returns. Strip makes the row of cards with the
 * Unlock_Scroll that runs it, and Card makes one tile with the fields its display fills in. The
 * screen starts hidden and is stored in the game's reward_object.
 */
namespace Wallop.Scenes;

/// <summary>The reward chest's screen. All of it keeps clear of the banner.</summary>
internal static class ChestScreen
{
    private const int Cards = 30;
    private const float CardWidth = 228;
    private const float CardHeight = 290;
    /// <summary>
    /// Leaves 18 between cards that are 228 wide. Card places the tiles by this value and
    /// Unlock_Scroll is given the same one, so the two must not drift apart.
    /// </summary>
    private const float CardSpacing = 246;

    /// <summary>The card that starts under the mark; those before it fill the widest screen.</summary>
    private const int FirstUnderMark = 3;
    private const float StripHeight = 0.56f;
    /// <summary>
    /// A share of the screen's height, like StripHeight. The bar gets it as its move upward, and
    /// the cheer is placed that much higher from the start, to be centred behind the risen cards.
    /// </summary>
    private const float StripLift = 0.02f;
    private const float ButtonRow = 112;

    public static Random_Reward_Controller Build(MainScene scene)
    {
        // Open and collect have the same size and place, so only one of them should be on view at
        // a time. This one's back-key component goes to the controller, while the other two
        // buttons use OnBackKey.
        var open = Widgets.PushButton("OPEN", Palette.Green, out var openButton, out var openLabel)
            .Sized(300, 88).Pinned(Anchor.Bottom, 0, ButtonRow).With(new Android_Back_Btn(), out var backKeyOpens);
        var video = open.AddChild(Widgets.Icon(Icons.Video, 62, out var videoMark).CenteredOn(Anchor.Left, 48, 5));
        var skip = Widgets.PushButton("NO THANKS", Palette.Tab, out var skipButton, out var skipLabel)
            .Sized(210, 68).Pinned(Anchor.Bottom, 290, ButtonRow + 8).OnBackKey();
        // Silent because the press plays the reward sound bound below.
        var collect = Widgets.PushButton("COLLECT", Palette.Green, out var collectButton, out _, silent: true)
            .Sized(300, 88).Pinned(Anchor.Bottom, 0, ButtonRow).With(Motions.PopIn()).OnBackKey();

        var screen = Widgets.Layer("Reward chest").Hidden().With(new TouchBlocker())
            .With(new Image(Shapes.Flat) { Color = Palette.Ink }, out var backdrop)
            .Holding(
                ChestBox.Build(out var box).At(0, -105),
                Strip(out var strip, out var cards),
                Widgets.Text("REWARD CHEST", 60, Palette.Gold).AlongTop(72, below: 26).With(Motions.PopIn()),
                open, skip, collect);
        var chest = screen.Add(new Random_Reward_Controller
        {
            toggle_menu = scene.Menu.Toggle,
            reward_tiles = cards,
            boxOpenBtnObj = open,
            adLabels = [video],
            skip_btn_obj = [skip],
            continueOnCardObj = [collect],
            unlock_scroll = strip,
            box_spine = box,
            open_btn_txt = [openLabel],
            skipBtnText = [skipLabel],
            Open_btn = [openButton.Face!, videoMark],
            skip_btn = [skipButton.Face!],
            background = backdrop,
            backKeyOpens = backKeyOpens,
        });
        var paid = screen.Add(new AudioSource(Assets.Sound("Sounds/Ui/Reward")));
        openButton.Clicked.Bind(chest.Open_Btn);
        skipButton.Clicked.Bind(chest.SkipBtn);
        collectButton.Clicked.Bind(paid.Play);
        collectButton.Clicked.Bind(chest.CloseButton);
        // Hands the finished screen to the game, which reaches it through this field.
        scene.Game.reward_object = scene.Screens.AddChild(screen);
        return chest;
    }

    private static UiObject Strip(out Unlock_Scroll strip, out List<Reward_Item_Display> cards)
    {
        var rest = new Vector2(0.5f, StripHeight);
        var bar = new UiObject("Cards").CenteredOn(rest);
        // The list runs from left to right, so an index in it is also a place in the row.
        cards = [.. Enumerable.Range(0, Cards).Select(i => Card(bar, i))];

        var cheer = new UiObject("Cheer").CenteredOn(rest with { Y = StripHeight + StripLift }).Hidden()
            .Sounding(Assets.Sound("Sounds/Rewards/WinBig"))
            .Holding(Widgets.Rays(1100, Palette.Gold.WithAlpha(0.35f)).With(Motions.PopIn(0.5f)), Widgets.Confetti());
        var mark = Widgets.Icon(Assets.Picture("UI/Chest/Mark"), 0, out var markImage).Sized(270, 390).CenteredOn(rest);
        // Starts the mark invisible yet present, because the scroll also takes it as its centre
        // point.
        markImage.Alpha = 0;

        var root = Widgets.Layer("Strip").Holding(cheer, bar, mark);
        // The curve's speed is 12t(1 - t)², nil at both ends and greatest at a third of the time.
        // Halfway through, about 69% of the distance is done. Both ends of the bar's range are the
        // same resting point.
        strip = root.Add(new Unlock_Scroll
        {
            fade_speed = 0.3f,
            fade_curve = Curves.Straight,

            // It starts gently, so that the cards can be seen to arrive, and creeps up on the winner.
            animation = new Curve(t => 1 - MathF.Pow(1 - t, 3) * (1 + 3 * t)),
            barRoot = bar,
            barRootMin = rest,
            barRootMax = rest,
            barRootMoveUp = StripLift,
            center_point = mark,
            ticky_box = markImage,
            cardParticle = cheer,
            tick = root.Add(new AudioSource(Assets.Sound("Sounds/Rewards/RevealTick"))),
            cardSpacing = CardSpacing,
        });
        return root;
    }

    private static Reward_Item_Display Card(UiObject bar, int index)
    {
        // Card 3 stands at 0, under the mark; card 0 is at -738 and card 29 at 6396.
        var card = Widgets.Card().Sized(CardWidth, CardHeight).At((index - FirstUnderMark) * CardSpacing, 0).Hidden().Holding(
            Widgets.Text("", 32, out var title).AlongTop(44, below: 12, margin: 12),
            Widgets.Showcase(Palette.Pastels[index % Palette.Pastels.Length], out var picture).Filling(16, 60, 16, 66),
            Widgets.Paragraph("", 20, out var description, Palette.Panel).AlongBottom(46, above: 17, margin: 14));
        // The images are gathered once, after the card has been filled. A picture added to the
        // card later would be missing from lerp_pics.
        return bar.AddChild(card).Add(new Reward_Item_Display
        {
            title = title,
            desc = description,
            rect_obj = card,
            cent = card,
            lerp_pics = [.. card.GetAllInTree<Image>()],
            pic = picture,
            win_size = 0.28f,
            win_speed = 0.5f,
            fade_in_curve = Curves.Straight,
            win_curve = Curves.Overshoot,
        });
    }
}
