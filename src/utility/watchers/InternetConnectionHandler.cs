/*
 * Polls the device's network state and raises an event when it differs from the last one seen.
 * Listeners come and go through static methods that reach the single instance, while
 * InternetStatus reads the device directly and can be ahead of the last announcement.
 */
namespace Wallop.Utility;

/// <summary>Tells its listeners when the way to the network changes.</summary>
public sealed class InternetConnectionHandler : Singleton<InternetConnectionHandler>
{
    /// <summary>
    /// A connection that drops and returns between two looks goes unnoticed.
    /// </summary>
    private const float PollSeconds = 4;

    private readonly InternetReachabilityEvent OnInternetChange = new();
    private Reachability lastInternetStatus;

    public static Reachability InternetStatus => Device.Network;
    public static bool HasInternet => InternetStatus != Reachability.NotReachable;

    public static void AddListener(Action<Reachability>? listener)
    {
        // Quitting is tested first, so Instance is left alone during shutdown.
        if (listener is not null && !Quitting)
            Instance.OnInternetChange.Add(listener);
    }

    public static void RemoveListener(Action<Reachability>? listener)
    {
        if (listener is not null && !Quitting)
            Instance.OnInternetChange.Remove(listener);
    }

    public static void RemoveAllListeners()
    {
        if (!Quitting)
            Instance.OnInternetChange.Clear();
    }

    protected override void Constructor()
    {
        Owner.Persistent = true;
        // Taken before polling starts, because Polling.Every looks at once and would otherwise
        // compare with the enum's default.
        lastInternetStatus = InternetStatus;
        StopRoutines();
        Run(Polling.Every(PollSeconds, Poll));
    }

    private void Poll() => Polling.AnnounceChange("Internet", InternetStatus, ref lastInternetStatus, OnInternetChange);

    public sealed class InternetReachabilityEvent : Signal<Reachability>;
}
