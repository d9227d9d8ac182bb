/*
 * Builds the parts of the screen that stay up during play and passes their changing pieces to the
 * components that drive them. The experience bar and the bin go on the Hud, and the two counters
 * go on HudExtra and are also kept on the scene, where TutorialHints picks them up.
 */
namespace Wallop.Scenes;

/// <summary>What is on screen in play: the experience bar, the two counters and the bin.</summary>
internal static class PlayInterface
{
    /// <summary>The width that the counters take at the right of the screen, margins included.</summary>
    public const float CountersWidth = 216;

    public static void Build(MainScene scene)
    {
        scene.Hud.Holding(ExperienceBar(out scene.Game.level_up_bar), Bin());
        // A counter is 160 wide and 22 from the edge, and its icon sticks out 18 on the left,
        // which makes 200 of the 216 in CountersWidth. The second one starts at 78, 12 below the
        // end of the first.
        scene.CoinCounter = Counter("Coin counter", Icons.Coin, out var coins).Pinned(Anchor.TopRight, -22, -22);
        scene.GemCounter = Counter("Gem counter", Icons.Gem, out var gems).Pinned(Anchor.TopRight, -22, -78);
        scene.HudExtra.Holding(scene.CoinCounter, scene.GemCounter);
        // Sits on HudExtra rather than on a counter, so it stays put when TutorialHints moves the
        // counters into a layer of their own.
        scene.HudExtra.Add(new Dynamic_Currency
        {
            text_coin = coins,
            text_gem = gems,
            min_max_ud = new Vector2(1, 60),
            curve = Curves.Straight,
        });
    }

    private static UiObject ExperienceBar(out LevelUpBar bar)
    {
        var track = Widgets.Bar(Palette.Green, out var fill).Sized(440, 38).Pinned(Anchor.Top, -10, -26);
        track.Name = "Experience";
        // The icon reaches in over the track from 416 of its 440. Taken as shares of the track,
        // barRange runs from about 26 to 422, just under the icon's edge.
        bar = new LevelUpBar
        {
            barSpeed = 70,
            slider = new Slider { Fill = fill, Enabled = false },
            icon = track.AddChild(new UiObject("Next reward").Sized(76, 76).CenteredOn(Anchor.Right, 14))
                .Add(new Image { KeepsAspect = true }),
            chestIcon = Icons.Chest,
            PinataIcon = Icons.Pinata,
            ticketIcon = Icons.Ticket,
            barRange = new Vector2(0.06f, 0.96f),
        };
        return track.With(bar.slider).With(bar);
    }

    private static UiObject Counter(string name, Picture icon, out Label amount) =>
        new UiObject(name).With(new Image("UI/Counter")).Sized(160, 44).Holding(
            Widgets.Icon(icon, 52).CenteredOn(Anchor.Left, 8),
            Widgets.Text("0", 30, out amount, align: TextAlign.Right).Filling(40, 0, 16, 0));

    private static UiObject Bin()
    {
        const float Width = 230;
        const float Showing = 84;
        // The panel runs 30 past its right anchor, so the label's right inset of 40 leaves 10
        // inside the screen when the bin is fully out.
        var panel = new UiObject("Bin").Spanning(1, 0.5f, 1, 0.5f).Inset(0, -42, -30, -42);
        var look = Widgets.Plate(Palette.Panel).Filling().Holding(
            Widgets.Icon(Assets.Picture("UI/Icons/Bin"), 58).CenteredOn(Anchor.Left, 44),
            Widgets.Text("CLEAR\nWEAPONS", 26).Filling(Showing, 8, 40, 8));
        // Positions are shares of the screen's width, worked out once here. On a screen 1280 wide,
        // from_to is about 0.82 and 0.93: the first shows all 230, the second only the 84 that
        // hold the icon, as the label starts at 84.
        var bin = panel.Pressable(look, out var button).Add(new Bin_Script
        {
            mover_speed = 5,
            width = Width / Screen.Width,
            from_to = new Vector2(1 - Width / Screen.Width, 1 - Showing / Screen.Width),
            animation_curve = Curves.Ease,
            panelRectTransform = panel,
            canButton = button,
        });

        // Bound listeners run before the bin's own, so the bin is still out at the press that empties the room.
        var clatter = panel.Add(new AudioSource(Assets.Sound("Sounds/Weapons/BinDrop")));
        button.Clicked.Bind(() =>
        {
            if (bin.dragged_out)
                clatter.Play();
        });
        return panel;
    }
}
