namespace Wallop.Utility;

/// <summary>How the watchers notice and announce a change.</summary>
internal static class Polling
{
    /// <summary>Looks at once, and again after every pause of game time.</summary>
    public static IEnumerator<Wait> Every(float seconds, Action look)
    {
        while (true)
        {
            look();
            yield return Wait.Seconds(seconds);
        }
    }

    public static void AnnounceChange<T>(string subject, T current, ref T last, Signal<T> changed) where T : struct, Enum
    {
        if (EqualityComparer<T>.Default.Equals(current, last))
            return;
        FileLogger.LogToFile($"{subject} changed to: {current}");
        changed.Raise(current);
        last = current;
    }
}
