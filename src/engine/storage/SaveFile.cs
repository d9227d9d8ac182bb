using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Wallop.Engine;

/// <summary>
/// The store behind <see cref="Prefs"/>: values in memory, handed to the folder's writer as snapshots taken between two
/// frames. What reaches the disk is always the state between two frames, one write at a time, so that a kill at any moment
/// leaves no half-made change behind.
/// </summary>
internal sealed class SaveFile
{
    private const double WriteInterval = 0.5;

    private readonly FolderWriter writer;
    private readonly SaveCopies copies;
    private readonly StorageFaults? faults;
    private readonly Lock valuesGate = new();
    private readonly Lock noticeGate = new();
    private readonly Dictionary<string, object> values;
    private readonly ConcurrentQueue<SaveNotice> notices = new();
    private readonly HashSet<SaveNoticeKind> noticed = [];

    // What the save was found to have lost, and the player has not answered yet. It is kept in the save itself, so that a
    // notice closed by quitting comes again at the next launch; where nothing can be written, the damage is found again.
    private readonly List<SaveNotice> owed = [];

    // Nothing is taken or written any more: the game has quit, been killed or erased its save, or could read neither copy.
    private bool ended;
    private volatile bool stopped;
    private readonly bool readNothing;

    private long takenVersion;
    private long writtenVersion;
    private long settledVersion;
    private long flushedVersion;
    private double nextWrite;
    private bool dirty;
    private bool flushAsked;
    private bool failing;

    /// <summary>
    /// Reads the save from a folder that the app has opened and locked, or found it cannot lock
    /// (<paramref name="guarded"/> false), and hands its writes to <paramref name="writer"/>.
    /// </summary>
    public SaveFile(FolderWriter writer, bool guarded, StorageFaults? faults = null)
    {
        this.writer = writer;
        this.faults = faults;
        faults?.Attach(this);
        var folder = writer.Folder;
        copies = new SaveCopies(folder, faults);
        if (folder.Unreached is { } why)
            CannotSave(why);
        bool writable = folder.Unreached is null && folder.Writable;

        // Where nothing is written, a second copy can do no harm.
        if (!guarded && writable)
            Notify(new SaveNotice(SaveNoticeKind.Unguarded) { Folder = folder.Path });
        if (!writable)
            CannotSave("the data folder is read-only.");

        var found = copies.Recover(writable);
        values = found.Values;
        readNothing = found.ReadNothing;
        if (readNothing)
        {
            stopped = true;
            notices.Enqueue(new SaveNotice(SaveNoticeKind.CannotRead)
            {
                Save = State(found.Save),
                Backup = State(found.Backup),
                Folder = folder.Path,
            });
            return;
        }

        // A save that cannot be read now is not written over, which the notice says; the first write that lands says
        // that progress is kept again.
        lock (noticeGate)
            failing |= found.Save == SaveCopies.Found.NotReadNow;

        // Told only when what was played from is not the save: a damaged backup alone costs the player nothing.
        if (!found.FromTheSave && (found.Lost || found.FromTheBackup))
        {
            owed.Add(new SaveNotice(found.FromTheBackup ? SaveNoticeKind.FromBackup : SaveNoticeKind.FreshStart, found.Kept)
            {
                Save = State(found.Save),
                Backup = State(found.Backup),
                Folder = folder.Path,
            });
        }
        dirty = found.Rewrite;
        Owe(writable);

        // What the launch put in place goes to the writer like any other change, so that no sync holds up the first picture.
        HandOver(TakeSnapshot());
    }

    /// <summary>The key of the save that holds the notices not answered yet, one a line.</summary>
    internal const string OwedKey = "SaveNoticesOwed";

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
    /// Called between frames: hands what the frame changed to the writer, at once when the frame flushed and otherwise at
    /// most every half second.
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
    /// Hands what changed to the writer now, and waits for everything handed over as the quit would, two seconds at most:
    /// for a game that may not run again soon, such as one minimised.
    /// </summary>
    public void WriteNow()
    {
        HandOver(TakeSnapshot());
        if (!writer.AwaitIdle(faults?.QuitWait ?? FolderWriter.QuitWait))
            SayBehind("has not finished a write");
    }

