using System.Collections.Concurrent;

namespace Wallop.Engine;

/// <summary>
/// Work too long for a frame, run on the thread pool while the frames go on. A host that runs frames faster than real time
/// waits for what is under way before each frame, so that the frame that takes the result is the same however busy the machine.
/// </summary>
public static class Worker
{
    [Lasting]
    private static readonly ConcurrentDictionary<Task, bool> Running = new();

    /// <summary>The work started and not yet ended.</summary>
    public static ICollection<Task> UnderWay => Running.Keys;

    public static Task<T> Run<T>(Func<T> work)
    {
        var task = Task.Run(work);
        Running[task] = true;
        _ = task.ContinueWith(static (ended, _) => Running.TryRemove(ended, out bool _), null, CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        return task;
    }
}
