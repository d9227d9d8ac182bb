using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;

namespace Wallop.Engine;

/// <summary>
/// The store behind <see cref="Prefs"/>: values in memory, written off the frame by atomic replace. What reaches the disk is
/// always the state between two frames, one write at a time, so that a kill at any moment leaves no half-made change behind.
/// </summary>
internal sealed class SaveFile : IDisposable
{
    private const double WriteInterval = 0.5;

    // A save is a few kilobytes; anything this big is not one, and reading it whole could take all the memory.
    private const int LargestSave = 16 << 20;

    private readonly string path;
    private readonly string backupPath;
    private readonly FolderLock? folderLock;
    private readonly Lock valuesGate = new();
    private readonly Lock diskGate = new();
    private readonly object handOverGate = new();
    private readonly Dictionary<string, object> values;
    private readonly ConcurrentQueue<SaveNotice> notices = new();
    private readonly HashSet<SaveNoticeKind> noticed = [];
    private Snapshot? handedOver;
    private bool writerRunning;
    private long takenVersion;
    private long writtenVersion;
    private long settledVersion;
    private long flushedVersion;
    private double nextWrite;
    private bool dirty;
    private bool flushAsked;
    private int? writesLeft;
    private bool closed;
    private bool warned;
    private bool goodOnDisk;

    public SaveFile(string folder)
    {
        path = Path.Combine(folder, "save.json");
        backupPath = Path.Combine(folder, "save.backup.json");
        if (TryOnDisk(() => Directory.CreateDirectory(folder)))
            folderLock = FolderLock.Take(folder);
        values = Load();
        WriteNow();
    }

    private enum Found { Missing, Good, Unreadable, NotAFile }

    public object? Get(string key)
    {
        lock (valuesGate)
            return values.GetValueOrDefault(key);
    }

    public void Set(string key, object value)
    {
        lock (valuesGate)
        {
            dirty |= !value.Equals(values.GetValueOrDefault(key));
            values[key] = value;
        }
    }

    /// <summary>
    /// Whether every write that a flush asked for has landed, or failed: until then, what the flushing frame shows must not be
    /// seen, as a kill would take it back.
    /// </summary>
    public bool FlushLanded => Interlocked.Read(ref settledVersion) >= Interlocked.Read(ref flushedVersion);

