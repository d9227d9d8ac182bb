namespace Wallop.Services;

public partial class PluginInterface
{
    public partial class QuorGoogleAdsManager
    {
        /// <summary>The full-screen advert between play and the menu, and the rules that keep it rare.</summary>
        public class QuorInterstitial(QuorGoogleAdsManager manager)
        {
            private const float SecondsAfterRewarded = 5;
            private const float LongestWait = 999;

            private IAd? interstitial;
            private AdRequest? request;
            private string key = "";
            private float lastAd = -LongestWait;

            public bool IsOpen { get; private set; }

            private bool IsAllowed =>
                CrossSessionVariables.tutorialState == CrossSessionVariables.TutorialState.done
                && Time.Now - lastAd >= DynamicVariables.InterstitialTimer
                && Time.Now - manager.Rewarded.lastAd >= SecondsAfterRewarded
                && !CrossSessionVariables.hideAds;

            public void Create(string key)
            {
                this.key = key;
                interstitial = Sdk.Adverts.CreateInterstitial(key);
                request = NewRequest("Interstitial");
                interstitial.Reported += OnMainThread.Call<AdEvent>(Handle);
                interstitial.Load(request);
            }

            public bool IsReady() => interstitial?.IsLoaded == true;

            /// <summary>Seconds of game time until the interval allows the next one.</summary>
            public float TimeTillNext() => Math.Clamp(DynamicVariables.InterstitialTimer - (Time.Now - lastAd), 0, LongestWait);

            /// <summary>Shows one if the pacing allows it and one is loaded. Only one that shows starts the interval.</summary>
            public void Show()
            {
                if (!IsAllowed)
                {
                    MissionsController.Instance?.DelayedTrigger();
                    return;
                }
                if (!IsReady())
                    return;
                lastAd = Time.Now;
                manager.Run(ShowNextFrame());
            }

            private void Handle(AdEvent report)
            {
                switch (report.What)
                {
                    // One that cannot show has to give the game back just as one that closed does.
                    case AdEvent.Kind.Closed or AdEvent.Kind.FailedToShow:
                        IsOpen = false;
                        manager.Run(Reload(recreate: true, seconds: 1));
                        LiftOverlaySoon();
                        break;
                    case AdEvent.Kind.FailedToLoad:
                        manager.Run(Reload(recreate: false, RetrySeconds));
                        LiftOverlaySoon();
                        break;
                }
            }

            private void LiftOverlaySoon() => manager.RunAfter(0.1f, () =>
            {
                // The overlay is shared: a load that fails in the background must not uncover an advert that is playing.
                if (!IsOpen && !manager.Rewarded.IsOnScreen)
                    Advert_Loading.Instance?.TriggerAdvertOverBackup();
            });

            private IEnumerator<Wait> ShowNextFrame()
            {
                Advert_Loading.Instance?.TriggerAdvertShowingNow();
                yield return Wait.NextFrame;
                interstitial?.Show();
                IsOpen = true;
            }

            private IEnumerator<Wait> Reload(bool recreate, float seconds)
            {
                yield return Wait.Seconds(seconds);
                while (!Device.IsOnline)
                    yield return Wait.RealSeconds(RetrySeconds);
                if (interstitial is null || request is null)
                    yield break;

                yield return Wait.RealSeconds(recreate ? 0.1f : seconds);
                if (!recreate)
                {
                    interstitial.Load(request);
                }
                else if (!IsOpen)
                {
                    // An open one must live to report its close, which reloads it.
                    interstitial.Destroy();
                    Create(key);
                }
            }
        }
    }
}
