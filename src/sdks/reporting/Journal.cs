using System.Text.Json.Nodes;

namespace Wallop.Sdks;

/// <summary>A file of dated JSON lines in the data folder. When full, it becomes the one older copy.</summary>
public sealed class Journal(string fileName)
{
    public const int MaxBytes = 256 << 10;

    private readonly string path = Path.Combine(App.DataFolder, fileName);
    private readonly Lock gate = new();
    private bool warned;

    public static JsonObject ObjectOf<T>(IEnumerable<(string Name, T Value)> members)
    {
        var json = new JsonObject();
        foreach (var (name, value) in members)
            json[name] = JsonValue.Create(value);
        return json;
    }

    /// <summary>A full disk costs the line and one warning, never the game.</summary>
    public void Write(JsonObject entry)
    {
        entry.Insert(0, "time", Clock.NowWithOffset);
        string line = entry.ToJsonString() + "\n";
        lock (gate)
        {
            try
            {
                // Only the entries themselves are looked at and renamed, so a link leads no write out of the folder.
                if (DataEntries.KindOf(path, out long length) == DataEntries.Kind.File && length + line.Length > MaxBytes)
                    DataEntries.MoveOver(path, path + ".old");
                DataFile.Append(path, line);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                if (!warned)
                    Log.Warning($"Cannot write {path}: {failure.Message}");
                warned = true;
            }
        }
    }
}
