/*
 * Builds the hints of the tutorial and hands them to one Tutorial component, along with the parts
 * of the interface it has to control. Hints for the later steps start hidden; two goals and the
 * line in the store instead watch the game's state through ShownWhile. The hand's movements are
 * functions of a loop's progress t from 0 to 1, and their timings are matched so that the ring
 * spreads as the hand presses. CardPointer also serves the cards in StoreCards.
 */
using static Wallop.Game.Core.CrossSessionVariables;
using static Wallop.Scenes.MenuEntrances;
using static Wallop.Scenes.Widgets;

namespace Wallop.Scenes;

/// <summary>The tutorial: what it says, and the hand and arrows that show where to click.</summary>
internal static class TutorialHints
{
    private const float HandSize = 104;

    /// <summary>Comes after every builder of something that the tutorial hides.</summary>
    public static void Build(MainScene scene)
    {
        var menu = scene.Menu;
        var game = scene.Game;
        // Goes into the scene and not the Hud, because the marker follows the dummy in the room;
        // only the words need a canvas.
        var slap = new SceneObject("Slap hint").Hidden().Holding(
            Marker(),
            Canvas.Create("Words", CanvasOrder.Tutorial).Holding(
                Caption("CLICK THE DUMMY TO SLAP IT!", "Or hold the button on it, and fling it about.", below: 40)));
        var swing = Layer("Swing hint").Hidden().Holding(
            Caption("SWING YOUR NEW AXE!", "Hold on an empty spot and drag into the dummy."),
            Hand(StoreController.FirstWeapon, reach: 0.8f));
        var fire = Layer("Fire hint").Hidden().Holding(
            Caption("FIRE AWAY!", "Hold the button down on an empty spot."),
            Hand(Tutorial.GunId, reach: 0));
        // Bob sets the position of what it moves at each step, so it works on the icon, while the
        // box around it keeps the place under the ribbon and the half turn.
        var toMenu = Layer("Menu hint").Hidden().Holding(
            Caption("TIME FOR A PISTOL!", "Click the red ribbon to open the store."),
            new UiObject("Arrow").CenteredOn(Anchor.TopLeft, RibbonX, -RibbonDrop - 76).Turned(180).Holding(
                Icon("UI/Tutorial/Arrow", 104).With(Bob(14))));
        var inMenu = Text("Click the card under the hand.", 30, Palette.Gold).Filling().Hidden();
        // Gathers both counters under one object, so that the tutorial can treat them as a single
        // coins_bar.
        var counters = Layer("Counters").Holding(scene.CoinCounter, scene.GemCounter);

        scene.Add(slap);
        scene.HudExtra.Holding(counters);
        scene.Hud.Holding(swing, fire, toMenu,
            Goal(TutorialState.phase2, "Keep slapping to fill the bar!"),
            Goal(TutorialState.phase4, $"Knock {Tutorial.CoinGoal} coins out of the dummy!"));
        // The line needs both conditions: the menu hint is active and the store shows its
        // categories. It goes away once a shelf is opened.
        menu.Weapons.Footer.Holding(inMenu).With(
            new ShownWhile(inMenu, () => toMenu.Active && game.store_container.menu_type == StoreController.Menu_Type.catagory));
        // AfterTutorial is copied into the array now, so items added to it later are missed.
        // Single throws unless the Hud holds exactly one bin, so PlayInterface must have been
        // built, and only once.
        scene.Add(new SceneObject("Tutorial").With(new Tutorial
        {
            menu_arrows = [toMenu],
            postTutorialOnlyMenuItems = [menu.Costumes.Tab, menu.Daily.Tab, menu.Missions.Tab, .. scene.AfterTutorial],
            tutorialOverlay1 = slap,
            tutorialOverlay2 = swing,
            tutorialOverlay3 = fire,
            lvlBar = game.level_up_bar.Owner,
            menuBar = menu.Toggle.ribbon.Owner,
            coins_bar = counters,
            bin = scene.Hud.GetAllInTree<Bin_Script>().Single().Owner,
        }));
    }

    /// <summary>A hand that keeps clicking the card it lies on.</summary>
    public static UiObject CardPointer() =>
        new UiObject("Pointer").At(34, -4).Hidden().Holding(
            Ripple(1),
            HandPicture().With(Motions.Playing(1, loops: true, Click)));

    /// <summary>Under the experience bar, and clear of the ribbon and the counters on the narrowest screen.</summary>
    private static UiObject Caption(string title, string words, float below = 86) =>
        Panel("Caption").Sized(Math.Min(Screen.Width - 400, 680), 112).Pinned(Anchor.Top, -16, -below).With(Motions.PopIn())
            .Sounding(Assets.Sound("Sounds/Ui/Toast")).Holding(
                Icon("UI/Tutorial/Mouse", 72).CenteredOn(Anchor.Left, 54, 5).With(Motions.Throb()),
                Text(title, 38, Palette.Gold).Filling(96, 12, 24, 54),
                Text(words, 24).Filling(96, 58, 24, 22));

