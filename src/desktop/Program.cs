using System.Globalization;
using System.Runtime.InteropServices;
using Wallop.Scenes;

namespace Wallop.Desktop;

/// <summary>The executable: opens the window and runs the game in it until either ends.</summary>
internal static class Program
{
    private const string Usage = "Usage: Wallop [--data DIR] [--size 1280x720]";

    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameWindow.Title);

    private static int Main(string[] arguments)
    {
        try
        {
            StandardStreams.Secure();

            // The runtime loads its text library the first time a culture is asked for, and ends the process outright if it
            // cannot: asked now, while descriptors are to be had, not wherever a launch short of them happens to ask.
            _ = CultureInfo.CurrentCulture.CompareInfo.Compare("a", "B", CompareOptions.IgnoreCase);
            using (Descriptors.Reserve())
                return Run(arguments);
        }
        catch (Exception failure)
        {
            return CannotStart(failure);
        }
    }

    private static int Run(string[] arguments)
    {
        CommandLine line;
        PixelSize? size;
        try
        {
            line = new CommandLine(arguments, ["--data", "--size"]);
            size = line["--size"] is { } text ? PixelSize.Parse(text) : null;
        }
        catch (FormatException failure)
        {
            Console.Error.WriteLine($"{failure.Message} {Usage}");
            return 2;
        }

        try
        {
            Play(Path.GetFullPath(line["--data"] ?? DefaultDataFolder), size);
            return 0;
        }
        catch (Exception failure) when (failure is NoDisplayException or DataFolderInUseException)
        {
            // A connection to the display is a descriptor too: with none left, the display only seems to be missing.
            if (failure is NoDisplayException && Descriptors.WereExhausted(failure))
                return CannotStart(failure);

            // Straight to the error stream, as the console's own set-up may need files that are not to be had.
            StandardStreams.Report(failure.Message);

            // Whoever started a second copy from an icon sees no console.
            if (failure is DataFolderInUseException)
                Notifier.Show(GameWindow.Title, failure.Message);
            return 1;
        }
    }

    private static void Play(string dataFolder, PixelSize? size)
    {
        Log.Written += entry => Console.Error.WriteLine(entry);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var window = new GameWindow(size, waitForMonitor: true);

        // A launch that would run out of descriptors stops here, before the data folder is opened, and leaves the save as it was.
        Descriptors.EnsureRoom();
        var options = new LaunchOptions(dataFolder, new SdlDesktop(window)) { Aspect = (size ?? PixelSize.Default).Aspect };
        using var loop = Launcher.Start(options);
        Task? warmUp = null;
        while (!App.QuitRequested)
        {
            float seconds = window.AwaitFrame(loop);
            loop.RunFrame(seconds, window.Surface);
            if (loop.Paused)
                continue;
            window.PlaySound(seconds);

            // A paying frame's picture waits for its write, which runs beside the next frames rather than stalling them.
            if (!loop.PictureReady())
                continue;
            window.Present();

            // Only now, or it would hold up the first picture.
            warmUp ??= Assets.WarmUp();
        }
    }

    /// <summary>A start that failed prints one line, which says what is missing, and is exits with 1.</summary>
    private static int CannotStart(Exception failure)
    {
        string reason = Descriptors.WereExhausted(failure) ? "too many open files" : failure.Message.ReplaceLineEndings(" ");
        StandardStreams.Report($"{GameWindow.Title} cannot start: {reason}.");
        return 1;
    }

    private static void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        App.Quit();
    }
}
