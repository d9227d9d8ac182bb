/*
 * Decides whether adverts may be requested, from the region, the age and the consent held in
 * GDPRConsent and AgeVerification. Create or CheckGDPRSet starts a coroutine that asks for the
 * region until an answer arrives; ApplyRegion then stores it, raises the EU events and may create
 * the adverts itself. UpdateUserAge stores the age and returns the step its caller has to take
 * next. UpdateConsentStatus stores an answer about personalised adverts and raises the consent
 * events. The events are static, so a listener stays on them until it is removed.
 */
using System.Text.Json;

namespace Wallop.Services;

public partial class PluginInterface
{
    /// <summary>Finds out the region, and decides from it, the age and the consent whether adverts may be asked for.</summary>
    public class QuorConsentManager : Behaviour
    {
        private const float SecondsBetweenChecks = 1;

        /// <summary>
        /// Each event is made on first use, by a listener or by a raise, so neither has to come
        /// first.
        /// </summary>
        public static Signal OnConsentChange => field ??= new Signal();
        public static Signal OnEUChange => field ??= new Signal();
        public static BoolEvent OnConsentChangeBool => field ??= new BoolEvent();
        public static BoolEvent OnEUChangeBool => field ??= new BoolEvent();

        /// <summary>The region is known in this launch, from a check or from the save.</summary>
        public bool LocationRecieved { get; private set; }

        /// <summary>A region check was answered in this launch.</summary>
        public bool DownloadedEEALocation { get; private set; }

        private static LastDownloadedLocation Location => GDPRConsent.LastDownloadedLocation;

        public static void ConsentChangeAddListener(Action<bool> listener) => OnConsentChangeBool.Add(listener);

        public static void ConsentChangeAddListener(Action listener) => OnConsentChange.Add(listener);

        public static void ConsentChangeRemoveListener(Action<bool> listener) => OnConsentChangeBool.Remove(listener);

        public static void ConsentChangeRemoveListener(Action listener) => OnConsentChange.Remove(listener);

        public static void EUChangeAddListener(Action<bool> listener) => OnEUChangeBool.Add(listener);

        public static void EUChangeAddListener(Action listener) => OnEUChange.Add(listener);

        public static void EUChangeRemoveListener(Action<bool> listener) => OnEUChangeBool.Remove(listener);

        public static void EUChangeRemoveListener(Action listener) => OnEUChange.Remove(listener);

        /// <summary>Asks a player of age in the EEA, also one who has answered before; nobody else is asked.</summary>
        public static void ShowConsentForm()
        {
            if (AgeVerification.IsUnderAge)
            {
                // Counts the form as dealt with, so that CheckGDPRSet returns true for an
                // under-age player in the EEA instead of coming back here.
                GDPRConsent.ShownGDPRConsentForm = true;
                ConsentAgeInstance.UpdateConsentStatus(false);
            }
            else if (!GDPRConsent.IsInEU)
            {
                ConsentAgeInstance.UpdateConsentStatus(true);
            }
            else
            {
                // Without a popup instance nothing happens, and the consent stays as it was.
                GDPR_Popup.Instance?.Show_Popup();
            }
        }

        public void Create()
        {
            // A saved region spares the request. LocationRecieved is then set at once, while
            // DownloadedEEALocation stays false because nothing was asked in this launch.
            if (Location == LastDownloadedLocation.None)
                Run(CheckRegionUntilAnswered());
            else
                LocationRecieved = true;
        }

        /// <summary>
        /// Needs an age first. An under-age player then passes whatever the region; a player of age
        /// passes outside the EEA, or inside it once the form was shown. With the region still
        /// None, a player of age gets false.
        /// </summary>
        public bool CanCreateAds() =>
            AgeVerification.HasSelectedAge
            && (AgeVerification.IsUnderAge
                || Location == LastDownloadedLocation.Other
                || (GDPRConsent.ShownGDPRConsentForm && Location == LastDownloadedLocation.EEA));

        public bool ShouldShowConsentForm() =>
            !GDPRConsent.ShownGDPRConsentForm && !AgeVerification.IsUnderAge && Location == LastDownloadedLocation.EEA;

        public bool CanUpdateConsent() =>
            GDPRConsent.IsInEU && !AgeVerification.IsUnderAge && !NativeInstance.ShouldShowAppTrackAuth();

        /// <summary>True when adverts may go ahead now. Otherwise it starts the region check, or opens the form.</summary>
        public bool CheckGDPRSet()
        {
            // From the first question on, the advert manager exists.
            _ = GoogleAdsInstance;
            if (Location == LastDownloadedLocation.None)
            {
                // The answer comes in later frames, so this call returns false and the caller has
                // to ask again.
                Run(CheckRegionUntilAnswered());
                return false;
            }
            if (!GDPRConsent.IsInEU || GDPRConsent.ShownGDPRConsentForm)
                return true;
            ShowConsentForm();
            return false;
        }

