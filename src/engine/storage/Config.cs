using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wallop.Engine;

/// <summary>
/// The optional settings file in the data folder: one flat JSON object. Every setting is empty or off by default.
/// </summary>
public static class Config
{
    private const int LargestFile = 1 << 20;

    private static JsonObject? settings;

    public static string Text(string name) =>
        settings?[name] is JsonValue value && value.TryGetValue(out string? text) ? text : "";

    /// <summary>Null when the file does not say.</summary>
    public static bool? Flag(string name) => settings?[name] is JsonValue value && value.TryGetValue(out bool flag) ? flag : null;

    /// <summary>A host as the start of an address: with its scheme, https unless it names one, and no closing slash.</summary>
    public static string Host(string name)
    {
        string host = Text(name).Trim().TrimEnd('/');
        return host.Length == 0 || host.Contains("://") ? host : $"https://{host}";
    }

    public static void Load(string fileName)
    {
        settings = null;
        try
        {
            if (App.Data.Read(fileName, LargestFile) is not { } bytes)
                return;
            // An editor may put a byte-order mark in front, which JSON does not allow but which holds nothing.
            string text = Encoding.UTF8.GetString(bytes.AsSpan(bytes.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0));
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            settings = JsonNode.Parse(text, documentOptions: strict) as JsonObject
                ?? throw new JsonException("It is not a JSON object.");
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Ignoring {App.Data.Shown(fileName)} and using the default settings: {failure.Message}");
        }
    }
}
