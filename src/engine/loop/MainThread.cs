using System.Collections.Concurrent;

namespace Wallop.Engine;

/// <summary>The way back from other threads: what is posted runs at the start of the next frame.</summary>
public sealed class MainThread
{
    private readonly ConcurrentQueue<Action> posted = new();
    private int threadId = Environment.CurrentManagedThreadId;

    /// <summary>
    /// This launch's queue. Take it before leaving the main thread, so that a late answer cannot reach a later launch.
    /// </summary>
    public static MainThread Current => field ??= new MainThread();

    /// <summary>True when the caller is on the thread that runs the frames.</summary>
    public bool IsCaller => Environment.CurrentManagedThreadId == threadId;

    public void Post(Action action) => posted.Enqueue(action);

    internal void RunPosted()
    {
        threadId = Environment.CurrentManagedThreadId;
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
            Log.Guard(action);
    }
}
