namespace Wallop.Sdks;

/// <summary>A notification with the id and the channel it was sent under.</summary>
public sealed record SentNotification(int Id, string Channel, Notification Notification);
