/*
 * Builds the hidden knock-out screen and stores it in the game as level_up_object, along with the
 * label for the coins. The LevelUp component sits on the outer layer and is given the inner
 * content, and the CONTINUE button calls back into it.
 */
namespace Wallop.Scenes;

/// <summary>The screen after a knock-out.</summary>
internal static class LevelUpScreen
{
    public static void Build(MainScene scene)
    {
        var content = Widgets.Veil("Content");
        var screen = new LevelUp { content = content, toggle_menu = scene.Menu.Toggle, rewardCont = scene.Chest };
        // On a panel 440 high the button takes 326 to 410 from the top, clear of the coin well,
        // which ends at 304. It is kept in a variable so that Show_After can bring it in late.
        var proceed = Widgets.PushButton("CONTINUE", Palette.Green, screen.Button_Down)
            .Sized(300, 84).Pinned(Anchor.Bottom, 0, 30).OnBackKey();
        content.Sounding(Assets.Sound("Sounds/Ui/LevelUp")).Holding(
            Widgets.Rays(1100, Palette.Gold.WithAlpha(0.3f)).At(0, 20),
            Widgets.Panel().Sized(560, 440).At(0, -10).With(Motions.PopIn()).Holding(
                Widgets.Icon("UI/Dizzy", 220).CenteredOn(Anchor.Top, 0, 4).With(Motions.Sway(6)),
                Widgets.Text("KNOCKOUT!", 76, Palette.Gold).AlongTop(84, below: 108, margin: 20),
                Widgets.Text("Coins collected", 26).AlongTop(32, below: 198),
                Widgets.Well(Palette.PanelDark).Sized(250, 68).Pinned(Anchor.Top, 0, -236).Holding(
                    Widgets.Icon(Icons.Coin, 56).CenteredOn(Anchor.Left, 42),
                    Widgets.Text("0", 48, out scene.Game.level_up_coins).Filling(70, 0, 20, 0)),
                proceed),
            Widgets.Confetti());

        // The button shows when it starts to work.
        content.Add(new Show_After { spawn_time = screen.time_limit - 1, to_activate = [proceed.With(Motions.PopIn())] });
        // The outer layer, not the content, becomes level_up_object, so hiding it takes the touch
        // blocker away too. StorePrompts reads this field when it builds the rate prompt.
        scene.Game.level_up_object = scene.Screens.AddChild(
            Widgets.Layer("Level up").With(new TouchBlocker()).Holding(content).With(screen).Hidden());
    }
}
