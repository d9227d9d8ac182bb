/*
 * Polls the device's orientation and raises an event when its value changes. Constructor decides
 * whether polling runs at all; listeners can be added either way, but without polling they are not
 * called. The static screenOrientation reads the device directly and works in both cases.
 */
namespace Wallop.Utility;

/// <summary>Tells its listeners when the screen turns, on a device whose screen may turn both upright and sideways.</summary>
public sealed class ScreenOrientationHandler : Singleton<ScreenOrientationHandler>
{
    private const float PollSeconds = 0.2f;

    private static Orientation lastScreenOrientation;

    private readonly ScreenOrientationEvent OnScreenOrientationChange = new();

    public static Orientation screenOrientation => Device.Orientation;

    public static void AddListener(Action<Orientation>? listener)
    {
        if (listener is not null && !Quitting)
            Instance.OnScreenOrientationChange.Add(listener);
    }

    public static void RemoveListener(Action<Orientation>? listener)
    {
        if (listener is not null && !Quitting)
            Instance.OnScreenOrientationChange.Remove(listener);
    }

    public static void RemoveAllListeners()
    {
        if (!Quitting)
            Instance.OnScreenOrientationChange.Clear();
    }

    protected override void Constructor()
    {
        Owner.Persistent = true;
        // The starting value is recorded first, so that the immediate first look does not announce
        // the orientation already in place.
        lastScreenOrientation = screenOrientation;
        // Portrait with LandscapeLeft passes both tests; Portrait with PortraitUpsideDown fails
        // the second, so no polling starts. The setting is read here and not on later polls.
        if (MayTurnTo(Orientation.Portrait | Orientation.PortraitUpsideDown)
            && MayTurnTo(Orientation.LandscapeLeft | Orientation.LandscapeRight))
        {
            Run(Polling.Every(PollSeconds, Poll));
        }
    }

    /// <summary>
    /// One shared flag is enough, so either of the two directions counts.
    /// </summary>
    private static bool MayTurnTo(Orientation either) => (Device.AutoRotation & either) != 0;

    private void Poll() =>
        Polling.AnnounceChange("Screen Orientation", screenOrientation, ref lastScreenOrientation, OnScreenOrientationChange);

    public sealed class ScreenOrientationEvent : Signal<Orientation>;
}
