using System.Globalization;
using System.Text.Json;

namespace Wallop.Engine;

/// <summary>The store behind <see cref="Prefs"/>: values in memory, written off the frame by atomic replace.</summary>
internal sealed class SaveFile : IDisposable
{
    private static readonly TimeSpan WriteInterval = TimeSpan.FromSeconds(0.5);

    private readonly string path;
    private readonly string backupPath;
    private readonly FileStream? folderLock;
    private readonly Timer writer;
    private readonly Lock valuesGate = new();
    private readonly Lock diskGate = new();
    private readonly Dictionary<string, object> values;
    private bool dirty;
    private bool closed;
    private bool warned;
    private bool goodOnDisk;

    public SaveFile(string folder)
    {
        path = Path.Combine(folder, "save.json");
        backupPath = Path.Combine(folder, "save.backup.json");
        folderLock = LockFolder(folder);
        values = Load();
        Flush();
        writer = new Timer(_ => Flush(), null, WriteInterval, WriteInterval);
    }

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

    public void Flush()
    {
        lock (diskGate)
        {
            KeyValuePair<string, object>[] snapshot;
            lock (valuesGate)
            {
                if (!dirty || closed)
                    return;
                dirty = false;
                snapshot = [.. values];
            }
            if (!TryOnDisk(() => Write(snapshot)))
            {
                lock (valuesGate)
                    dirty = true;
            }
        }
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

    public void Dispose()
    {
        writer.Dispose();
        lock (diskGate)
        {
            Flush();
            closed = true;
        }
        folderLock?.Dispose();
    }

    private static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private static Dictionary<string, object>? TryRead(string file)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(file));
            var read = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.GetProperty("ints").EnumerateObject())
                read[entry.Name] = entry.Value.GetInt32();
            foreach (var entry in document.RootElement.GetProperty("floats").EnumerateObject())
                read[entry.Name] = float.Parse(entry.Value.ToString(), CultureInfo.InvariantCulture);
            foreach (var entry in document.RootElement.GetProperty("texts").EnumerateObject())
                read[entry.Name] = entry.Value.GetString() ?? "";
            return read;
        }
        catch (Exception failure) when (IsDiskFailure(failure)
            || failure is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return null;
        }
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

    private FileStream? LockFolder(string folder)
    {
        string lockPath = Path.Combine(folder, "running.lock");
        bool writable = TryOnDisk(() =>
        {
            Directory.CreateDirectory(folder);
            if (!File.Exists(lockPath))
                File.WriteAllBytes(lockPath, []);
        });
        try
        {
            return writable ? new FileStream(lockPath, FileMode.Open, FileAccess.Read, FileShare.None) : null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
        catch (IOException)
        {
            throw new DataFolderInUseException(folder);
        }
    }

    private Dictionary<string, object> Load()
    {
        if (!File.Exists(path))
            return [];
        if (TryRead(path) is { } saved)
        {
            goodOnDisk = true;
            return saved;
        }

        // Copied and not moved: were the game to die before its next write, a missing save would mean a first launch.
        string aside = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => Path.ChangeExtension(path, $"unreadable-{number}.json")).First(name => !File.Exists(name));
        closed = !TryOnDisk(() => File.Copy(path, aside));
        Log.Warning($"The save could not be read and is kept as {(closed ? path : aside)}; going on from the last good copy.");
        dirty = true;
        return TryRead(backupPath) ?? [];
    }

    private void Write(KeyValuePair<string, object>[] snapshot)
    {
        string fresh = path + ".new";
        using (var file = new FileStream(fresh, FileMode.Create, FileAccess.Write))
        {
            using var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true });
            json.WriteStartObject();
            WriteSection<int>(json, "ints", snapshot, json.WriteNumber);

            // As text, since JSON has no number for infinity.
            WriteSection<float>(json, "floats", snapshot,
                (key, value) => json.WriteString(key, value.ToString(CultureInfo.InvariantCulture)));
            WriteSection<string>(json, "texts", snapshot, json.WriteString);
            json.WriteEndObject();
            json.Flush();
            file.Flush(flushToDisk: true);
        }
        if (goodOnDisk && File.Exists(path))
        {
            File.Replace(fresh, path, backupPath);
            return;
        }
        File.Move(fresh, path, overwrite: true);
        File.Copy(path, backupPath, overwrite: true);
        goodOnDisk = true;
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
            return false;
        }
    }
}
