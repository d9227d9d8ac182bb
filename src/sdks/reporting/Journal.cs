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

    /// <summary>The most bytes of lines that wait for a disk that has not taken the ones before; older ones are dropped.</summary>
    public const int MostWaiting = 4 * MaxBytes;

    private readonly Lock gate = new();
    private readonly Queue<byte[]> waiting = [];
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

    /// <summary>Hands the line to the writer. A full or hung disk costs lines and one warning, never the game.</summary>
    public void Write(JsonObject entry)
    {
        entry.Insert(0, "time", Clock.NowWithOffset);
        byte[] line = Encoding.UTF8.GetBytes(entry.ToJsonString() + "\n");
        lock (gate)
        {
            waiting.Enqueue(line);
            waitingBytes += line.Length;

            // A disk that has not taken the lines before costs the oldest: they are the first to go from the file anyway.
            while (waitingBytes > MostWaiting)
            {
                waitingBytes -= waiting.Dequeue().Length;
                if (!piledUp)
                    Log.Warning($"Dropping the oldest lines of {fileName} for now: the disk has not taken them.");
                piledUp = true;
            }
            if (posted)
                return;
            posted = true;
        }
        writer.Post(fileName, WriteWaiting);
    }

    // On the writer's thread: the lines that waited go in as few writes as the file's size allows.
    private void WriteWaiting(DataFolder folder)
    {
        byte[][] lines;
        bool wasPiledUp;
        lock (gate)
        {
            lines = [.. waiting];
            waiting.Clear();
            waitingBytes = 0;
            posted = false;
            (wasPiledUp, piledUp) = (piledUp, false);
        }
        try
        {
            long length = folder.KindOf(fileName, out long found) == DataFolder.Kind.File ? found : 0;
            for (int from = 0; from < lines.Length;)
            {
                int to = from;
                long bytes = 0;
                while (to < lines.Length && (to == from || bytes + lines[to].Length <= MaxBytes))
                    bytes += lines[to++].Length;
                if (length > 0 && length + bytes > MaxBytes)
                {
                    folder.Rename(fileName, fileName + ".old");
                    length = 0;
                }
                folder.Append(fileName, to - from == 1 ? lines[from] : [.. lines[from..to].SelectMany(line => line)]);
                length += bytes;
                from = to;
            }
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