    /// <summary>
    /// Called between frames: hands what the frame changed to a thread that writes it, at once when the frame flushed and
    /// otherwise at most every half second.
    /// </summary>
    public void EndFrame(double now)
    {
        bool flushed = flushAsked;
        flushAsked = false;
        var snapshot = flushed || now >= nextWrite ? TakeSnapshot() : null;

        // With nothing new, the frame's end is the last snapshot, which may still be on its way.
        if (flushed)
            Interlocked.Exchange(ref flushedVersion, snapshot?.Version ?? Interlocked.Read(ref takenVersion));
        if (snapshot is null)
            return;
        nextWrite = now + WriteInterval;
        lock (handOverGate)
        {
            handedOver = snapshot;
            if (writerRunning)
                return;
            writerRunning = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(_ => WriteHandedOver(), null);
    }

    /// <summary>
    /// Asks that this frame's end reach the disk before its picture is shown. Nothing is written now: all that a frame
    /// changes goes to the disk together, so that a payment made of several steps is never saved in part.
    /// </summary>
    public void Flush() => flushAsked = true;

    /// <summary>Writes what changed now, on this thread, after whatever was handed over before it.</summary>
    public void WriteNow()
    {
        AwaitWrites();
        if (TakeSnapshot() is { } snapshot)
            WriteOrKeepDirty(snapshot);
    }

    /// <summary>Waits until what was handed over to the writer has landed, or failed.</summary>
    public void AwaitWrites()
    {
        lock (handOverGate)
        {
            while (writerRunning)
                Monitor.Wait(handOverGate);
        }
    }

    /// <summary>
    /// Lets only so many more writes through, and drops every one after them as a kill at that moment would: the seam through
    /// which a test kills the game at each write in turn while the game goes on.
    /// </summary>
    internal void StopWritingAfter(int writes)
    {
        lock (diskGate)
            writesLeft = writes;
    }

    /// <summary>The writes that reached the disk, or tried to, since the save was opened.</summary>
    internal int WritesMade { get; private set; }

    /// <summary>What the player is still to be told of, oldest first; each kind comes once a launch.</summary>
    public IReadOnlyList<SaveNotice> TakeNotices()
    {
        var taken = new List<SaveNotice>();
        while (notices.TryDequeue(out var notice))
            taken.Add(notice);
        return taken;
    }

    public void Erase()
    {
        lock (diskGate)
        {
            closed = true;
            lock (valuesGate)
                values.Clear();
            TryOnDisk(() => Array.ForEach([backupPath, path], File.Delete));
        }
    }

    /// <summary>Quits: what changed is written, and nothing after that.</summary>
    public void Dispose()
    {
        WriteNow();
        Close();
    }

    /// <summary>
    /// Stops as a killed process would: what was written stays, a write under way may finish, as its replace is atomic, and
    /// one handed over but not yet begun is dropped.
    /// </summary>
    public void Abandon()
    {
        lock (diskGate)
            closed = true;
        Close();
    }

    /// <summary>Moves an entry out of the way of the save under the first free name, and gives that name.</summary>
    internal static string SetAside(string entry)
    {
        string aside = FreeNameBeside(entry);
        if (Directory.Exists(entry))
            Directory.Move(entry, aside);
        else
            File.Move(entry, aside);
        return aside;
    }

    private static string FreeNameBeside(string entry) =>
        Enumerable.Range(1, int.MaxValue - 1).Select(number => Path.ChangeExtension(entry, $"unreadable-{number}{Path.GetExtension(entry)}"))
            .First(name => !Path.Exists(name));

    private static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private static (Found, Dictionary<string, object>?) Examine(string file)
    {
        try
        {
            return DataFile.Read(file, LargestSave) is { } bytes
                ? Parse(bytes) is { } read ? (Found.Good, read) : (Found.Unreadable, null)
                : (Found.Missing, null);
        }
        catch (UnfitFileException)
        {
            return (Found.NotAFile, null);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            return (Found.Unreadable, null);
        }
    }

    private static Dictionary<string, object>? Parse(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            var read = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.GetProperty("ints").EnumerateObject())
                read[entry.Name] = entry.Value.GetInt32();
            foreach (var entry in document.RootElement.GetProperty("floats").EnumerateObject())
                read[entry.Name] = float.Parse(entry.Value.ToString(), CultureInfo.InvariantCulture);
            foreach (var entry in document.RootElement.GetProperty("texts").EnumerateObject())
                read[entry.Name] = entry.Value.GetString() ?? "";
            return read;
        }
        catch (Exception failure) when (failure is JsonException or KeyNotFoundException or InvalidOperationException
            or FormatException)
        {
            return null;
        }
    }

    private static byte[] Serialize(Snapshot snapshot)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            WriteSection<int>(json, "ints", snapshot.Values, json.WriteNumber);

            // As text, since JSON has no number for infinity.
            WriteSection<float>(json, "floats", snapshot.Values,
                (key, value) => json.WriteString(key, value.ToString(CultureInfo.InvariantCulture)));
            WriteSection<string>(json, "texts", snapshot.Values, json.WriteString);
            json.WriteEndObject();
        }
        return buffer.ToArray();
    }

    private static void WriteSection<T>(
        Utf8JsonWriter json, string name, KeyValuePair<string, object>[] all, Action<string, T> write)
    {
        json.WriteStartObject(name);
        foreach (var (key, value) in all)
        {
            if (value is T typed)
                write(key, typed);
        }
        json.WriteEndObject();
    }

    private Dictionary<string, object> Load()
    {
        var (saveFound, saved) = Examine(path);
        var (backupFound, backedUp) = Examine(backupPath);
        goodOnDisk = saveFound == Found.Good;

        // Whatever cannot be read is kept aside and not overwritten: someone may yet get something out of it.
        (string, Found)[] unreadable = [.. new[] { (path, saveFound), (backupPath, backupFound) }
            .Where(entry => entry.Item2 is Found.Unreadable or Found.NotAFile)];
        string source = goodOnDisk ? "the save" : backupFound == Found.Good ? "the backup" : "a fresh start";
        if (unreadable.Length > 0)
            SetAsideAndSay(unreadable, source);
        else if (saveFound == Found.Missing && backupFound == Found.Good)
        {
            Log.Warning($"The save was missing; going on from {source}.");
            Notify(new SaveNotice(SaveNoticeKind.FromBackup));
        }

        // What is played from goes in place at once, so that nothing is set aside twice.
        dirty = unreadable.Length > 0 || saveFound != backupFound;
        return saved ?? backedUp ?? [];
    }

    // Unreadable files are copied, so that each stays until a good save replaces it; other entries are moved.
    private void SetAsideAndSay((string Entry, Found Found)[] entries, string source)
    {
        var asides = new List<string>();
        foreach (var (entry, found) in entries)
        {
            bool copied = found == Found.Unreadable;
            if (TryOnDisk(() => asides.Add(copied ? CopyAside(entry) : SetAside(entry))))
                continue;
            closed |= copied;
            asides.Add(entry);
        }
        string[] kept = [.. asides.Select(aside => Path.GetFileName(aside))];
        Log.Warning($"The save could not be read and is kept as {string.Join(" and ", kept)}; going on from {source}.");
        if (!goodOnDisk)
            Notify(new SaveNotice(source == "a fresh start" ? SaveNoticeKind.FreshStart : SaveNoticeKind.FromBackup, kept));
    }

    private void Notify(SaveNotice notice)
    {
        lock (noticed)
        {
            if (noticed.Add(notice.Kind))
                notices.Enqueue(notice);
        }
    }

    private string CopyAside(string entry)
    {
        string aside = FreeNameBeside(entry);
        File.Copy(entry, aside);
        return aside;
    }

    private Snapshot? TakeSnapshot()
    {
        lock (valuesGate)
        {
            if (!dirty || closed)
                return null;
            dirty = false;
            return new Snapshot(++takenVersion, [.. values]);
        }
    }

    private void WriteHandedOver()
    {
        while (true)
        {
            Snapshot? snapshot;
            lock (handOverGate)
            {
                (snapshot, handedOver) = (handedOver, null);
                writerRunning = snapshot is not null;
                if (snapshot is null)
                {
                    Monitor.PulseAll(handOverGate);
                    return;
                }
            }
            WriteOrKeepDirty(snapshot);
        }
    }

    private void WriteOrKeepDirty(Snapshot snapshot)
    {
        lock (diskGate)
        {
            try
            {
                // A later snapshot may have been written on the main thread while this one waited.
                if (closed || snapshot.Version <= writtenVersion || writesLeft <= 0)
                    return;
                writesLeft--;
                WritesMade++;
                if (TryOnDisk(() => Write(snapshot)))
                {
                    writtenVersion = snapshot.Version;
                    return;
                }
                lock (valuesGate)
                    dirty = true;
            }
            finally
            {
                // Landed, failed or given up: a frame waiting for it may be shown now.
                Interlocked.Exchange(ref settledVersion, Math.Max(Interlocked.Read(ref settledVersion), snapshot.Version));
            }
        }
    }

    private void Write(Snapshot snapshot)
    {
        byte[] bytes = Serialize(snapshot);
        foreach (string entry in new[] { path, backupPath }.Where(Directory.Exists))
            SetAsideAndSay([(entry, Found.NotAFile)], "what is in memory");

        if (goodOnDisk && File.Exists(path))
        {
            string fresh = path + ".new";
            DataFile.WriteNew(fresh, bytes, toDisk: true);
            File.Replace(fresh, path, backupPath);
            return;
        }

        // The good copy, if any, is the backup: it is replaced only once the newer save is in place.
        DataFile.Replace(path, bytes, toDisk: true);
        DataFile.Replace(backupPath, bytes, toDisk: true);
        goodOnDisk = true;
    }

    private void Close()
    {
        AwaitWrites();
        lock (diskGate)
            closed = true;
        folderLock?.Dispose();
    }

    private bool TryOnDisk(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            if (!warned)
                Log.Warning($"Cannot save, so progress lasts only until the game is closed: {failure.Message}");
            warned = true;
            Notify(new SaveNotice(SaveNoticeKind.CannotSave));
            return false;
        }
    }

    private sealed record Snapshot(long Version, KeyValuePair<string, object>[] Values);
}
