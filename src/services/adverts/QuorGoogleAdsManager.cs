namespace Wallop.Services;

public partial class PluginInterface
{
    /// <summary>Starts the advert network once age and consent allow, and owns the three kinds of advert.</summary>
    public partial class QuorGoogleAdsManager : Behaviour
    {
        /// <summary>The pause after a failed load, and between looks for a network.</summary>
        private const float RetrySeconds = 10;

        private readonly Queue<Action?> interstitialOnCloseActionQueue = [];

        public QuorGoogleAdsManager()
        {
            Banner = new QuorBanner(this);
            Interstitial = new QuorInterstitial(this);
            Rewarded = new QuorRewarded(this);
        }

        /// <summary>How far the adverts are from being ready to ask for.</summary>
        public enum CreationStatus
        {
            NotCreated,
            InProgress,
            Created,
        }

        public CreationStatus AdsCreated { get; private set; }
        public QuorBanner Banner { get; }
        public QuorInterstitial Interstitial { get; }
        public QuorRewarded Rewarded { get; }

        /// <summary>Every call that consent allows makes the adverts anew, so that they follow a changed answer.</summary>
        public void Create()
        {
            if (!ConsentAgeInstance.CanCreateAds())
                return;
            AdsCreated = CreationStatus.InProgress;
            Sdk.Adverts.SetMediationConsent(GDPRConsent.ShowPersonalisedAds);
            Sdk.Adverts.SetVideoMetadata("privacy", "useroveragelimit", AgeVerification.IsUnderAge ? "false" : "true");
            EditorDebug.Log("QUOR_ADVERT VIDEOADS CONSENT={0})", GDPRConsent.ShowPersonalisedAds);
            Sdk.Adverts.Initialise(OnMainThread.Call(Configure));
        }

        protected override void OnFrame()
        {
            while (interstitialOnCloseActionQueue.TryDequeue(out var action))
                action?.Invoke();
        }

        private static AdRequest NewRequest(string kind)
        {
            bool personalised = GDPRConsent.ShowPersonalisedAds;
            string npa = personalised ? "0" : "1";
            EditorDebug.Log("QUOR_ADVERT {0} -Consent={1} -NPA={2}", kind, personalised, npa);
            return new AdRequest(new Dictionary<string, string> { ["npa"] = npa });
        }

        private void Configure()
        {
            string rating = AgeVerification.SelectedAgeContentRating;
            bool childDirected = AgeVerification.IsUnderAge;
            Sdk.Adverts.Configure(rating, childDirected);
            EditorDebug.Log($"QUOR_ADVERT -MaxContentAgeRating={rating} -TagForChildDirectedTreatment={childDirected}");
            Run(CreateInStages());
        }

        // Spread out, so that no one frame pays for all three.
        private IEnumerator<Wait> CreateInStages()
        {
            EditorDebug.Log("Here 5");
            Rewarded.Create(GoogleAdsIDs.RewardedKey);
            EditorDebug.Log("Here 6");
            yield return Wait.RealSeconds(1);

            EditorDebug.Log("Here 7");
            Banner.Create(GoogleAdsIDs.BannerKey);
            EditorDebug.Log("Here 8");
            yield return Wait.RealSeconds(1);

            Interstitial.Create(GoogleAdsIDs.InterstitialKey);
            yield return Wait.RealSeconds(0.5f);
            AdsCreated = CreationStatus.Created;
        }
    }
}
