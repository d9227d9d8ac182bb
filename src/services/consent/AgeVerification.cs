namespace Wallop.Services;

public partial class PluginInterface
{
    /// <summary>The saved age of the player, and what follows from it.</summary>
    public static class AgeVerification
    {
        public const int AgeOfConsent = 13;

        private const string GivenKey = "HasSelectedAge";

        public static int SelectedAge
        {
            get => Prefs.GetInt("QuorPrivacyAge");
            set => Prefs.SetInt("QuorPrivacyAge", value);
        }

        /// <summary>A save that holds an age but not this flag gains the flag when it is read.</summary>
        public static bool HasSelectedAge
        {
            get
            {
                if (SelectedAge > 0 && !QuorPrefBool.GetBool(GivenKey, false))
                    HasSelectedAge = true;
                return QuorPrefBool.GetBool(GivenKey, false);
            }
            set => QuorPrefBool.SetBool(GivenKey, value);
        }

        public static bool IsUnderAge => SelectedAge < AgeOfConsent;

        /// <summary>The strongest advert content that suits the player's age.</summary>
        public static string SelectedAgeContentRating => SelectedAge switch
        {
            >= 16 => "MA",
            >= 12 => "T",
            >= 7 => "PG",
            _ => "G",
        };
    }
}
