/*
 * Turns each analytics call straight into one small JSON object and hands it to a journal on its
 * own file. No field names the kind of record, so a reader tells events, user properties and
 * screens apart by their first key.
 */
using System.Text.Json.Nodes;

namespace Wallop.Sdks;

/// <summary>Analytics written to a file in the data folder.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    private readonly Journal journal = new(App.Writer, FileName);

    public string AdPersonalisationProperty => "personalised_adverts";

    public void LogEvent(string name, IReadOnlyList<(string Name, string Value)> parameters) =>
        journal.Write(new JsonObject { ["event"] = name, ["parameters"] = Journal.ObjectOf(parameters) });

    public void SetUserProperty(string name, string value) =>
        journal.Write(new JsonObject { ["property"] = name, ["value"] = value });

    public void SetScreen(string name, string screenClass) =>
        journal.Write(new JsonObject { ["screen"] = name, ["class"] = screenClass });
}
