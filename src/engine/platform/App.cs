namespace Wallop.Engine;

/// <summary>The running application: its names, its folder, and its ways out.</summary>
public static class App
{
    public static string ProductName { get; set; } = "";
    public static string CompanyName { get; set; } = "";
    public static string Identifier { get; set; } = "";
    public static string Version { get; set; } = "";
    /// <summary>The data folder, held open: the one way to the game's files.</summary>
    public static DataFolder Data { get; internal set; } = null!;

    /// <summary>
    /// The one thread that reaches the data folder once the game plays: whatever is written or read there during play is
    /// handed to it, so that a hung disk never stops a frame.
    /// </summary>
    public static FolderWriter Writer { get; internal set; } = null!;

    /// <summary>Where the data folder is now, for messages and for the player.</summary>
    public static string DataFolder => Data.Path;
    public static IDesktop Desktop { get; internal set; } = null!;

    /// <summary>The host ends the launch after the frame in which this was set.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Raised now and then while the window is minimised, when no frames run.</summary>
    public static Signal WhilePaused => field ??= new Signal();

    /// <summary>Raised after the quit hooks, for what holds files or threads.</summary>
    public static Signal Ending => field ??= new Signal();

    public static void Quit() => QuitRequested = true;

    /// <summary>Opens a web or mail link. Any other kind is refused with a log line.</summary>
    public static bool OpenLink(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
        {
            Desktop.OpenLink(uri);
            return true;
        }
        Log.Warning($"Not opening \"{link}\": only http, https and mailto links are opened.");
        return false;
    }
}
