using System.Diagnostics;

namespace Wallop.Engine;

/// <summary>
/// The one thread that reaches the data folder once the game plays. The save, the journals, the caches and every read made
/// during play are jobs handed to it, so that a disk that hangs, as a network or USB disk can for half a minute at every
/// call, costs the frames nothing: they only ever wait for it within a limit, a frame a second at most, the quit and a
/// minimise two.
/// </summary>
public sealed class FolderWriter : IDisposable
{
    /// <summary>However long a disk takes, a frame shows its picture after this.</summary>
    public static readonly TimeSpan FrameWait = TimeSpan.FromSeconds(1);

    /// <summary>The longest the quit, or a minimise, waits for what was handed over.</summary>
    public static readonly TimeSpan QuitWait = TimeSpan.FromSeconds(2);

    private readonly object gate = new();
    private readonly LinkedList<Job> queue = new();
    private readonly Dictionary<string, LinkedListNode<Job>> queuedByKey = [];
    private readonly StorageFaults? faults;
    private Job? first;
    private Thread? thread;
    private bool running;
    private bool closed;
    private bool ending;
    private Hold held;
    private int awaiting;

    internal FolderWriter(DataFolder folder, StorageFaults? faults = null)
    {
        Folder = folder;
        this.faults = faults;
        faults?.Attach(this);
    }

    private enum Hold { None, UntilTheEnd, ForGood }

    /// <summary>The folder the jobs are given. It is the writer's to close, once no job can be under way on it.</summary>
    public DataFolder Folder { get; }

    /// <summary>
    /// Hands a job over. One with a key takes the place of a job of the same key that has not begun, as only the newest
    /// contents of a file are worth writing; without one it queues behind the rest.
    /// </summary>
    public void Post(string? key, Action<DataFolder> job) => Enqueue(new Job(key, job), ahead: false);

    /// <summary>
    /// Hands over the save's job, which goes before any other waiting: the journals and the caches give way to the
    /// progress. A later one takes its place until it has begun.
    /// </summary>
    internal void PostFirst(Action<DataFolder> job) => Enqueue(new Job(null, job), ahead: true);

    /// <summary>Reads on the writer, and gives what came of it, a failure included, to whoever looks at the task.</summary>
    public Task<T> Read<T>(Func<DataFolder, T> read)
    {
        var result = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        Post(null, folder =>
        {
            try
            {
                result.SetResult(read(folder));
            }
            catch (Exception failure)
            {
                result.SetException(failure);
            }
        });
        return result.Task;
    }

    /// <summary>Whether nothing handed over is waiting or under way.</summary>
    public bool Idle
    {
        get
        {
            lock (gate)
                return IsIdle;
        }
    }

    /// <summary>
    /// Waits until <paramref name="done"/> holds, which is asked again after each job, or the writer has nothing left to do,
    /// or the limit has passed: gives whether it holds, or the writer came to rest. An infinite limit waits for good.
    /// </summary>
    internal bool Await(Func<bool> done, TimeSpan limit)
    {
        long start = Stopwatch.GetTimestamp();
        lock (gate)
        {
            awaiting++;
            Monitor.PulseAll(gate);
            try
            {
                while (!done() && !IsIdle)
                {
                    var left = limit == Timeout.InfiniteTimeSpan ? limit : limit - Stopwatch.GetElapsedTime(start);
                    if (left <= TimeSpan.Zero && left != Timeout.InfiniteTimeSpan)
                        return false;
                    Monitor.Wait(gate, left);
                }
                return true;
            }
            finally
            {
                awaiting--;
            }
        }
    }

    /// <summary>Waits until everything handed over has been done, or the limit has passed: gives whether it was.</summary>
    public bool AwaitIdle(TimeSpan limit) => Await(static () => false, limit);

    /// <summary>Waits without limit for what was handed over, unless a test holds the writer back.</summary>
    internal void AwaitIdleUnlessHeld()
    {
        bool isHeld;
        lock (gate)
            isHeld = held != Hold.None;
        if (!isHeld)
            AwaitIdle(Timeout.InfiniteTimeSpan);
    }

    /// <summary>Keeps what is handed over from being begun, until the game ends or, for good, at all.</summary>
    internal void HoldJobs(bool forGood)
    {
        lock (gate)
            held = forGood ? Hold.ForGood : Hold.UntilTheEnd;
    }

    /// <summary>
    /// The quit: what was handed over is done, for two seconds at most, and nothing after that; gives whether it all was. A
    /// job under way on a hung disk goes on through the folder's descriptor, which is then left to the end of the process.
    /// </summary>
    public bool Finish()
    {
        lock (gate)
        {
            ending = true;
            Monitor.PulseAll(gate);
        }
        bool finished = AwaitIdle(faults?.QuitWait ?? QuitWait);
        if (!finished)
            Log.Warning("The game quits before the disk has finished its last write, which may be lost.");
        Close(waitForTheJobUnderWay: false);
        return finished;
    }

    /// <summary>
    /// Stops as a killed process would: what was done stays, a job under way is let finish, as a replace is atomic, and what
    /// has not begun is dropped.
    /// </summary>
    public void Abandon() => Close(waitForTheJobUnderWay: true);

    public void Dispose() => Finish();

    private bool IsIdle => first is null && queue.Count == 0 && !running;

    // Whether a test keeps the writer from beginning what it was handed; under the gate.
    private bool JobsHeld =>
        held == Hold.ForGood || (!ending && (held == Hold.UntilTheEnd
            || (faults is { WritesBeginOnlyWhenAwaited: true } && awaiting == 0)));

    private void Enqueue(Job job, bool ahead)
    {
        lock (gate)
        {
            if (closed)
                return;
            if (ahead)
                first = job;
            else if (job.Key is { } key && queuedByKey.TryGetValue(key, out var queued))
                queued.Value = job;
            else
            {
                var node = queue.AddLast(job);
                if (job.Key is { } added)
                    queuedByKey[added] = node;
            }
            if (thread is null)
            {
                thread = new Thread(Work) { IsBackground = true, Name = "Data folder" };
                thread.Start();
            }
            Monitor.PulseAll(gate);
        }
    }

    private void Work()
    {
        while (true)
        {
            Job job;
            lock (gate)
            {
                while (!closed && (JobsHeld || (first is null && queue.Count == 0)))
                    Monitor.Wait(gate);
                if (closed)
                    return;
                if (first is { } save)
                {
                    job = save;
                    first = null;
                }
                else
                {
                    job = queue.First!.Value;
                    queue.RemoveFirst();
                    if (job.Key is { } key)
                        queuedByKey.Remove(key);
                }
                running = true;
            }
            try
            {
                job.Run(Folder);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
            finally
            {
                lock (gate)
                {
                    running = false;
                    Monitor.PulseAll(gate);
                }
            }
        }
    }

    private void Close(bool waitForTheJobUnderWay)
    {
        lock (gate)
        {
            closed = true;
            first = null;
            queue.Clear();
            queuedByKey.Clear();
            Monitor.PulseAll(gate);
            while (waitForTheJobUnderWay && running)
                Monitor.Wait(gate);
            if (running)
                return;
        }
        Folder.Dispose();
    }

    private sealed record Job(string? Key, Action<DataFolder> Run);
}
