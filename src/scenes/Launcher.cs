namespace Wallop.Scenes;

/// <summary>Starts the game for a host.</summary>
public static class Launcher
{
    public static GameLoop Start(LaunchOptions options)
    {
        var loop = new GameLoop(options);
        Stage.Define("Loading", () => [new SceneObject("Camera").With(new Camera { Background = Color.Rgb(0x5CC4C9) })]);
        loop.Start("Loading");
        return loop;
    }
}
