/*
 * Builds one Playthrough from the command line and hands it to a Script, which reads the named
 * file or, without one, standard input. The game's log is copied to standard error, which keeps it
 * out of standard output. The exit code is the script's own result, 2 when a value cannot be
 * parsed, or 1 when a file, the display or the playthrough fails.
 */
using System.Globalization;
using Wallop.Desktop;

namespace Wallop.Drive;

/// <summary>Plays the game from a script. The commands are listed in README.md beside this file.</summary>
internal static class Program
{
    private const string Usage =
        "Usage: drive [--data DIR] [--seed N] [--now 2026-03-04T10:00] [--size 1280x720] [--window] "
        + "[--kill-after-write-step 1-4] [--lock-error ERRNO] [SCRIPT]";

    private static int Main(string[] arguments)
    {
        StandardStreams.Secure();
        try
        {
            var line = new CommandLine(arguments, ["--data", "--seed", "--now", "--size", "--kill-after-write-step", "--lock-error"],
                ["--window"], maxPlain: 1);
            var size = line["--size"] is { } text ? PixelSize.Parse(text) : PixelSize.Default;
            using var source = line.Plain is [var file] ? File.OpenText(file) : Console.In;
            using var window = line.Has("--window") ? new GameWindow(size, waitForMonitor: false) : null;
            var faults = new SaveFaults
            {
                KillAfterStep = line["--kill-after-write-step"] is { } step ? int.Parse(step, CultureInfo.InvariantCulture) : null,
                LockError = line["--lock-error"] is { } error ? int.Parse(error, CultureInfo.InvariantCulture) : null,
            };
            // Locals are disposed in reverse order, so the game quits while its window still
            // exists. Without --data the folder is null, and the property's getter then makes a
            // temporary one that is deleted with the game.
            using var game = new Playthrough
            {
                DataFolder = line["--data"]!,
                Size = size,
                Window = window,
                Echo = Console.Error,
                Faults = faults,
            };
            if (line["--seed"] is { } seed)
                game.Seed = int.Parse(seed, CultureInfo.InvariantCulture);
            if (line["--now"] is { } now)
                game.Now = ScriptValues.Date(now);
            return new Script(game, Console.Out, Console.Error).Run(source);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            // "--seed abc" ends here as a FormatException, and "--seed 99999999999" as an
            // OverflowException.
            Console.Error.WriteLine($"{failure.Message} {Usage}");
            return 2;
        }
        catch (Exception failure) when (failure is IOException or NoDisplayException or PlaythroughException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
