namespace Wallop.Services;

/// <summary>Brings the answers of outside services, which come on any thread, back to the start of the next frame.</summary>
internal static class OnMainThread
{
    public static Action Call(Action handler)
    {
        var main = MainThread.Current;
        return () => main.Post(handler);
    }

    public static Action<T> Call<T>(Action<T> handler)
    {
        var main = MainThread.Current;
        return value => main.Post(() => handler(value));
    }

    /// <summary>Hands the task over once it has ended, whichever way.</summary>
    public static void After<TTask>(TTask task, Action<TTask> handler) where TTask : Task
    {
        var post = Call(handler);
        task.ContinueWith(
            _ => post(task), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }
}
