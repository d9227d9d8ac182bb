namespace Wallop.Ui;

/// <summary>Switches the reminders that come while the game is minimised.</summary>
public sealed class NotificationToggle() : SavedFlagToggle("Notification Toggle")
{
    protected override bool Muted
    {
        get => NotificationsManager.NotificationsMute;
        set => NotificationsManager.NotificationsMute = value;
    }
}
