using System.Text;
using System.Text.Json.Nodes;

namespace Wallop.Sdks;

/// <summary>
/// A file of dated JSON lines in the data folder. When full, it becomes the one older copy. Its lines are written by the
/// folder's writer, never on the game's thread, and it gives way to the save: where the disk keeps little free, or has not
/// taken the lines before, its lines are dropped until there is room again.
/// </summary>
public sealed class Journal(FolderWriter writer, string fileName)
{
    public const int MaxBytes = 256 << 10;

    /// <summary>The most bytes of lines that wait for a disk that has not taken the ones before; later ones are dropped.</summary>
    public const int MostWaiting = MaxBytes;

    private readonly Lock gate = new();
    private readonly List<byte[]> waiting = [];
    private int waitingBytes;
    private bool posted;
    private bool dropping;
    private bool piledUp;

    public static JsonObject ObjectOf<T>(IEnumerable<(string Name, T Value)> members)
    {
        var json = new JsonObject();
        foreach (var (name, value) in members)
            json[name] = JsonValue.Create(value);
        return json;
    }

    /// <summary>Hands the line to the writer. A full or hung disk costs the line and one warning, never the game.</summary>
    public void Write(JsonObject entry)
    {
        entry.Insert(0, "time", Clock.NowWithOffset);
        byte[] line = Encoding.UTF8.GetBytes(entry.ToJsonString() + "\n");
        lock (gate)
        {
            if (waitingBytes + line.Length > MostWaiting)
            {
                if (!piledUp)
                    Log.Warning($"Dropping the lines of {fileName} for now: the disk has not taken the ones before.");
                piledUp = true;
                return;
            }
            waiting.Add(line);
            waitingBytes += line.Length;
            if (posted)
                return;
            posted = true;
        }
        writer.Post(fileName, WriteWaiting);
    }

    // On the writer's thread: all the lines that waited go in one write.
    private void WriteWaiting(DataFolder folder)
    {
        byte[] lines;
        bool wasPiledUp;
        lock (gate)
        {
            lines = waiting.Count == 1 ? waiting[0] : [.. waiting.SelectMany(line => line)];
            waiting.Clear();
            waitingBytes = 0;
            posted = false;
            (wasPiledUp, piledUp) = (piledUp, false);
        }
        try
        {
            if (folder.KindOf(fileName, out long length) == DataFolder.Kind.File && length + lines.Length > MaxBytes)
                folder.Rename(fileName, fileName + ".old");
            folder.Append(fileName, lines);
            if (dropping || wasPiledUp)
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
