/*
 * Keeps an interstitial and a rewarded video from a zone-based advert network and shows them on
 * request. Create configures the network, subscribes to its events and asks for both adverts; each
 * arrives later through Hold, which files it by zone in a static field. The show methods use what
 * is held, or ask for a load when nothing usable is. A closed advert leads back to the load
 * methods. Configure reads the zones, so it has to run before any load.
 */
namespace Wallop.Services;

/// <summary>The second advert network: an alternative to the main one, which the shipped scenes do not use.</summary>
public static class AdColAdsManager
{
    private static AdColAds? adInstance;
    private static IZoneAd? interstitialAd;
    private static IZoneAd? vidAd;
    /// <summary>
    /// Set when a rewarded video is shown and kept after the reward is decided, until the next show
    /// overwrites it.
    /// </summary>
    private static Action<bool>? rewardedAdComplete;
    private static string appID = "";
    private static string interstitialZone = "";
    private static string vidAdZone = "";
    /// <summary>
    /// Far enough back that the first interstitial need not wait: at time 0 with an interval of 60,
    /// the time left is 60 - 999, which is negative.
    /// </summary>
    private static float lastAd = -999;

    public static AdColAds adColAdsInstance => Managers.Keep(ref adInstance, "AdColAdManager");

    /// <summary>Keeps one interstitial and one rewarded video loaded, and shows them.</summary>
    public class AdColAds : Behaviour
    {
        private const float OverlayFadeSeconds = 0.5f;

        private bool subscribed;

        private static IZoneAdNetwork Network => Sdk.ZoneAdverts;

        /// <summary>
        /// When age and consent forbid adverts this leaves before configuring or subscribing, so it
        /// has to be called again once they allow them.
        /// </summary>
        public void Create()
        {
            if (!PluginInterface.ConsentAgeInstance.CanCreateAds())
                return;
            EditorDebug.Log("AdColAdsManager:: Create()");
            Configure(PluginInterface.GDPRConsent.ShowPersonalisedAds);
            EditorDebug.Log("QUOR_ADVERT SET - VIDEOADS ={0}", PluginInterface.GDPRConsent.ShowPersonalisedAds);
            // Comes before the two requests, so that an advert which loads at once still reaches
            // Hold.
            Subscribe();
            LoadIntersttial();
            LoadVideoAd();
        }

        /// <summary>
        /// Tells the network the new answer by configuring it again. Adverts already held are
        /// neither dropped nor requested anew.
        /// </summary>
        public void SetGDPRState(bool consentGiven)
        {
            Configure(consentGiven);
            EditorDebug.Log("QUOR_ADVERT SET - AdColony ={0}", consentGiven);
        }

        public bool IsVideoAdReady() => vidAd is { Expired: false };

        /// <summary>Negative once the interval has passed.</summary>
        public float TimeTillNextAd() => DynamicVariables.InterstitialTimer - MathF.Abs(Time.Now - lastAd);

        public void LoadIntersttial() => Load("int", interstitialAd, interstitialZone, null);

        public void LoadVideoAd() => Load("vid", vidAd, vidAdZone, new IZoneAdNetwork.AdOptions());

        /// <summary>An attempt that is allowed starts the interval, even when it finds no advert.</summary>
        public void ShowInterstitial()
        {
            EditorDebug.Log("Adcol:: can show int?");
            // With an interval of 60 and the last attempt 45 seconds ago, 15 remain and the
            // request is refused; at exactly 60 seconds 0 remain and it passes.
            if (CrossSessionVariables.tutorialState != CrossSessionVariables.TutorialState.done
                || TimeTillNextAd() > 0 || CrossSessionVariables.hideAds)
            {
                MissionsController.Instance?.DelayedTrigger();
                return;
            }

            lastAd = Time.Now;
            if (interstitialAd is not { Expired: false })
            {
                EditorDebug.Log("Adcol:: has no int");
                LoadIntersttial();
                return;
            }
            EditorDebug.Log("Adcol:: req to show int");
            // The routine gets the advert itself, so a load that replaces the field during the
            // fade does not change what is shown.
            Run(ShowBehindOverlay(interstitialAd));
        }

