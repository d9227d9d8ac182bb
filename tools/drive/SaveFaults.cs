namespace Wallop.Drive;

/// <summary>
/// What a run puts in the way of the save's writer and of the folder's lock at each launch, and the way to hold, stop and
/// count the writes of the launch under way.
/// </summary>
public sealed class SaveFaults
{
    /// <summary>Kills the process once a write has passed this step, from 1 to 4, as a power cut there would.</summary>
    public int? KillAfterStep { get; init; }

    /// <summary>The error number that locking the data folder fails with.</summary>
    public int? LockError { get; init; }

    /// <summary>In place of the second that a frame waits for its write.</summary>
    public TimeSpan? FrameWait { get; init; }

    /// <summary>In place of the two seconds that the quit waits for the last write.</summary>
    public TimeSpan? QuitWait { get; init; }

    /// <summary>In place of the quarter second between two tries at reading a copy of the save that the disk failed to read.</summary>
    public TimeSpan? ReadPause { get; init; }

    /// <summary>Writes begin only when the game waits for them: a disk too slow for any write to land between two frames.</summary>
    public bool WritesBeginOnlyWhenAwaited { get; init; }

    /// <summary>The writes that this launch's save made, or tried to.</summary>
    public int WritesMade => Made.WritesMade;

    internal StorageFaults Made => field ??= new()
    {
        KillAfterStep = KillAfterStep,
        LockError = LockError,
        FrameWait = FrameWait,
        QuitWait = QuitWait,
        WritesBeginOnlyWhenAwaited = WritesBeginOnlyWhenAwaited,
        ReadPause = ReadPause,
    };

    /// <inheritdoc cref="StorageFaults.FailReads"/>
    public void FailReads(string name, int times) => Made.FailReads(name, times);

    /// <inheritdoc cref="StorageFaults.Hang"/>
    public void Hang() => Made.Hang();

    /// <inheritdoc cref="StorageFaults.EndHang"/>
    public void EndHang() => Made.EndHang();

    /// <inheritdoc cref="StorageFaults.GameThreadCalls"/>
    public int GameThreadCalls => Made.GameThreadCalls;

    /// <inheritdoc cref="StorageFaults.HoldWrites"/>
    public void HoldWrites() => Made.HoldWrites();

    /// <inheritdoc cref="StorageFaults.HoldWritesForGood"/>
    public void HoldWritesForGood() => Made.HoldWritesForGood();

    /// <inheritdoc cref="StorageFaults.StopWritingAfter"/>
    public void StopWritingAfter(int writes) => Made.StopWritingAfter(writes);

    /// <inheritdoc cref="StorageFaults.AwaitWrites"/>
    public void AwaitWrites() => Made.AwaitWrites();
}