    /// <summary>A line under the experience bar for a phase that has no overlay.</summary>
    private static UiObject Goal(TutorialState phase, string words)
    {
        var goal = Well(Palette.Ink.WithAlpha(0.85f), radius: 23).Sized(480, 46).Pinned(Anchor.Top, 0, -92)
            .With(Motions.PopIn()).Hidden().Holding(Text(words, 28).Filling(16, 0, 16, 0));
        // The test sits on an outer layer that stays active, so it can bring the goal back after
        // hiding it.
        return Layer("Goal").Holding(goal).With(new ShownWhile(goal, () => tutorialState == phase));
    }

    /// <summary>In the room: an arrow over the dummy's head, and a hand that clicks its chest.</summary>
    private static SceneObject Marker()
    {
        var hand = new SceneObject("Hand").With(new Sprite("UI/Tutorial/Hand", 1.15f)).At(0.13f, -0.64f);
        var arrow = new SceneObject("Arrow").With(new Sprite("UI/Tutorial/Arrow", 1));
        var follower = new TutorialCharacterFollower { positionOffset = new Vector3(0, 0, -3) };
        // Starts far outside the view, until the follower places it. The hand hangs off-centre
        // under Fingertip, so scaling that parent shrinks the hand towards the fingertip and not
        // towards its own middle.
        return new SceneObject("Marker").At(-999, 0).With(follower).Holding(
            arrow.With(Motions.Playing(0.8f, loops: true, (target, t) => target.At(0, 0.75f + 0.25f * Curves.Swell.At(t)))),
            new SceneObject("Fingertip").At(0.3f, -2.2f).Holding(hand).With(Motions.Playing(1, loops: true, Click)));
    }

    /// <summary>A hand that presses an empty spot, and carries a weapon a share of the way to the dummy.</summary>
    private static UiObject Hand(string weapon, float reach)
    {
        const float Seconds = 2.2f;
        // Shares of the 2.2 seconds: the press is complete at 0.2, the carry runs from 0.35 to
        // 0.6, and the release begins at 0.8, just before the hand turns back at 0.85.
        var carried = Curve.Smooth((0.35f, 0), (0.6f, 1), (0.85f, 1), (1, 0));
        var held = Curve.Smooth((0.1f, 0), (0.2f, 1), (0.8f, 1), (0.86f, 0));
        var ghost = Icon(Assets.Picture($"UI/Weapons/{weapon}"), 150, out var image).At(-20, 30);
        var hand = HandPicture();
        // Measured from the middle of the screen, and kept between loops because Pose changes it.
        // From 290, a dummy at 100 sends it to -290, while one at 40 leaves it alone.
        var start = new Vector2(290, 0);
        return new UiObject("Demonstration").Holding(Ripple(Seconds), ghost, hand)
            .With(Motions.Playing(Seconds, loops: true, Pose));

        void Pose(SceneObject demonstration, float t)
        {
            // Also measured from the middle of the screen. While the dummy is gone the hand aims
            // at the middle, as there is no place to ask for.
            var dummy = GameController.Instance.IsCharacterGone()
                ? Vector2.Zero
                : Camera.Main.WorldToScreen(WeaponGen.Instance.GetBaddieLocation()) - Screen.Area.Center;

            // It changes sides only between presses, and only when the dummy has come near.
            if (held.At(t) == 0 && dummy.X * MathF.Sign(start.X) > 60)
                start.X = -start.X;
            // With a reach of 0.8, a start of 290 and a dummy at -100, the full carry ends at 290
            // - 0.8 × 390 = -22. With a reach of 0 the hand stays at the start, as the fire hint
            // needs.
            var point = Vector2.Lerp(start, dummy, reach * carried.At(t));
            demonstration.At(point.X, point.Y);
            // Mirrors the weapon when the hand works from the left. It fades in and out with the
            // press, so it shows only while held.
            ghost.Scaled(MathF.Sign(start.X), 1);
            image.Alpha = 0.8f * held.At(t);
            hand.LocalScale = new Vector3(1 - 0.16f * held.At(t));
        }
    }

    /// <summary>It turns and scales about its fingertip.</summary>
    private static UiObject HandPicture() =>
        new UiObject("Hand") { Pivot = new Vector2(0.39f, 0.95f) }.Sized(HandSize * 0.8f, HandSize).Turned(18)
            .With(new Image("UI/Tutorial/Hand"));

    private static UiObject Ripple(float seconds) =>
        Icon(Assets.Picture("UI/Tutorial/Ring"), 96, out var ring).With(Motions.Playing(seconds, loops: true, (target, t) =>
        {
            // Dividing by the loop's length makes the ring spread for half a second in either use:
            // t from 0.2 to 0.7 in a loop of 1 second, and to about 0.43 in one of 2.2. Until then
            // its alpha is 0.
            float spread = Maths.InverseLerp(0.2f, 0.2f + 0.5f / seconds, t);
            target.LocalScale = new Vector3(0.3f + spread);
            ring.Alpha = spread > 0 ? 1 - spread : 0;
        }));

    /// <summary>
    /// The factor 2.5 runs through the curve's first unit by t = 0.4 and leaves the rest of the
    /// loop as a pause. At 0.2, where the ripple starts, the curve is at its halfway point.
    /// </summary>
    private static void Click(SceneObject hand, float t) => hand.LocalScale = new Vector3(1 - 0.18f * Curves.Swell.At(t * 2.5f));

    private static Animator Bob(float distance) =>
        Motions.Playing(0.8f, loops: true, (target, t) => target.At(0, distance * Curves.Swell.At(t)));
}
