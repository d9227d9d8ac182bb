/*
 * Records activations and named events with whole-number values as JSON objects in a journal.
 * Neither waits for Initialise, which sets a flag and passes the callback on.
 */
using System.Text.Json.Nodes;

namespace Wallop.Sdks;

/// <summary>App events written to a file in the data folder.</summary>
public sealed class LocalAppEvents : IAppEvents
{
    public const string FileName = "app-events.jsonl";

    private readonly Journal journal = new(App.Writer, FileName);

    public bool IsInitialised { get; private set; }

    /// <summary>
    /// The flag goes up before the callback is handed over, so done already finds IsInitialised
    /// true.
    /// </summary>
    public void Initialise(Action done)
    {
        IsInitialised = true;
        ServiceThread.Run(done);
    }

    public void ActivateApp() => journal.Write(new JsonObject { ["activated"] = true });

    public void LogEvent(string name, params IReadOnlyList<(string Name, int Value)> parameters) =>
        journal.Write(new JsonObject { ["event"] = name, ["parameters"] = Journal.ObjectOf(parameters) });
}
