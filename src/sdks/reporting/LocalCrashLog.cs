/*
 * Writes breadcrumb lines, keys and exceptions to one journal. Callers supply the lines and keys;
 * exceptions arrive through the Log.Written event, from construction until the App.Ending action
 * unsubscribes.
 */
using System.Text.Json.Nodes;

namespace Wallop.Sdks;

/// <summary>Breadcrumbs and every logged exception, written to a file in the data folder.</summary>
public sealed class LocalCrashLog : ICrashLog
{
    public const string FileName = "crashes.jsonl";

    private readonly Journal journal = new(App.Writer, FileName);

    public LocalCrashLog()
    {
        Log.Written += Record;
        App.Ending.Add(() => Log.Written -= Record);
    }

    public void Write(string line) => journal.Write(new JsonObject { ["line"] = line });

    public void SetKey(string name, string value) => journal.Write(new JsonObject { ["key"] = name, ["value"] = value });

    /// <summary>
    /// Entries that carry no exception leave no trace here.
    /// </summary>
    private void Record(Log.Entry entry)
    {
        if (entry.Exception is { } exception)
            journal.Write(new JsonObject { ["exception"] = exception.ToString() });
    }
}