    /// <summary>
    /// Waits for what a frame flushed to land, or fail, a second at most. Past that the picture is shown all the same and the
    /// player is told that progress is not being saved: gives whether it landed.
    /// </summary>
    public bool AwaitFlush()
    {
        if (writer.Await(() => FlushLanded, faults?.FrameWait ?? FolderWriter.FrameWait))
            return true;
        SayBehind("has not finished a write in a second");
        return false;
    }

    /// <summary>
    /// Lets only so many more writes through, and drops every one after them as a kill at that moment would: the seam through
    /// which a test kills the game at each write in turn while the game goes on.
    /// </summary>
    internal void StopWritingAfter(int writes) => Interlocked.Exchange(ref writesLeftBox, writes);

    private int writesLeftBox = int.MaxValue;

    /// <summary>The writes that reached the disk, or tried to, since the save was opened.</summary>
    internal int WritesMade => Volatile.Read(ref writesMade);

    private int writesMade;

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

    /// <summary>Deletes both copies, after any write under way; nothing is saved after that in this launch.</summary>
    public void Erase()
    {
        lock (valuesGate)
        {
            ended = true;
            values.Clear();
        }
        stopped = true;
        if (!readNothing)
            writer.PostFirst(_ => TryOnDisk(copies.Erase));
    }

    /// <summary>
    /// Quits: what changed is handed to the writer, and nothing after that. The app's quit then waits for the writer, two
    /// seconds at most, so that a hung disk costs what it could not take, and never the quit.
    /// </summary>
    public void Quit()
    {
        HandOver(TakeSnapshot());
        lock (valuesGate)
            ended = true;
    }

    /// <summary>Stops as a killed process would: nothing more is written, and the writer drops what it has not begun.</summary>
    public void Abandon()
    {
        stopped = true;
        lock (valuesGate)
            ended = true;
    }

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

    private static SaveFileState State(SaveCopies.Found found) => found switch
    {
        SaveCopies.Found.Good => SaveFileState.Good,
        SaveCopies.Found.Missing => SaveFileState.Missing,
        SaveCopies.Found.Empty => SaveFileState.Empty,
        SaveCopies.Found.Denied => SaveFileState.Unreadable,
        SaveCopies.Found.NotReadNow => SaveFileState.NotReadNow,
        _ => SaveFileState.Damaged,
    };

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

    private void Notify(SaveNotice notice)
    {
        lock (noticeGate)
        {
            if (noticed.Add(notice.Kind))
                notices.Enqueue(notice);
        }
    }

    private Snapshot? TakeSnapshot()
    {
        lock (valuesGate)
        {
            if (!dirty || ended || stopped)
                return null;
            dirty = false;
            return new Snapshot(++takenVersion, [.. values]);
        }
    }

    // Only the newest snapshot is worth writing: one handed over later takes the place of one the writer has not begun.
    private void HandOver(Snapshot? snapshot)
    {
        if (snapshot is not null)
            writer.PostFirst(_ => WriteOrKeepDirty(snapshot));
    }

    // On the writer's thread.
    private void WriteOrKeepDirty(Snapshot snapshot)
    {
        try
        {
            if (stopped || snapshot.Version <= writtenVersion || Interlocked.Decrement(ref writesLeftBox) < 0)
                return;
            Interlocked.Increment(ref writesMade);
            if (TryOnDisk(() => copies.Write(SaveFormat.Serialize(snapshot.Values))))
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

    private void SayBehind(string what) => CannotSave($"the disk {what}.");

    private bool TryOnDisk(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception failure) when (SaveCopies.IsDiskFailure(failure))
        {
            CannotSave(failure.Message);
            return false;
        }
    }

    // Told each time saving stops: the first failure after a write that landed.
    private void CannotSave(string why)
    {
        lock (noticeGate)
        {
            if (failing)
                return;
            failing = true;
        }
        Log.Warning($"Cannot save, so progress is not being kept for now: {why}");
        notices.Enqueue(new SaveNotice(SaveNoticeKind.CannotSave) { Folder = writer.Folder.Path });
    }

    // The first write to land after saving stopped says so, and a later failure is told again.
    private void Landed()
    {
        lock (noticeGate)
        {
            if (!failing)
                return;
            failing = false;
        }
        Log.Warning("Saving again: a write has landed.");
        notices.Enqueue(new SaveNotice(SaveNoticeKind.SavingAgain) { Folder = writer.Folder.Path });
    }

    private sealed record Snapshot(long Version, KeyValuePair<string, object>[] Values);
}
