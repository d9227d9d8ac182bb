namespace Wallop.Sdks;

/// <summary>A schedule that lasts as long as the game runs. What falls due while it is minimised goes to the desktop.</summary>
public sealed class LocalNotifications : INotifications
{
    private readonly Dictionary<string, NotificationChannel> channels = [];
    private readonly List<SentNotification> scheduled = [];
    private int lastId;

    public LocalNotifications()
    {
        App.WhilePaused.Add(() => DeliverDue(minimised: true));
        Stage.Add(new SceneObject("NotificationSchedule") { Persistent = true }.With(new Watch(this)));
    }

    public event Action<SentNotification>? Received;

    public IReadOnlyCollection<NotificationChannel> Channels => channels.Values;
    public IReadOnlyList<SentNotification> Scheduled => scheduled;

    /// <summary>For a host that can tell that a notification was clicked.</summary>
    public SentNotification? LaunchedBy { get; set; }

    public void Register(NotificationChannel channel) => channels[channel.Id] = channel;

    public int Send(Notification notification, string channel, int? id = null)
    {
        var sent = new SentNotification(id ?? lastId + 1, channel, notification);
        lastId = Math.Max(lastId, sent.Id);
        Cancel(sent.Id);
        scheduled.Add(sent);
        return sent.Id;
    }

    public void Cancel(int id) => scheduled.RemoveAll(sent => sent.Id == id);

    // The desktop owns a notification once it has it, and takes it down by itself.
    public void CancelDisplayed() { }

    public void CancelScheduled() => scheduled.Clear();

    public void CancelAll() => CancelScheduled();

    private void DeliverDue(bool minimised)
    {
        for (int i = scheduled.Count - 1; i >= 0; i--)
        {
            if (scheduled[i].Notification.FireTime <= Clock.Now)
                Deliver(scheduled[i], minimised);
        }
    }

    private void Deliver(SentNotification sent, bool minimised)
    {
        var notification = sent.Notification;
        Cancel(sent.Id);
        if (notification.RepeatInterval is { Ticks: > 0 } interval)
        {
            // Repeats that were slept through are skipped, not delivered in a burst.
            long missed = (Clock.Now - notification.FireTime).Ticks / interval.Ticks;
            Send(notification with { FireTime = notification.FireTime + interval * (missed + 1) }, sent.Channel, sent.Id);
        }

        if (minimised)
            App.Desktop.Notify(notification.Title, notification.Text);
        else
            ServiceThread.Run(() => Received?.Invoke(sent));
    }

    private sealed class Watch(LocalNotifications schedule) : Behaviour
    {
        protected override void OnFrame() => schedule.DeliverDue(minimised: false);
    }
}
