using System.Collections.Concurrent;
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Wallop.Engine;

/// <summary>
/// The store behind <see cref="Prefs"/>: values in memory, written off the frame by atomic replace. What reaches the disk is
/// always the state between two frames, one write at a time, so that a kill at any moment leaves no half-made change behind.
/// </summary>
internal sealed class SaveFile : IDisposable
{
    private const double WriteInterval = 0.5;

    // However long a disk takes, a frame shows its picture after this, and the quit ends after that: a network or USB disk
    // can hang a sync for half a minute, and the player is told that progress is not being saved meanwhile.
    private static readonly TimeSpan FrameWait = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan QuitWait = TimeSpan.FromSeconds(2);

    private const string SaveName = "save.json";
    private const string BackupName = "save.backup.json";

    private readonly StorageFaults? faults;
    private readonly Lock valuesGate = new();
    private readonly Lock diskGate = new();
    private readonly object handOverGate = new();
    private readonly Dictionary<string, object> values;
    private readonly ConcurrentQueue<SaveNotice> notices = new();
    private readonly HashSet<SaveNoticeKind> noticed = [];

    // What the save was found to have lost, and the player has not answered yet. It is kept in the save itself, so that a
    // notice closed by quitting comes again at the next launch; where nothing can be written, the damage is found again.
    private readonly List<SaveNotice> owed = [];
    private Snapshot? handedOver;

    private bool writerRunning;

    // Under the hand-over gate: whether a test holds the writer back, the game is ending, and how many wait for the writer.
    private Hold held;
    private bool ending;
    private int awaiting;
    private long takenVersion;
    private long writtenVersion;
    private long settledVersion;
    private long flushedVersion;
    private double nextWrite;
    private bool dirty;
    private bool flushAsked;
    private int? writesLeft;
    private bool closed;
    private bool failing;
    private bool goodOnDisk;

    // What the newest good copy on disk holds, and whether the backup holds it too: the backup is made from it, never from
    // whatever the save has become on disk since.
    private byte[]? lastGood;
    private bool backupHoldsLastGood;

    public SaveFile(string folder, StorageFaults? faults = null)
    {
        this.faults = faults;
        faults?.Attach(this);
        Folder = DataFolder.Open(folder);
        bool guarded;
        try
        {
            guarded = FolderLock.Take(Folder, faults?.LockError);
        }
        catch (DataFolderInUseException)
        {
            Folder.Dispose();
            throw;
        }

        if (Folder.Unreached is { } why)
            CannotSave(why);
        bool writable = Folder.Unreached is null && Folder.Writable;

        // Where nothing is written, a second copy can do no harm.
        if (!guarded && writable)
            Notify(new SaveNotice(SaveNoticeKind.Unguarded) { Folder = Folder.Path });
        values = Load(writable);
        Owe(writable);

        // What the launch put in place goes to the writer like any other change, so that no sync holds up the first picture.
        HandOver(TakeSnapshot());
    }

    private enum Found { Missing, Good, Empty, Damaged, Denied, NotAFile }

    /// <summary>The key of the save that holds the notices not answered yet, one a line.</summary>
    internal const string OwedKey = "SaveNoticesOwed";

    private enum Hold { None, UntilTheEnd, ForGood }

