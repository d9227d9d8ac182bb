using System.ComponentModel;
using System.Diagnostics;

namespace Wallop.Desktop;

/// <summary>The desktop's notification service. Texts go to its command as arguments, never through a shell.</summary>
internal static class Notifier
{
    private const string AppleScript = "on run argv\ndisplay notification (item 2 of argv) with title (item 1 of argv)\nend run";

    public static void Show(string title, string text)
    {
        var command = OperatingSystem.IsMacOS()
            ? new ProcessStartInfo("osascript", ["-e", AppleScript, "--", title, text])
            : new ProcessStartInfo("notify-send", [$"--app-name={GameWindow.Title}", "--", title, text]);
        try
        {
            Process.Start(command)?.Dispose();
        }
        catch (Win32Exception)
        {
            // This desktop has no such service, and a reminder is not worth more than that.
        }
    }
}
