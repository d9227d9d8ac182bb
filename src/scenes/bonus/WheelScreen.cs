/*
 * Puts together the wheel's screen and the free ticket's, and hands their parts to the PrizeWheel
 * that runs them. Build makes the slices, the rig, the ticket tab and the result window first,
 * because the controller takes references to all of them. The helpers return a piece of the layout
 * and pass its buttons and labels back through out parameters, which Build then wires into the
 * controller. Once the controller exists, its spinning flag decides which parts of the desk are
 * shown, and both tabs are handed to the game.
 */
using static Wallop.Scenes.Widgets;

namespace Wallop.Scenes;

/// <summary>The prize wheel on its stage, the free ticket and the result. All of it keeps clear of the banner.</summary>
internal static class WheelScreen
{
    /// <summary>
    /// The rim is 590 across, so the wheel reaches from -460 to 130.
    /// </summary>
    private const float WheelX = -165;
    private const float WheelY = 26;
    /// <summary>
    /// At 290 wide the desk spans 160 to 450, which leaves a gap of 30 beside the rim. Widening
    /// either one uses up that gap.
    /// </summary>
    private const float DeskX = 305;
    private const float DeskWidth = 290;

    public static void Build(MainScene scene)
    {
        // Called once and shared, since every call makes new prizes. The peg count, colours,
        // prizes and replacements all have to come from this one list to agree.
        var slices = WheelPrizes.Slices();
        var rig = new WheelRig(slices.Length);
        var ticketTab = FreeTicket(out var toWheel, out var leaveTicket);
        var result = Result(out var ticketsAfterWin);
        // Both buttons fill the same strip, so they would cover each other if shown together. Both
        // go to the controller, and nothing here chooses between them.
        var buttons = new UiObject("Buttons").Sized(DeskWidth - 44, 92).Pinned(Anchor.Bottom, 0, 30).Holding(
            PushButton("SPIN!", Palette.Green, Text("SPIN!", 54), out var spin).Filling().With(Motions.Throb(0.05f, 0.8f)),
            IconButton("FREE SPIN", Icons.Video, Palette.Blue, out var video, out _).Filling());
        // Takes the place of the buttons during a spin. Its well is 84 high at 34 from the bottom
        // and the buttons are 92 high at 30, so both are centred 76 up and the swap does not jump.
        var luck = Layer("Luck").Holding(
            Text("GOOD LUCK!", 40, Palette.Gold).CenteredOn(Anchor.Top, 0, -232).With(Motions.Sway(5, 0.7f)),
            Well(Palette.PanelDark).Sized(DeskWidth - 44, 84).Pinned(Anchor.Bottom, 0, 34)
                .Holding(Paragraph("Spinning...", 34).Filling()));
        // Used in two ways below: the button is one of the quit buttons, and the whole box is
        // among the things hidden for the tutorial.
        var close = Cross(out var leaveWheel).CenteredOn(Anchor.TopRight, -54, -52);
        var hint = Hint();

        var wheelTab = Theatre("Prize wheel").Holding(
            Lamp(WheelX - 262, -30, out var leftBeam), Lamp(WheelX + 262, 30, out var rightBeam),
            rig.Root.At(WheelX, WheelY).With(Arriving(WheelX, WheelY, from: 700)),
            Desk(out var tickets).Holding(buttons, luck, hint), close, result.Owner);
        // Prizes and replacements are parallel lists: index 2 holds the ray gun and its 500 coins,
        // while index 0 has a null replacement. The gradient has a key where each slice begins, at
        // i / 12 for twelve slices, so index 3 sits at 0.25 and the last at about 0.92.
        var wheel = wheelTab.Add(new PrizeWheel
        {
            toggle_menu = scene.Menu.Toggle,
            quitButtons = [leaveWheel, leaveTicket],
            ticketSpin = spin,
            vidForTicket = video,
            ShowWheelBtn = toWheel,
            ticketText = tickets,
            ticketTextReward = ticketsAfterWin,
            whiteLight = WheelRig.BulbOff,
            yellowLight = WheelRig.BulbOn,
            gradient = new Gradient([.. slices.Select((slice, i) => ((float)i / slices.Length, slice.Color))]),
            rectTransform = rig.Disc,
            prizeData = [.. slices.Select(slice => slice.Prize)],
            prizeDataRepalcement = [.. slices.Select(slice => slice.Replacement)],
            prizeObjectTemplate = rig.Label,
            tutorialHide = [close, leaveTicket.Owner],
            tutorialShow = [hint],
            prizeLine = rig.Divider,
            prizeCirclePiece = rig.Piece,
            lightsParent = rig.Lights,
            ticketTab = ticketTab,
            wheelTab = wheelTab,
            leftLight = leftBeam,
            rightLight = rightBeam,
            wheelSpinSFX = wheelTab.Add(new AudioSource()),
            ProcWheel = wheelTab.Add(new AudioSource { Group = Soundscape.Voice }),
            spinWheelClips = Assets.Sounds("Sounds/Voice/WHEEL_"),
            wheelSpinClip = Assets.Sound("Sounds/Rewards/WheelSpin"),
            wheelSpunClip = Assets.Sound("Sounds/Rewards/WinBig"),
            rBody = rig.Body,
            moneyPopUp = result,
            rotOffset = 0,
        });
        // These conditions read the controller's flag, so they can only be added once it exists.
        // Buttons and ticket count show between spins, and the good luck message during one.
        wheelTab.With(new ShownWhile(buttons, () => !wheel.spinning))
            .With(new ShownWhile(tickets.Owner, () => !wheel.spinning))
            .With(new ShownWhile(luck, () => wheel.spinning))
            .Sounding(Assets.Sound("Sounds/Ui/Whoosh"));
        scene.Game.wheelScreen = scene.Screens.AddChild(wheelTab);
        scene.Game.freeTicket = scene.Screens.AddChild(ticketTab);
    }