    /// <summary>
    /// The data folder, held for as long as the game runs: every file of the game is reached through it, so that each follows
    /// the folder if it is renamed, and none is written into another copy's folder at the old path.
    /// </summary>
    public DataFolder Folder { get; }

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
        HandOver(snapshot);
    }

    /// <summary>
    /// Asks that this frame's end reach the disk before its picture is shown. Nothing is written now: all that a frame
    /// changes goes to the disk together, so that a payment made of several steps is never saved in part.
    /// </summary>
    public void Flush() => flushAsked = true;

    /// <summary>
    /// Hands what changed to the writer now, and waits for it as the quit would, two seconds at most: for a game that may
    /// not run again soon, such as one minimised.
    /// </summary>
    public void WriteNow()
    {
        HandOver(TakeSnapshot());
        if (!AwaitWrites(faults?.QuitWait ?? QuitWait))
            SayBehind("has not finished a write");
    }

    /// <summary>
    /// Waits for what a frame flushed to land, or fail, a second at most. Past that the picture is shown all the same and the
    /// player is told that progress is not being saved: gives whether it landed.
    /// </summary>
    public bool AwaitFlush()
    {
        if (AwaitWrites(faults?.FrameWait ?? FrameWait))
            return true;
        SayBehind("has not finished a write in a second");
        return false;
    }

    /// <summary>Waits until what was handed over to the writer has landed, or failed, or the limit has passed.</summary>
    private bool AwaitWrites(TimeSpan limit)
    {
        long start = Stopwatch.GetTimestamp();
        lock (handOverGate)
        {
            awaiting++;
            Monitor.PulseAll(handOverGate);
            try
            {
                while (writerRunning)
                {
                    var left = limit == Timeout.InfiniteTimeSpan ? limit : limit - Stopwatch.GetElapsedTime(start);
                    if (left <= TimeSpan.Zero && left != Timeout.InfiniteTimeSpan)
                        return false;
                    Monitor.Wait(handOverGate, left);
                }
                return true;
            }
            finally
            {
                awaiting--;
            }
        }
    }

    /// <summary>Waits without limit for what was handed over, unless a test holds the writer back.</summary>
    internal void AwaitWritesUnlessHeld()
    {
        bool isHeld;
        lock (handOverGate)
            isHeld = held != Hold.None;
        if (!isHeld)
            AwaitWrites(Timeout.InfiniteTimeSpan);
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

    /// <summary>Keeps what is handed over to the writer from being begun, until the game ends or, for good, at all.</summary>
    internal void HoldWrites(bool forGood)
    {
        lock (handOverGate)
            held = forGood ? Hold.ForGood : Hold.UntilTheEnd;
    }

    /// <summary>The writes that reached the disk, or tried to, since the save was opened.</summary>
    internal int WritesMade { get; private set; }

    /// <summary>
    /// What the player is still to be told of, oldest first. What the save lost comes once a launch until it is answered;
    /// <see cref="SaveNoticeKind.CannotSave"/> each time saving stops, and <see cref="SaveNoticeKind.SavingAgain"/> when it
    /// starts again.
    /// </summary>
    public bool TryTakeNotice([MaybeNullWhen(false)] out SaveNotice notice) => notices.TryDequeue(out notice);

    /// <summary>Every notice the player is still to be told of, oldest first: see <see cref="TryTakeNotice"/>.</summary>
    public IReadOnlyList<SaveNotice> TakeNotices()
    {
        var taken = new List<SaveNotice>();
        while (notices.TryDequeue(out var notice))
            taken.Add(notice);
        return taken;
    }

    /// <summary>The player has read the notice: it is owed no more, at this launch or any later one.</summary>
    public void Answered(SaveNotice notice)
    {
        lock (valuesGate)
        {
            if (owed.Remove(notice))
                StoreOwed();
        }
    }

    public void Erase()
    {
        lock (diskGate)
        {
            closed = true;
            lock (valuesGate)
                values.Clear();
            TryOnDisk(() => Array.ForEach([BackupName, SaveName], Folder.Delete));
        }
    }

    /// <summary>
    /// Quits: what changed is handed to the writer, and nothing after that. The quit waits two seconds at most for it, so
    /// that a hung disk costs what it could not take, and never the quit.
    /// </summary>
    public void Dispose()
    {
        lock (handOverGate)
        {
            ending = true;
            Monitor.PulseAll(handOverGate);
        }
        HandOver(TakeSnapshot());
        if (AwaitWrites(faults?.QuitWait ?? QuitWait))
        {
            lock (diskGate)
                closed = true;
        }
        else
        {
            Log.Warning("The game quits before the disk has finished its last write, which may be lost.");

            // A write under way goes on through the folder's descriptor, which is then left to the end of the process.
            if (!diskGate.TryEnter())
                return;
            closed = true;
            diskGate.Exit();
        }
        Folder.Dispose();
    }

    /// <summary>
    /// Stops as a killed process would: what was written stays, a write under way may finish, as its replace is atomic, and
    /// one handed over but not yet begun is dropped.
    /// </summary>
    public void Abandon()
    {
        lock (diskGate)
            closed = true;
        lock (handOverGate)
        {
            ending = true;
            Monitor.PulseAll(handOverGate);
        }
        Folder.Dispose();
    }

    private static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private (Found, Dictionary<string, object>?, byte[]?) Examine(string file)
    {
        try
        {
            return Folder.Read(file, SaveFormat.LargestSave) switch
            {
                null => (Found.Missing, null, null),
                [] => (Found.Empty, null, []),
                var bytes => SaveFormat.Parse(bytes) is { } read ? (Found.Good, read, bytes) : (Found.Damaged, null, bytes),
            };
        }
        catch (UnfitFileException)
        {
            return (Found.NotAFile, null, null);
        }
        catch (UnauthorizedAccessException)
        {
            return (Found.Denied, null, null);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            return (Found.Damaged, null, null);
        }
    }

    private Dictionary<string, object> Load(bool writable)
    {
        var (saveFound, saved, saveBytes) = Examine(SaveName);
        var (backupFound, backedUp, backupBytes) = Examine(BackupName);
        goodOnDisk = saveFound == Found.Good;
        lastGood = goodOnDisk ? saveBytes : backupFound == Found.Good ? backupBytes : null;
        backupHoldsLastGood = backupFound == Found.Good && backupBytes.AsSpan().SequenceEqual(lastGood);
        if (!writable)
            CannotSave("the data folder is read-only.");

        // Whatever cannot be read is kept aside and not overwritten: someone may yet get something out of it.
        (string, Found, byte[]?)[] unreadable = [.. new[] { (SaveName, saveFound, saveBytes), (BackupName, backupFound, backupBytes) }
            .Where(entry => entry.Item2 is not (Found.Good or Found.Missing))];
        string source = goodOnDisk ? "the save" : backupFound == Found.Good ? "the backup" : "a fresh start";
        string[] kept = [];
        if (unreadable.Length > 0)
        {
            kept = SetAside(unreadable, writable);
            string keptAs = kept.Length > 0 ? $" and is kept as {string.Join(" and ", kept)}" : "";
            Log.Warning($"The save could not be read{keptAs}; going on from {source}.");
        }
        else if (saveFound == Found.Missing && backupFound == Found.Good)
            Log.Warning($"The save was missing; going on from {source}.");

        // Told only when what was played from is not the save: a damaged backup alone costs the player nothing.
        if (!goodOnDisk && (unreadable.Length > 0 || backupFound == Found.Good))
        {
            owed.Add(new SaveNotice(backupFound == Found.Good ? SaveNoticeKind.FromBackup : SaveNoticeKind.FreshStart, kept)
            {
                Save = State(saveFound),
                Backup = State(backupFound),
                Folder = Folder.Path,
            });
        }

        // What is played from goes in place at once, so that nothing is set aside twice.
        dirty = writable && (unreadable.Length > 0 || saveFound != backupFound);
        return saved ?? backedUp ?? [];
    }

    private static SaveFileState State(Found found) => found switch
    {
        Found.Good => SaveFileState.Good,
        Found.Missing => SaveFileState.Missing,
        Found.Empty => SaveFileState.Empty,
        Found.Denied => SaveFileState.Unreadable,
        _ => SaveFileState.Damaged,
    };

    // What the last launch owed and what this one found go to the player, oldest first, and stay in the save until answered.
    private void Owe(bool writable)
    {
        lock (valuesGate)
        {
            SaveNotice[] earlier = [.. ReadOwed(values.GetValueOrDefault(OwedKey) as string).Where(notice => !owed.Contains(notice))];
            owed.InsertRange(0, earlier);
            foreach (var notice in owed)
                notices.Enqueue(notice);
            if (writable)
                StoreOwed();
        }
    }

    // One notice a line: its kind, the states of the save and of the backup, and the names of the files kept.
    private static IEnumerable<SaveNotice> ReadOwed(string? text)
    {
        foreach (string line in (text ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words.Length >= 3 && Enum.TryParse(words[0], out SaveNoticeKind kind)
                && kind is SaveNoticeKind.FromBackup or SaveNoticeKind.FreshStart
                && Enum.TryParse(words[1], out SaveFileState save) && Enum.IsDefined(save)
                && Enum.TryParse(words[2], out SaveFileState backup) && Enum.IsDefined(backup))
                yield return new SaveNotice(kind, words[3..]) { Save = save, Backup = backup };
        }
    }

    private void StoreOwed()
    {
        string text = string.Join("\n", owed.Select(notice => string.Join(' ', [$"{notice.Kind}", $"{notice.Save}", $"{notice.Backup}", .. notice.Files])));
        if (text.Length == 0 ? values.Remove(OwedKey) : !text.Equals(values.GetValueOrDefault(OwedKey)))
        {
            if (text.Length > 0)
                values[OwedKey] = text;
            dirty = true;
        }
    }

    // A damaged file is kept once: an empty one holds nothing, and one the same as a copy kept already is that copy. What
    // cannot be set aside is written over by the next save, as the game must go on saving; on a read-only disk all stays.
    private string[] SetAside((string Entry, Found Found, byte[]? Bytes)[] entries, bool writable = true)
    {
        var kept = new List<string>();
        foreach (var (entry, found, bytes) in entries)
        {
            try
            {
                if (!writable)
                    kept.Add(entry);
                else if (found == Found.NotAFile || bytes is null)
                    kept.Add(Folder.MoveAside(entry));
                else if (bytes.Length > 0)
                    kept.Add(KeptCopy(entry, bytes) ?? Folder.MoveAside(entry));
            }
            catch (Exception failure) when (IsDiskFailure(failure))
            {
                Log.Warning($"{entry} cannot be set aside, and the next save takes its place: {failure.Message}");
            }
        }
        return [.. kept];
    }

    private string? KeptCopy(string entry, byte[] bytes) =>
        Folder.Asides(entry).FirstOrDefault(aside =>
        {
            try
            {
                return Folder.Read(aside, SaveFormat.LargestSave) is { } kept && kept.AsSpan().SequenceEqual(bytes);
            }
            catch (Exception failure) when (IsDiskFailure(failure))
            {
                return false;
            }
        });

    private void Notify(SaveNotice notice)
    {
        lock (noticed)
        {
            if (noticed.Add(notice.Kind))
                notices.Enqueue(notice);
        }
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

    private void HandOver(Snapshot? snapshot)
    {
        if (snapshot is null)
            return;
        lock (handOverGate)
        {
            handedOver = snapshot;
            if (writerRunning)
                return;
            writerRunning = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(_ => WriteHandedOver(), null);
    }

    // Whether a test keeps the writer from beginning what it was handed; under the hand-over gate.
    private bool WriterHeld =>
        held == Hold.ForGood || (!ending && (held == Hold.UntilTheEnd
            || (faults is { WritesBeginOnlyWhenAwaited: true } && awaiting == 0)));

    private void WriteHandedOver()
    {
        while (true)
        {
            Snapshot? snapshot;
            lock (handOverGate)
            {
                while (WriterHeld)
                    Monitor.Wait(handOverGate);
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
                    Landed();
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

    // At every step both files hold a good copy: the same one, or the newest and the one before it.
    private void Write(Snapshot snapshot)
    {
        byte[] bytes = SaveFormat.Serialize(snapshot.Values);
        // What is in memory is written, so nothing is lost that the player need be told of.
        foreach (string entry in new[] { SaveName, BackupName }.Where(entry => Folder.KindOf(entry) is DataFolder.Kind.Folder or DataFolder.Kind.Odd))
        {
            string[] kept = SetAside([(entry, Found.NotAFile, null)]);
            Log.Warning($"{entry} was not a file{(kept.Length > 0 ? $" and is kept as {kept[0]}" : "")}; going on from what is in memory.");
        }

        string fresh = SaveName + ".new";
        string backupFresh = BackupName + ".new";
        try
        {
            Folder.Write(fresh, bytes, toDisk: true);
            Reached(1);

            // The backup takes the copy the save holds now, unless it has it already; with none, it takes the new one.
            byte[] previous = lastGood ?? bytes;
            if (!backupHoldsLastGood || lastGood is null)
            {
                Folder.Write(backupFresh, previous, toDisk: true);
                Reached(2);
                Folder.Rename(backupFresh, BackupName);
                Reached(3);
            }
            backupHoldsLastGood = true;

            Folder.Rename(fresh, SaveName);
            Reached(4);
            backupHoldsLastGood = ReferenceEquals(previous, bytes);
            lastGood = bytes;
            goodOnDisk = true;
            Folder.SaveBytes = bytes.Length;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            // A copy written before the failure only takes the room that the next try needs.
            foreach (string stray in new[] { fresh, backupFresh })
                TryOnDisk(() => Folder.Delete(stray));
            throw;
        }
    }

    private void Reached(int step)
    {
        if (step == faults?.KillAfterStep)
            Process.GetCurrentProcess().Kill();
    }

    private void SayBehind(string what) => CannotSave($"the disk {what}.");

    private bool TryOnDisk(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            CannotSave(failure.Message);
            return false;
        }
    }

    // Told each time saving stops: the first failure after a write that landed.
    private void CannotSave(string why)
    {
        lock (noticed)
        {
            if (failing)
                return;
            failing = true;
        }
        Log.Warning($"Cannot save, so progress is not being kept for now: {why}");
        notices.Enqueue(new SaveNotice(SaveNoticeKind.CannotSave) { Folder = Folder.Path });
    }

    // The first write to land after saving stopped says so, and a later failure is told again.
    private void Landed()
    {
        lock (noticed)
        {
            if (!failing)
                return;
            failing = false;
        }
        Log.Warning("Saving again: a write has landed.");
        notices.Enqueue(new SaveNotice(SaveNoticeKind.SavingAgain) { Folder = Folder.Path });
    }

    private sealed record Snapshot(long Version, KeyValuePair<string, object>[] Values);
}
