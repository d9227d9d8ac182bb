namespace Wallop.Services;

public partial class PluginInterface
{
    /// <summary>The saved answers on personalised adverts and on the player's region.</summary>
    public static class GDPRConsent
    {
        public static bool ShowPersonalisedAds
        {
            get => QuorPrefBool.GetBool("QuorPrivacyConsent", false);
            set => QuorPrefBool.SetBool("QuorPrivacyConsent", value);
        }

        /// <summary>The region check said inside the EEA, or could not tell.</summary>
        public static bool IsInEU
        {
            get => QuorPrefBool.GetBool("QuorInEU", false);
            set => QuorPrefBool.SetBool("QuorInEU", value);
        }

        /// <summary>The question is settled: the form was shown, or the player's age made it unnecessary.</summary>
        public static bool ShownGDPRConsentForm
        {
            get => QuorPrefBool.GetBool("ShownGDPRConsentForm", false);
            set => QuorPrefBool.SetBool("ShownGDPRConsentForm", value);
        }

        /// <summary>A number that names no region counts as never checked, so that the check runs again.</summary>
        public static LastDownloadedLocation LastDownloadedLocation
        {
            get => (LastDownloadedLocation)Prefs.GetInt("LastDownloadedLocation") is var saved && Enum.IsDefined(saved)
                ? saved
                : LastDownloadedLocation.None;
            set
            {
                Prefs.SetInt("LastDownloadedLocation", (int)value);
                Prefs.Flush();
            }
        }
    }
}
