using System.Globalization;
using System.Text.Json.Nodes;

namespace Wallop.Tests;

/// <summary>A stage with the platform services and nothing else, and ways to see what they did.</summary>
internal static class ServiceStage
{
    public const string AppId = "test.wallop";

    public static LocalAdNetwork Network => (LocalAdNetwork)Sdk.Adverts;
    public static PluginInterface.QuorGoogleAdsManager Ads => PluginInterface.GoogleAdsInstance;
    public static PluginInterface.QuorConsentManager Consent => PluginInterface.ConsentAgeInstance;

    /// <summary>Not launched yet. <paramref name="settings"/> is the text of the settings file.</summary>
    public static Playthrough New(string? settings = null, string culture = "en-US")
    {
        var game = new Playthrough
        {
            BeforeLaunch = () => (App.Identifier, App.Version, Device.Culture) = (AppId, "1.0", new CultureInfo(culture)),
            Scene = () =>
            {
                ServiceObjects.LoadSettings();
                return [Soundscape.Build(), new SceneObject("Camera").With(new Camera()), .. ServiceObjects.Roots()];
            },
        };
        return settings is null ? game : game.WithFile(ServiceSettings.FileName, settings);
    }

    /// <summary>The save of a player of age outside the EEA who has finished the tutorial.</summary>
    public static void SaveReturningPlayer()
    {
        Prefs.SetInt("QuorPrivacyAge", 30);
        Prefs.SetInt("LastDownloadedLocation", (int)LastDownloadedLocation.Other);
        Prefs.SetInt("tutorial_state", (int)CrossSessionVariables.TutorialState.done);
    }

    public static Playthrough WithFile(this Playthrough game, string name, string text)
    {
        File.WriteAllText(Path.Combine(game.DataFolder, name), text);
        return game;
    }

    public static void AwaitAdverts(this Playthrough game) =>
        game.Until(() => Ads.AdsCreated == PluginInterface.QuorGoogleAdsManager.CreationStatus.Created);

    /// <summary>The lines of a journal without their time and punctuation, such as "event:ko,parameters:{weapon:AXE}".</summary>
    public static List<string> Journal(this Playthrough game, string name)
    {
        if (game.IsRunning)
            game.Faults.AwaitWrites();
        string path = Path.Combine(game.DataFolder, name);
        return File.Exists(path) ? [.. File.ReadLines(path).Select(Plain)] : [];

        static string Plain(string line)
        {
            var entry = JsonNode.Parse(line)!.AsObject();
            Assert.True(entry.Remove("time"));
            return entry.ToJsonString()[1..^1].Replace("\"", "");
        }
    }
}