        /// <summary>
        /// Stores the age before anything else, since IsUnderAge is read right after it and
        /// ApplyRegion later checks HasSelectedAge.
        /// </summary>
        public AfterAgeUpdate UpdateUserAge(int age)
        {
            AgeVerification.HasSelectedAge = true;
            AgeVerification.SelectedAge = age;
            EditorDebug.Log("QUOR_ADVERT AGESETTING -AGE={0}", AgeVerification.SelectedAge);
            if (AgeVerification.IsUnderAge)
            {
                GDPRConsent.ShownGDPRConsentForm = true;
                // Records the refusal directly, so unlike UpdateConsentStatus this raises no
                // consent events.
                RecordConsent(false, "Under Age Of Consent");
                return AfterAgeUpdate.UnderAgeCreateAds;
            }

            // With the region unknown the caller is told just to continue. If the answer later is
            // outside the EEA, ApplyRegion creates the adverts, because HasSelectedAge is already
            // set.
            if (!LocationRecieved)
                return AfterAgeUpdate.ElseContinue;
            if (!GDPRConsent.IsInEU)
                return AfterAgeUpdate.OtherCreateAds;
            return GDPRConsent.ShownGDPRConsentForm ? AfterAgeUpdate.ElseContinue : AfterAgeUpdate.ShowConsentForm;
        }

        public void UpdateConsentStatus(bool allowPersonalisedAds)
        {
            // Stored before the events are raised, so a listener that reads GDPRConsent finds the
            // new value.
            RecordConsent(allowPersonalisedAds, allowPersonalisedAds ? "GivenConsent" : "NOTGivenConsent");
            EditorDebug.Log("QUOR_ADVERT PersonalizedAds -Ads={0}", GDPRConsent.ShowPersonalisedAds);
            OnConsentChangeBool.Raise(allowPersonalisedAds);
            OnConsentChange.Raise();
        }

        private static void RecordConsent(bool allowed, string status)
        {
            // The flag is set ahead of SetGDPRConsent, which is handed no value of its own.
            GDPRConsent.ShowPersonalisedAds = allowed;
            FirebaseInstance.Analytics.LogEvent("GDPR", "Consent_Status", status);
            FirebaseInstance.Analytics.SetGDPRConsent();
        }

        /// <summary>Only a plain "false" puts the player outside the EEA.</summary>
        private static bool SaysInEea(string answer) =>
            Json.TryRead<Dictionary<string, JsonElement>>(answer)?.GetValueOrDefault(RegionCheck.AnswerMember).ValueKind
                != JsonValueKind.False;

        private IEnumerator<Wait> CheckRegionUntilAnswered()
        {
            while (!DownloadedEEALocation)
            {
                // Offline, the turn is skipped but the loop goes on. The request runs as its own
                // coroutine and is not waited for here, so the loop keeps its pace while a call is
                // open.
                if (Device.IsOnline)
                    Run(CheckRegion());
                yield return Wait.RealSeconds(SecondsBetweenChecks);
            }
        }

        private IEnumerator<Wait> CheckRegion()
        {
            using var call = RegionCheck.NewRequest();
            yield return call.Send();
            // A failed call changes nothing, so the loop tries again. Any other answer settles the
            // region: {"x":1}, a quoted "false" or unreadable text all count as inside the EEA,
            // the stricter case.
            if (!call.Failed)
                ApplyRegion(SaysInEea(call.Text));
        }

        private void ApplyRegion(bool inEea)
        {
            // Ends the loop in CheckRegionUntilAnswered at its next turn.
            DownloadedEEALocation = true;
            GDPRConsent.IsInEU = inEea;
            OnEUChangeBool.Raise(inEea);
            OnEUChange.Raise();
            // Stored after the events, so a listener that calls CanCreateAds during them is still
            // judged by the earlier region, though IsInEU is already new.
            GDPRConsent.LastDownloadedLocation = inEea ? LastDownloadedLocation.EEA : LastDownloadedLocation.Other;

            if (inEea)
            {
                // Until the form has been shown, personalised adverts are off in the EEA; an
                // answer given before is kept.
                if (!GDPRConsent.ShownGDPRConsentForm)
                    GDPRConsent.ShowPersonalisedAds = false;
            }
            else if (AgeVerification.HasSelectedAge
                && GoogleAdsInstance.AdsCreated == QuorGoogleAdsManager.CreationStatus.NotCreated)
            {
                // An under-age player keeps the refusal that UpdateUserAge recorded.
                if (!AgeVerification.IsUnderAge)
                    GDPRConsent.ShowPersonalisedAds = true;
                // Takes over from UpdateUserAge, which returned ElseContinue while the region was
                // unknown. The NotCreated check above keeps adverts that already exist from being
                // created again.
                GoogleAdsInstance.Create();
            }
            LocationRecieved = true;
        }
    }
}
