namespace Wallop.Sdks;

/// <summary>Messages that reach the player at a set time, outside the game's window.</summary>
public interface INotifications
{
    /// <summary>One fell due while the game was in front. Raised on any thread.</summary>
    event Action<SentNotification>? Received;

    IReadOnlyCollection<NotificationChannel> Channels { get; }

    /// <summary>The notification that the player opened the game from, if any.</summary>
    SentNotification? LaunchedBy { get; }

    void Register(NotificationChannel channel);

    /// <summary>Schedules it, in place of any with the same id, and returns its id: a new one unless given.</summary>
    int Send(Notification notification, string channel, int? id = null);

    void Cancel(int id);

    void CancelDisplayed();

    void CancelScheduled();

    void CancelAll();
}
