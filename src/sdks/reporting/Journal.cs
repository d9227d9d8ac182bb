using System.Text;
using System.Text.Json.Nodes;

namespace Wallop.Sdks;

/// <summary>
/// A file of dated JSON lines in the data folder. When full, it becomes the one older copy. It gives way to the save: where
/// the disk keeps little free, its lines are dropped until there is room again.
/// </summary>
public sealed class Journal(DataFolder folder, string fileName)
{
    public const int MaxBytes = 256 << 10;

    private readonly Lock gate = new();
    private bool dropping;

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
        byte[] line = Encoding.UTF8.GetBytes(entry.ToJsonString() + "\n");
        lock (gate)
        {
            try
            {
                if (folder.KindOf(fileName, out long length) == DataFolder.Kind.File && length + line.Length > MaxBytes)
                    folder.Rename(fileName, fileName + ".old");
                folder.Append(fileName, line);
                if (dropping)
                    Log.Info($"Writing {folder.Shown(fileName)} again.");
                dropping = false;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                if (!dropping)
                    Log.Warning($"Dropping the lines of {folder.Shown(fileName)} for now: {failure.Message}");
                dropping = true;
            }
        }
    }
}
