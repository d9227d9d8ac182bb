using System.Globalization;
using System.Runtime.InteropServices;

namespace Wallop.Engine;

/// <summary>What is known of the machine.</summary>
public static class Device
{
    public static int MemoryMb => App.Desktop.MemoryMb;
    public static string OperatingSystem => RuntimeInformation.OSDescription;
    public static string Model => $"Desktop ({RuntimeInformation.OSArchitecture})";
    public static string GraphicsVendor => App.Desktop.GraphicsVendor;
    public static string GraphicsName => App.Desktop.GraphicsName;

    /// <summary>The system's language and region. The game pins the formatting culture and leaves this one alone.</summary>
    public static CultureInfo Culture { get => field ?? CultureInfo.CurrentUICulture; set; }

    /// <summary>The language's English name, such as "French".</summary>
    public static string LanguageName => Language.EnglishName;

    /// <summary>A number for the language that is the same in every run.</summary>
    public static int LanguageCode => Language.TwoLetterISOLanguageName.Aggregate(0, (code, letter) => code * 128 + letter);

    /// <summary>
    /// The local services need no network, so it counts as there; a real host that is down fails its own request.
    /// </summary>
    public static Reachability Network { get; set; } = Reachability.ReachableViaLocalAreaNetwork;

    public static Orientation Orientation { get; set; } = Orientation.LandscapeLeft;

    /// <summary>The ways the screen may turn by itself. A desktop's stays as it is.</summary>
    public static Orientation AutoRotation { get; set; } = Orientation.LandscapeLeft;

    public static bool IsOnline => Network != Reachability.NotReachable;

    private static CultureInfo Language =>
        CultureInfo.GetCultureInfo(Culture.Name.Length == 0 ? "en" : Culture.TwoLetterISOLanguageName);
}
