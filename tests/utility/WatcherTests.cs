/*
 * Checks the watchers that report changes of network and screen orientation to listeners. Each
 * test changes the simulated device, lets game time pass and counts the reports.
 */
namespace Wallop.Tests;

public sealed class WatcherTests
{
    [Fact]
    public void LosingTheNetworkIsReportedOnceAndOnlyWhileTimeRuns()
    {
        using var game = Playthrough.Bare();
        var seen = new List<Reachability>();
        InternetConnectionHandler.AddListener(seen.Add);

        Device.Network = Reachability.NotReachable;
        // At scale 0 the watcher's time stands still, so ten seconds bring no report. Once time
        // runs, the change is seen after about four seconds.
        Time.Scale = 0;
        game.Wait(10);
        Assert.Empty(seen);

        Time.Scale = 1;
        Assert.InRange(game.Until(() => seen.Count > 0), 3.9f, 4.1f);
        game.Wait(10);
        Assert.Equal([Reachability.NotReachable], seen);
        Assert.Single(game.Logged, "Internet changed to: NotReachable");

        // This is a new delegate, but it equals the added one because target and method are the
        // same, so removal works.
        InternetConnectionHandler.RemoveListener(seen.Add);
        Device.Network = Reachability.ReachableViaLocalAreaNetwork;
        game.Wait(5);
        Assert.Single(seen);
    }

    /// <summary>
    /// Only the first case allows both a landscape and a portrait position. Two landscapes, or one
    /// portrait alone, leave nothing to watch.
    /// </summary>
    [Theory]
    [InlineData(Orientation.LandscapeLeft | Orientation.PortraitUpsideDown, 1)]
    [InlineData(Orientation.LandscapeLeft | Orientation.LandscapeRight, 0)]
    [InlineData(Orientation.Portrait, 0)]
    public void TheScreenIsWatchedOnlyWhenItMayTurnBothWays(Orientation allowed, int reports)
    {
        using var game = Playthrough.Bare();
        Device.AutoRotation = allowed;
        var seen = new List<Orientation>();
        ScreenOrientationHandler.AddListener(seen.Add);

        Device.Orientation = Orientation.Portrait;
        game.Wait(0.5f);
        Assert.Equal(Enumerable.Repeat(Orientation.Portrait, reports), seen);
    }

    [Fact]
    public void NoWatcherIsMadeWhileQuitting()
    {
        using var game = Playthrough.Bare();
        // Set before a listener is added, because adding one would otherwise create the watcher.
        InternetConnectionHandler.Quitting = true;
        InternetConnectionHandler.AddListener(_ => { });
        Assert.False(InternetConnectionHandler.InstanceExists);
    }
}
