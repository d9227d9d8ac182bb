namespace Wallop.Tests;

/// <summary>Keeps every core of the machine busy until disposed, as other programs would on a loaded machine.</summary>
internal sealed class BusyCores : IDisposable
{
    // One spinner a core, and a few more, so that the game's own threads queue for a core.
    private static readonly int Spinners = Math.Min(Environment.ProcessorCount + 4, 20);

    private readonly CancellationTokenSource stop = new();
    private readonly List<Thread> threads = [];

    public BusyCores()
    {
        for (int i = 0; i < Spinners; i++)
        {
            var thread = new Thread(() => Spin(stop.Token)) { IsBackground = true, Name = "busy core" };
            thread.Start();
            threads.Add(thread);
        }
    }

    public void Dispose()
    {
        stop.Cancel();
        threads.ForEach(thread => thread.Join());
        stop.Dispose();
    }

    private static void Spin(CancellationToken stop)
    {
        for (long turns = 0; !stop.IsCancellationRequested; turns++)
            Thread.SpinWait(1000);
    }
}
