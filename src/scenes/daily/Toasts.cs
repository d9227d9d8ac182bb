/*
 * Builds the plates that drop in at the top of the screen and the renderers that drive them. Build
 * puts the hat, settled and mission toasts on a canvas of their own and stores them in Game, so
 * Game and its costumeStore must exist first. Word is called separately, by the daily page, and
 * hangs its toast on the Hud. Each toast starts from Plate, which gives a content object and,
 * inside it, a backing with a CanvasGroup; the renderer gets both, along with the pictures and
 * labels it has to fill.
 */
using static Wallop.Scenes.Widgets;

namespace Wallop.Scenes;

/// <summary>The three notices that show in turn under the experience bar: a mission done, a hat token, a letter.</summary>
internal static class Toasts
{
    private const float Width = 520;
    private const float Height = 124;

    /// <summary>
    /// Missions and tokens are also won in the menu, so their toasts lie over it. A round's screen they wait out, as there
    /// they would hide its title or its prize.
    /// </summary>
    public static void Build(MainScene scene)
    {
        var canvas = scene.Add(Canvas.Create("Toasts", CanvasOrder.Toasts));
        scene.Game.costumeStore.hatUnlockRender = HatToken(canvas.AddChild(Layer("Hat toast")));
        scene.Game.settledToast = Settled(canvas.AddChild(Layer("Settled toast")));
        // The controller gets its renderer before it joins the scene, so it never runs there
        // without one.
        var missions = new MissionsController { missionCompleteRenderer = Mission(canvas.AddChild(Layer("Mission toast"))) };
        scene.Game.missionsControler = scene.Add(new SceneObject("Missions")).Add(missions);
    }

    /// <summary>Part of the play interface, or drawing the word for the menu's page would flash it over that page.</summary>
    public static DailyWordRender Word(MainScene scene)
    {
        // What is added to backing.Owner belongs to the backing's CanvasGroup, while the letter
        // row goes straight on the content, beside the backing.
        var content = Plate(out var backing).Sounding(Assets.Sound("Sounds/Ui/Toast"));
        backing.Owner.Holding(
            Text("WORD OF THE DAY", 22, Palette.Gold, TextAlign.Left).AlongTop(28, below: 9, margin: 24),
            Text("", 20, out var timeLeft, align: TextAlign.Right).AlongTop(28, below: 9, margin: 24),
            Tick().As(out var tick));
        // The insets leave 124 - 38 - 16 = 70 in height for letters of 66. Seven of them with six
        // gaps of 2 take 474 of the plate's 520.
        content.Holding(DailyPage.LetterRow(size: 66, out var slots).Filling(0, 38, 0, 16));
        var owner = scene.Hud.AddChild(Layer("Word toast").Holding(content));
        // Unlike the render on the daily page, this one is set to animate and has a sound to play.
        // The render and its audio source sit on the owner, above the content, so hiding the
        // content does not take them with it.
        return owner.Add(new DailyWordRender
        {
            animates = true,
            content = content,
            curve = Curves.InAndOut,
            backing = backing,
            imageRenderers = slots,
            unlockedRenders = new bool[slots.Length],
            textTimeLeft = [timeLeft],
            tick = tick,
            audio = owner.Add(new AudioSource()),
            clips = [Assets.Sound("Sounds/Rewards/WordComplete")],
        });
    }

    private static MissionCompleteRenderer Mission(UiObject owner)
    {
        var content = Plate(out var backing).Sounding(Assets.Sounds("Sounds/Rewards/MissionComplete_"));
        backing.Owner.Holding(
            Text("MISSION COMPLETE!", 30, Palette.Gold).Filling(130, 14, 30, 72),
            PictureGround(Palette.Pastels[1]),
            Tick().As(out var tick));
        // The picture is centred 14 above the middle, 9 higher than its ground, to make room for
        // the reward under it. It lies outside the backing's group, and so is listed in toFade.
        owner.Holding(content.Holding(
            Icon(null, 72, out var picture).CenteredOn(Anchor.Left, 68, 14),
            Text("", 28, out var reward).Sized(96, 32).CenteredOn(Anchor.Left, 68, -25),
            Paragraph("", 28, out var title).Filling(126, 52, 14, 20)));
        return owner.Add(new MissionCompleteRenderer
        {
            content = content,
            curve = Curves.InAndOut,
            backing = backing,
            pic = picture,
            toFade = [picture],
            title = title,
            rewardText = reward,
            tick = tick,
        });
    }

    /// <summary>What a launch paid or gave back for a screen that was cut short.</summary>
    private static SettledToast Settled(UiObject owner)
    {
        var content = Plate(out var backing).Sounding(Assets.Sound("Sounds/Ui/Toast"));
        backing.Owner.Holding(
            Text("WELCOME BACK!", 30, out var title, Palette.Gold).Filling(134, 10, 24, 76),
            PictureGround(Palette.Pastels[0]));
        // The title set above is only a starting text, as the renderer gets its label along with
        // the one for the words.
        owner.Holding(content.Holding(
            Icon(null, 72, out var picture).CenteredOn(Anchor.Left, 68, 5),
            Paragraph("", 23, out var words).Filling(134, 48, 20, 10)));
        return owner.Add(new SettledToast
        {
            content = content,
            curve = Curves.InAndOut,
            backing = backing,
            pic = picture,
            toFade = [picture],
            title = title,
            words = words,
        });
    }

    private static HatUnlockRender HatToken(UiObject owner)
    {
        var content = Plate(out var backing).Sounding(Assets.Sound("Sounds/Ui/Toast"));
        backing.Owner.Holding(
            PictureGround(Palette.Pastels[2]),
            Bar(Palette.Gem, out var fill).Filling(134, 60, 24, 24),
            Tick().As(out var tick));
        // The count has the same insets as the bar, so it is written across it. The bar belongs to
        // the backing and the count to the content.
        owner.Holding(content.Holding(
            Icon(null, 84, out var picture).CenteredOn(Anchor.Left, 68, 5),
            Text("", 34, out var title, Palette.Gold).Filling(134, 12, 24, 68),
            Text("", 26, out var count).Filling(134, 60, 24, 24)));
        return owner.Add(new HatUnlockRender
        {
            content = content,
            curve = Curves.InAndOut,
            backing = backing,
            pic = picture,
            toFade = [picture],
            fillBar = fill.Require<Image>(),
            title = title,
            remainingCount = count,
            tick = tick,
        });
    }

    /// <summary>
    /// The centre lies 154 below the top edge, so the plate covers 92 to 216 and leaves the space
    /// above it free. Widgets has to be named in the inner call, because this method hides the
    /// imported one.
    /// </summary>
    private static UiObject Plate(out CanvasGroup backing) =>
        new UiObject("Content").Sized(Width, Height).CenteredOn(Anchor.Top, -10, -154).With(Motions.PopIn())
            .Holding(Widgets.Plate(Palette.Tab, 24).Filling().With(new CanvasGroup(), out backing));

    /// <summary>
    /// Covers 16 to 120 from the plate's left edge, which is why the texts beside it start at 126
    /// or more.
    /// </summary>
    private static UiObject PictureGround(Color color) => Well(color).Sized(104, 88).CenteredOn(Anchor.Left, 68, 5);

    /// <summary>
    /// Centred near the corner, the tick reaches 24 past the plate's right edge and 12 below its
    /// bottom.
    /// </summary>
    private static UiObject Tick() => Icon(Icons.Tick, 60).CenteredOn(Anchor.BottomRight, -6, 18);
}
