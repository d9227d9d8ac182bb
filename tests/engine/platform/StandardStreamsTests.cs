using Microsoft.Win32.SafeHandles;

namespace Wallop.Tests;

public sealed class StandardStreamsTests : IDisposable
{
    private readonly Outside outside = new();

    public void Dispose() => outside.Dispose();

    /// <summary>
    /// Two streams held by descriptors of the runtime's kind, closed on exec, and a start again that fails: the runtime's
    /// descriptors come back where they were, still closed on exec, and neither is taken for one of the player's streams.
    /// </summary>
    [Fact]
    public void WhenTheProcessCannotStartAgainTheRuntimesDescriptorsAreLeftToIt()
    {
        string[] files = [outside.File("signals-in", ""), outside.File("signals-out", "")];
        SafeFileHandle[] held = [.. files.Select(file => File.OpenHandle(file, FileMode.Open, FileAccess.ReadWrite))];
        int[] runtimes = [.. held.Select(handle => (int)handle.DangerousGetHandle())];
        try
        {
            Assert.All(runtimes, descriptor => Assert.True(StartFaults.ClosesOnExec(descriptor)));

            StartFaults.RepairStreams(runtimes, outside.File("not-a-program", ""));

            Assert.Equal(files, runtimes.Select(descriptor => new FileInfo($"/proc/self/fd/{descriptor}").LinkTarget));
            Assert.All(runtimes, descriptor => Assert.True(StartFaults.ClosesOnExec(descriptor)));
            Assert.All(runtimes, descriptor => Assert.False(StartFaults.TakenForThePlayer(descriptor)));
        }
        finally
        {
            foreach (var handle in held)
                handle.Dispose();
        }
    }
}
