/*
 * Builds the prompt shown before leaving the game, with a button to quit and one to stay, and
 * hands it to the game as quitGameObj.
 */
using static Wallop.Scenes.Widgets;

namespace Wallop.Scenes;

/// <summary>The question that the back key asks in play.</summary>
internal static class QuitPrompt
{
    public static void Build(MainScene scene)
    {
        var quit = new Quit();
        var leave = PushButton("QUIT", Palette.Red, quit.Quit_Game);
        leave.Name = "Quit";
        // Looks up quitGameObj when pressed, so it may be made before that is set. The back key
        // presses it too, closing the prompt.
        var stay = PushButton("KEEP PLAYING", Palette.Green, () => scene.Game.quitGameObj.Active = false).Sized(300, 76);
        var prompt = Message("LEAVING SO SOON?", Assets.Picture("UI/Dizzy"),
            "Your coins, weapons and hats are saved. The dummy will wait for you.", leave, stay.OnBackKey());
        scene.Game.quitGameObj = scene.PopUps.AddChild(prompt.With(quit));
    }
}
