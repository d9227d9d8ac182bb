namespace Wallop.Engine;

/// <summary>
/// What a test or the driver puts in the way of the save's writer and of the folder's lock, to see what a dying, slow or hung
/// disk does to the game. It is handed in by code alone, through <see cref="LaunchOptions"/>: the shipped game has none, and
/// nothing in its environment or on its command line can make one.
/// </summary>
internal sealed class StorageFaults
{
    private SaveFile? save;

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

    /// <summary>
    /// Begins a write only when the game waits for it, as on a disk so slow that every write takes until a frame, the quit or
    /// a minimise gives up on going on without it: the pictures of paying frames are then held back for certain.
    /// </summary>
    public bool WritesBeginOnlyWhenAwaited { get; init; }

    /// <summary>The writes of this launch's save that reached the disk, or tried to.</summary>
    public int WritesMade => Save.WritesMade;

    private SaveFile Save => save ?? throw new InvalidOperationException("No save is open.");

    /// <summary>
    /// Keeps what is handed over to the writer from being begun, as on a machine too busy to run it, until the game quits or
    /// is killed. No frame that waits for the save may run meanwhile.
    /// </summary>
    public void HoldWrites() => Save.HoldWrites(forGood: false);

    /// <summary>Keeps every write from being begun, whatever waits for it, the quit included: a disk that never answers.</summary>
    public void HoldWritesForGood() => Save.HoldWrites(forGood: true);

    /// <summary>
    /// Lets only so many more writes through, and drops every one after them as a kill at that moment would, while the game
    /// plays on: a test kills the game at each write in turn through it.
    /// </summary>
    public void StopWritingAfter(int writes) => Save.StopWritingAfter(writes);

    /// <summary>
    /// Waits, however long it takes, until what was handed over to the writer has landed, or failed, so that a run's writes
    /// are the same at every run; writes held back are not waited for.
    /// </summary>
    public void AwaitWrites() => Save.AwaitWritesUnlessHeld();

    /// <summary>Where the save that is opened next finds the faults it is to meet.</summary>
    internal void Attach(SaveFile opened) => save = opened;
}
