namespace Wallop.Engine;

/// <summary>
/// What a test or the driver puts in the way of the data folder, its writer and its lock, to see what a dying, slow or hung
/// disk does to the game. It is handed in by code alone, through <see cref="LaunchOptions"/>: the shipped game has none, and
/// nothing in its environment or on its command line can make one.
/// </summary>
internal sealed class StorageFaults
{
    private readonly object gate = new();
    private readonly Dictionary<string, int> failingReads = [];
    private SaveFile? save;
    private FolderWriter? writer;
    private bool hung;
    private int gameThreadCalls;

    /// <summary>
    /// Kills the process once a write has passed this step: 1, the new save is written; 2, the backup's new copy is written;
    /// 3, the backup is replaced; 4, the save is replaced.
    /// </summary>
    public int? KillAfterStep { get; init; }

    /// <summary>The error number that locking the data folder fails with, in place of what the lock gave.</summary>
    public int? LockError { get; init; }

    /// <summary>In place of the longest a frame waits for its write before its picture is shown anyway, a second.</summary>
    public TimeSpan? FrameWait { get; init; }

    /// <summary>In place of the longest the quit, or a minimise, waits for the last write, two seconds.</summary>
    public TimeSpan? QuitWait { get; init; }

    /// <summary>In place of the pause between two tries at reading a copy of the save that the disk failed to read.</summary>
    public TimeSpan? ReadPause { get; init; }

    /// <summary>
    /// Begins a write only when the game waits for it, as on a disk so slow that every write takes until a frame, the quit or
    /// a minimise gives up on going on without it: the pictures of paying frames are then held back for certain.
    /// </summary>
    public bool WritesBeginOnlyWhenAwaited { get; init; }

    /// <summary>The writes of this launch's save that reached the disk, or tried to.</summary>
    public int WritesMade => Save.WritesMade;

    private static readonly TimeSpan GameThreadHang = TimeSpan.FromSeconds(5);

    /// <summary>The calls into the data folder made on the game's thread while the disk hung.</summary>
    public int GameThreadCalls => Volatile.Read(ref gameThreadCalls);

    private SaveFile Save => save ?? throw new InvalidOperationException("No save is open.");

    private FolderWriter Writer => writer ?? throw new InvalidOperationException("No data folder is open.");

    /// <summary>
    /// Has the next <paramref name="times"/> reads of a file of the data folder fail as a disk does, with an I/O error; with
    /// <see cref="int.MaxValue"/>, every read of the launch.
    /// </summary>
    public void FailReads(string name, int times)
    {
        lock (gate)
            failingReads[name] = times;
    }

    /// <summary>
    /// Keeps what is handed over to the writer from being begun, as on a machine too busy to run it, until the game quits or
    /// is killed. No frame that waits for the save may run meanwhile.
    /// </summary>
    public void HoldWrites() => Writer.HoldJobs(forGood: false);

    /// <summary>Keeps every write from being begun, whatever waits for it, the quit included: a disk that never answers.</summary>
    public void HoldWritesForGood() => Writer.HoldJobs(forGood: true);

    /// <summary>
    /// Makes every call into the data folder hang until <see cref="EndHang"/>, as a network disk can, on whatever thread it
    /// comes. A call on the game's thread is counted, and hangs five seconds at most, so as not to hang the test that runs it.
    /// </summary>
    public void Hang()
    {
        lock (gate)
            hung = true;
    }

    public void EndHang()
    {
        lock (gate)
        {
            hung = false;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>
    /// Lets only so many more writes through, and drops every one after them as a kill at that moment would, while the game
    /// plays on: a test kills the game at each write in turn through it.
    /// </summary>
    public void StopWritingAfter(int writes) => Save.StopWritingAfter(writes);

    /// <summary>
    /// Waits, however long it takes, until what was handed over to the writer has been done, so that a run's writes are the
    /// same at every run; writes held back, or hung on the disk, are not waited for.
    /// </summary>
    public void AwaitWrites()
    {
        lock (gate)
        {
            if (hung)
                return;
        }
        Writer.AwaitIdleUnlessHeld();
    }

    /// <summary>Where the save that is opened next finds the faults it is to meet.</summary>
    internal void Attach(SaveFile opened) => save = opened;

    internal void Attach(FolderWriter opened) => writer = opened;

    /// <summary>Called by the data folder before each call it makes to the disk.</summary>
    internal void BeforeCall(string name, bool reads)
    {
        lock (gate)
        {
            // The game's thread hangs a while, as it would on the disk, but not for good: the test that runs it must go on.
            if (hung && MainThread.Current.IsCaller)
            {
                Interlocked.Increment(ref gameThreadCalls);
                Monitor.Wait(gate, GameThreadHang);
            }
            while (hung && !MainThread.Current.IsCaller)
                Monitor.Wait(gate);
            if (reads && failingReads.TryGetValue(name, out int left) && left > 0)
            {
                failingReads[name] = left == int.MaxValue ? left : left - 1;
                throw new IOException($"{name} cannot be read: Input/output error");
            }
        }
    }
}