    /// <summary>A curtained stage that hides the room. The curtains take up whatever width the screen has to spare.</summary>
    private static UiObject Theatre(string name) =>
        Layer(name).With(new TouchBlocker()).With(new Image(Shapes.Flat) { Color = Palette.PanelDark }).Holding(
            Rays(1500, Palette.Gem.WithAlpha(0.3f)).At(WheelX, WheelY),
            new UiObject("Floor").Sized(1700, 160).Pinned(Anchor.Bottom).With(new Image("Bonus/Wheel/Floor")),
            Curtain(-1), Curtain(1));

    /// <summary>
    /// The side, -1 or 1, sets both place and mirroring: the right curtain stands at 650 with its
    /// picture flipped. Each is 440 wide, so the inner edges are at 430 either side of the middle.
    /// </summary>
    private static UiObject Curtain(float side) =>
        new UiObject("Curtain").Sized(440, 720).At(side * 650, 0).Scaled(-side, 1).With(new Image("Bonus/Wheel/Curtain"));

    /// <summary>
    /// The sign of the lean mirrors the pair. The left lamp, at -30, is aimed at 12 and sways by
    /// -15; the right one gets -12 and 15. Aim and sweep are separate objects so that the sway is
    /// added to the fixed turn instead of replacing it.
    /// </summary>
    private static UiObject Lamp(float x, float lean, out UiObject beam)
    {
        beam = new UiObject("Beam").Sized(420, 760).Pinned(Anchor.Bottom).With(new Image("Bonus/Wheel/Beam"));
        return new UiObject("Lamp").At(x, -212).Holding(
            Icon("Bonus/Wheel/LampFoot", 64).At(0, -18),
            new UiObject("Aim").Turned(-lean * 0.4f).Holding(
                new UiObject("Sweep").With(Motions.Sway(lean * 0.5f, 4)).Holding(beam, Icon("Bonus/Wheel/Lamp", 72))));
    }

    /// <summary>
    /// Sets the position outright on each step, so x and y must repeat the resting place. The wheel
    /// starts from 26 + 700 = 726 where the curve is 0 and rests at 26 where it is 1; a curve value
    /// above 1 carries it below its resting place for a moment.
    /// </summary>
    private static Animator Arriving(float x, float y, float from) =>
        Motions.Playing(0.45f, loops: false, (target, t) => target.At(x, y + from * (1 - Curves.Overshoot.At(t))));

    private static UiObject Desk(out Label tickets)
    {
        // The count comes with its own letter sizes, so it is laid out large and scaled down.
        var count = Text("", 75, out tickets).Sized(400, 180).CenteredOn(Anchor.Bottom, 0, 66).Scaled(0.46f, 0.46f);
        // Lines break at the unscaled width of 400, which is 184 on the desk after scaling.
        tickets.Wraps = true;
        // The card ends 98 + 196 = 294 below the top of a desk 430 high. That leaves 136 for the
        // buttons, which reach up to 122. Its margin of 22 also gives it their width, 246.
        return Panel("Desk").Sized(DeskWidth, 430).At(DeskX, -8).With(Motions.PopIn()).Holding(
            Text("PRIZE", 76, Palette.Gold).CenteredOn(Anchor.Top, 0, 12).Turned(4),
            Text("WHEEL", 76, Palette.Gold).CenteredOn(Anchor.Top, 0, -50).Turned(4),
            Card().AlongTop(196, below: 98, margin: 22).Holding(
                Icon(Icons.Ticket, 112).CenteredOn(Anchor.Top, 0, -52).With(Motions.Sway(5)), count));
    }

    /// <summary>
    /// The hand moves between (106, 22) where the curve is 0 and (118, 6) where it is 1, over and
    /// over, as if tapping.
    /// </summary>
    private static UiObject Hint() =>
        Icon("UI/Tutorial/Hand", 110).CenteredOn(Anchor.Bottom).Turned(30).With(Motions.Playing(0.7f, loops: true,
            (hand, t) => hand.At(106 + 12 * Curves.Swell.At(t), 22 - 16 * Curves.Swell.At(t))));

