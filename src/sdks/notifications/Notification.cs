namespace Wallop.Sdks;

/// <summary>A message and the local time at which it is due. A service shows as much of its looks as it can.</summary>
public sealed record Notification(string Title, string Text, DateTime FireTime)
{
    public TimeSpan? RepeatInterval { get; init; }
    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";

    /// <summary>The whole text is shown, and not only its first line.</summary>
    public bool BigText { get; init; }

    public Color? Color { get; init; }

    /// <summary>Comes back with the notification when it opens the game.</summary>
    public string Data { get; init; } = "";
}
