namespace Wallop.Services;

public partial class PluginInterface
{
    /// <summary>What the game asks of the system it runs on. The base does nothing; each system does what it can.</summary>
    public class QuorNativeManager : Behaviour
    {
        public const int NoNotification = -1;

        /// <summary>The rating page was opened in this launch.</summary>
        public bool hasRated;

        public virtual void Create() { }

        public virtual void RequestNotificationPermission() { }

        public virtual void CancelNotifications() { }

        public virtual void SetNotification(int id, DateTime when, string title, string contents) { }

        public virtual void SetNotificationRepeating(
            int id, DateTime when, TimeSpan repeatInterval, string title, string contents)
        {
        }

        public virtual void OpenStoreToRate() { }

        public virtual void OpenStoreToApp(string app) { }

        public virtual string GetEmojiString(int unicode) => "";

        /// <summary>The id of the notification that launched the game.</summary>
        public virtual int FromNotification() => NoNotification;

        public virtual bool CheckAppInstallation(string bundleID) => false;

        public virtual void RequestAppTrackingTransparencyAuth(Action onRequestAuthorised, Action onRequestDenied) { }

        /// <summary>Whether the system has a tracking prompt of its own that is still to be shown.</summary>
        public virtual bool ShouldShowAppTrackAuth() => false;
    }
}
