/*
 * Sets the application's identity and shared settings, gives the stage a builder for each of the
 * two scenes, then starts the loop at the loading scene.
 */
namespace Wallop.Scenes;

/// <summary>Starts the game at its loading scene.</summary>
public static class Launcher
{
    private const string FirstScene = "Preloader";

    public static GameLoop Start(LaunchOptions options)
    {
        var loop = new GameLoop(options);
        App.ProductName = "Wallop";
        App.CompanyName = "Wallop Games";
        App.Identifier = "games.wallop.wallop";
        App.Version = typeof(Launcher).Assembly.GetName().Version!.ToString(fieldCount: 3);
        ServiceObjects.LoadSettings();
        Typeface.OutlineColor = Palette.Ink;
        Layers.Apply();

        Stage.Define(FirstScene, LoadingScene.Build);
        Stage.Define(PreLoader.MainScene, () => new MainScene().Build());
        loop.Start(FirstScene);
        return loop;
    }
}