    /// <summary>A close button that its controller wires.</summary>
    private static UiObject Cross(out Button button)
    {
        // The empty action means a click does nothing until someone listens to the button passed
        // out.
        var box = CloseButton(() => { });
        button = box.Require<Button>();
        return box;
    }

    /// <summary>
    /// The arrival moves the outer object while the sway works on the picture inside it, so the two
    /// motions do not compete. The lettering hangs from the picture and sways along; the twinkles
    /// hang from the outer object and do not.
    /// </summary>
    private static UiObject FreeTicket(out Button toWheel, out Button leave) =>
        Veil("Free ticket").Sounding(Assets.Sound("Sounds/Rewards/UnlockFanfare")).Holding(
            Rays(1200, Palette.Gold.WithAlpha(0.35f)).At(0, 60),
            Text("FREE SPIN!", 92, Palette.Gold).At(0, 268).With(Motions.PopIn()),
            new UiObject("Ticket").With(Arriving(0, 62, from: 520)).Holding(
                Icon("Bonus/Wheel/Ticket", 500).With(Motions.Sway(4)).Holding(
                    Text("PRIZE", 66, Palette.Gold).At(62, 40), Text("WHEEL", 66, Palette.Gold).At(62, -18),
                    Paragraph("ONE SPIN", 26, Palette.Panel).Sized(200, 30).At(62, -68),
                    Icon("UI/Menu/Wheel", 136).At(-122, 0)),
                Twinkles(new Vector2(280, 150))),
            PushButton("TO THE WHEEL!", Palette.Green, out toWheel, out _).Sized(360, 92).At(0, -180).With(Motions.PopIn()),
            Cross(out leave).CenteredOn(Anchor.TopRight, -54, -52),
            Confetti());

    /// <summary>
    /// The window is a layer of its own, apart from the flash, so that the pop-up can be given the
    /// window alone as its normalWindow. Build places the pop-up's owner on the wheel tab and gives
    /// the pop-up itself to the controller.
    /// </summary>
    private static MoneyGainPopUp Result(out Label tickets)
    {
        var window = Layer("Window").Holding(
            Rays(1200, Palette.Gold.WithAlpha(0.35f)).At(0, 60),
            Confetti(),
            Panel().Sized(520, 540).At(0, 26).With(Motions.PopIn()).Holding(
                Text("YOU WON!", 78, Palette.Gold).CenteredOn(Anchor.Top, -6, -10).Turned(3),
                Card().AlongTop(352, below: 52, margin: 32).Holding(
                    Showcase(Palette.Pastels[1], out var picture).Filling(18, 18, 18, 92)
                        .Holding(Twinkles(new Vector2(180, 100))),
                    Text("", 52, out var prize).AlongBottom(64, above: 20, margin: 20)),
                Well(Palette.PanelDark).Sized(136, 72).Pinned(Anchor.BottomLeft, 32, 40).Holding(
                    Icon(Icons.Ticket, 68).CenteredOn(Anchor.Left, 40),
                    Text("0", 42, out tickets).Filling(74, 0, 10, 0)),
                Action(PushButton("SPIN AGAIN", Palette.Green, out var again, out _)),
                Action(IconButton("FREE SPIN", Icons.Video, Palette.Blue, out var video, out _)),
                Cross(out var close)));
        picture.Owner.With(Motions.Throb(0.1f, 1.2f));

        // The flash is the moment of the win, and covers the won item's slice as it changes to its replacement.
        var flash = Layer("Flash").With(new Image(Shapes.Flat) { Color = Palette.Gold }, out var glare)
            .With(Motions.Playing(0.4f, loops: false, (_, t) => glare.Alpha = 0.9f * (1 - Curves.Ease.At(t))));
        // Hidden from the start, so building the screen does not show a win. The flash fades from
        // 0.9 to nothing in 0.4 seconds.
        return Veil("Result").Hidden().Holding(flash, window).Add(new MoneyGainPopUp
        {
            prizeValue = prize,
            img = picture,
            closeBtn = close,
            spinButton = again,
            vidAdButton = video,
            normalWindow = window,
        });

        // Gives both action buttons the same size and corner, so only one of them should be
        // visible at a time.
        static UiObject Action(UiObject button) => button.Sized(300, 88).Pinned(Anchor.BottomRight, -32, 30);
    }

    /// <summary>
    /// The reach sets how far the sparkles scatter, to suit the picture they surround. At a rate of
    /// 8 and lives of 0.5 to 0.8, about four to six are alive at once.
    /// </summary>
    private static UiObject Twinkles(Vector2 reach) =>
        new UiObject("Twinkles").With(new ParticleEmitter(new(Assets.Picture("Weapons/Effects/Twinkle"))
        {
            Life = (0.5f, 0.8f),
            Size = (24, 52),
            Scatter = reach,
            Local = true,
            SizeOverLife = Curves.Swell,
        })
        { Rate = 8 });
}
