/*
 * Sends notifications under ids chosen by the caller, opens store pages, and tells which
 * notification launched the game and whether another app can be launched. Both SetNotification and
 * SetNotificationRepeating build a notification and pass it to Send, which completes it and names
 * the channel. Create registers that channel, so it belongs before the first notification.
 */
namespace Wallop.Services;

public partial class PluginInterface
{
    /// <summary>The native services in use: notifications on one channel, store pages and installed apps.</summary>
    public class QuorNativeManagerAndroid : QuorNativeManager
    {
        public const string ChannelID = "ExampleGameNotifs";
        public const string ChannelName = "ExampleGame";
        public const string ChannelDescription = "Come back to Example Game";

        private readonly NotificationChannel notificationChannel =
            new(ChannelID, ChannelName, ChannelDescription, NotificationChannel.HighImportance);

        private Notification? notif;

        public override void Create()
        {
            EditorDebug.Log("QuorNativeManager:: Create");
            Sdk.Notifications.Register(notificationChannel);
        }

        /// <summary>
        /// Passes neither id nor channel, so it draws no line between these notifications and those
        /// NotificationsManager sends through the same service.
        /// </summary>
        public override void CancelNotifications() => Sdk.Notifications.CancelAll();

        public override void SetNotification(int id, DateTime when, string title, string contents)
        {
            Send(id, new Notification(title, contents, when));
            EditorDebug.Log("QuorNative:: Set notification {0} for {1}", contents, Clock.ToText(when));
        }

        public override void SetNotificationRepeating(
            int id, DateTime when, TimeSpan repeatInterval, string title, string contents)
        {
            Send(id, new Notification(title, contents, when) { RepeatInterval = repeatInterval });
            EditorDebug.Log(
                "QuorNative:: Set notification {0} for {1}, repeating every {2} hours",
                contents, Clock.ToText(when), repeatInterval.TotalHours);
        }

        public override void OpenStoreToRate()
        {
            OpenStoreToApp(App.Identifier);
            // Records that the page was opened, not that a rating was given. It stays false if
            // opening throws.
            hasRated = true;
        }

        public override void OpenStoreToApp(string app) => Links.Open(Links.StorePrefix + app);

        // Emojis are written straight into the texts, so none is ever looked up.
        public override string GetEmojiString(int unicode) => "";

        /// <summary>
        /// Gives -1 when no notification launched the game.
        /// </summary>
        public override int FromNotification() => Sdk.Notifications.LaunchedBy?.Id ?? NoNotification;

        public override bool CheckAppInstallation(string bundleID)
        {
            try
            {
                return Sdk.Host.CanLaunch(bundleID);
            }
            catch (Exception)
            {
                // However the system fails to answer, the app cannot be launched from here.
                return false;
            }
        }

        private void Send(int id, Notification notification)
        {
            // The copy leaves the caller's notification unchanged and overrides its icons and
            // data; id 7 travels as the text "7".
            notif = notification with { SmallIcon = "icon_0", LargeIcon = "icon_1", Data = $"{id}" };
            // Hands over the caller's id, where NotificationsManager takes the one that Send
            // returns.
            Sdk.Notifications.Send(notif, ChannelID, id);
        }
    }
}
