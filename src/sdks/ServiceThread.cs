namespace Wallop.Sdks;

/// <summary>Where the local services raise their events: off the main thread, as real ones do.</summary>
internal static class ServiceThread
{
    /// <summary>Waits for the listeners, so that what they post lands in the same frame of every run.</summary>
    public static void Run(Action raise)
    {
        var task = Task.Factory.StartNew(raise, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        task.GetAwaiter().GetResult();
    }
}