        /// <summary>The callback is told whether the reward was earned; it is not called when there is no video.</summary>
        public void ShowRewardedVideo(Action<bool>? callback)
        {
            EditorDebug.Log("Adcol:: req to show vid");
            if (vidAd is not { Expired: false })
            {
                LoadVideoAd();
                No_Fill_popup.Instance?.Show_No_Fill();
                return;
            }
            // The reward comes back later in an event that carries a zone but no callback, so the
            // callback has to be stored before the show.
            rewardedAdComplete = callback;
            Network.Show(vidAd);
        }

        private static void Configure(bool consentGiven)
        {
            appID = PluginInterface.GetKey("Adcolony/ID");
            interstitialZone = PluginInterface.GetKey("Adcolony/Int");
            vidAdZone = PluginInterface.GetKey("Adcolony/Vid");
            // Consent travels as text, "1" for given and "0" for refused, while ConsentRequired
            // stays true either way.
            var options = new IZoneAdNetwork.AppOptions(AllOrientations: true, ConsentRequired: true, consentGiven ? "1" : "0");
            Network.Configure(appID, options, interstitialZone, vidAdZone);
        }

        /// <summary>
        /// Does nothing while the held advert is unexpired. A request still under way does not
        /// count as held, so calling again discards and requests once more. The field keeps its old
        /// value until Loaded brings the new advert to Hold.
        /// </summary>
        private static void Load(string kind, IZoneAd? held, string zone, IZoneAdNetwork.AdOptions? options)
        {
            EditorDebug.Log($"Adcol:: needs to load {kind}?");
            if (held is { Expired: false })
                return;
            EditorDebug.Log($"Adcol:: tell to load {kind}?");
            Network.Discard(zone);
            Network.Request(zone, options);
        }

        /// <summary>
        /// An advert whose zone matches neither setting is ignored.
        /// </summary>
        private static void Hold(IZoneAd advert)
        {
            if (advert.Zone == interstitialZone)
                interstitialAd = advert;
            if (advert.Zone == vidAdZone)
                vidAd = advert;
        }

        /// <summary>
        /// The callback also hears of a reward that was refused, as false. Rewards from other zones
        /// are passed over.
        /// </summary>
        private static void Reward(IZoneAdNetwork.Reward reward)
        {
            if (reward.Zone == vidAdZone)
                rewardedAdComplete?.Invoke(reward.Success);
        }

        private static IEnumerator<Wait> ShowBehindOverlay(IZoneAd advert)
        {
            Advert_Loading.Instance?.TriggerAdvertShowing();
            // Gives the overlay time to fade in before the network is asked to show the advert.
            yield return Wait.Seconds(OverlayFadeSeconds);
            var crashLog = PluginInterface.FirebaseInstance.Crashlytics;
            crashLog.LogEvent("STARTED SHOW AD3d");
            Network.Show(advert);
            crashLog.LogEvent("STARTED SHOW AD3e");
            crashLog.LogEvent("STARTED SHOW AD3f");
        }

        // Once only: a second subscription would pay every reward twice.
        private void Subscribe()
        {
            if (subscribed)
                return;
            subscribed = true;
            // The handlers change static fields and touch game objects, so each goes through
            // OnMainThread rather than being attached directly.
            Network.Loaded += OnMainThread.Call<IZoneAd>(Hold);
            Network.LoadFailed += OnMainThread.Call<string>(zone => EditorDebug.Log($"Adcol:: failed to load {zone}"));
            Network.Closed += OnMainThread.Call<IZoneAd>(HandleClosed);
            Network.RewardDecided += OnMainThread.Call<IZoneAdNetwork.Reward>(Reward);
        }

        /// <summary>
        /// Runs for both kinds and asks for both loads, but Load skips a kind whose held advert is
        /// unexpired. Nothing here clears the fields, so a shown advert is replaced only once it
        /// reports itself as Expired.
        /// </summary>
        private void HandleClosed(IZoneAd advert)
        {
            EditorDebug.Log($"Adcol:: closed ad {advert.Zone}");
            Advert_Loading.Instance?.TriggerAdvertOver(_rewarded: false);
            LoadIntersttial();
            LoadVideoAd();
        }
    }
}
