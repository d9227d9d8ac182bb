/*
 * Takes a single banner view through loading, showing and hiding. Create asks for a hidden banner,
 * and Show starts a routine that waits until no interstitial is open and then reveals it if it has
 * loaded. Handle records how each load ended; a failure leads through ReloadAfter back to Create.
 * The manager runs the routines and supplies the interstitial's state.
 */
namespace Wallop.Services;

public partial class PluginInterface
{
    public partial class QuorGoogleAdsManager
    {
        /// <summary>The banner at the bottom of the screen. It loads hidden and waits to be asked for.</summary>
        public class QuorBanner(QuorGoogleAdsManager manager)
        {
            /// <summary>
            /// Called once IsBannerShowing is true, so a listener can already ask GetHeight for the
            /// room to leave.
            /// </summary>
            public Action? BannerShown;

            /// <summary>The frame rate is too low to afford a banner.</summary>
            public bool potatoMode;

            private Routine? bannerShow;
            private IBannerAd? bannerView;
            private int bannerHeight;
            /// <summary>
            /// Set when Create replaces a visible banner and cleared by Hide, not by showing. A
            /// later load therefore calls Show again, which does nothing while the banner is up.
            /// </summary>
            private bool showWhenLoaded;
            private string key = "";

            public bool IsLoaded { get; private set; }
            public bool IsBannerShowing { get; private set; }

            public void Create(string key)
            {
                this.key = key;

                // A changed consent replaces the banner; the game has made room for one and will not ask again.
                showWhenLoaded |= IsBannerShowing;
                IsBannerShowing = IsLoaded = false;
                bannerView?.Destroy();
                bannerView = Sdk.Adverts.CreateBanner(this.key);
                bannerView.Reported += OnMainThread.Call<AdEvent>(Handle);
                bannerView.Load(NewRequest("Banner"));
                // Hides the view directly, because this class's own Hide would also clear
                // showWhenLoaded and the replacement would stay hidden.
                bannerView.Hide();
            }

            /// <summary>
            /// Takes the key from GoogleAdsIDs afresh, not the one last passed to Create.
            /// </summary>
            public void Reload() => Create(GoogleAdsIDs.BannerKey);

            public void Show()
            {
                if (potatoMode)
                {
                    EditorDebug.Log("Potato Mode");
                }
                else if (CrossSessionVariables.hideAds)
                {
                    EditorDebug.Log("Ads Hidden for some reason");
                }
                else if (!IsBannerShowing && bannerView is not null)
                {
                    EditorDebug.Log("QUOR_Banner | Banner SHOW");
                    // Stops an earlier wait, so that two routines do not both reveal the banner
                    // and call BannerShown twice.
                    bannerShow?.Stop();
                    bannerShow = manager.Run(ShowWhenClear());
                }
            }

            /// <summary>
            /// Also cancels a show that is still waiting, so the banner cannot appear after it was
            /// dismissed. IsLoaded is left alone, so a loaded banner can be shown again without a
            /// new request.
            /// </summary>
            public void Hide()
            {
                bannerShow?.Stop();
                bannerView?.Hide();
                IsBannerShowing = showWhenLoaded = false;
            }

            /// <summary>In screen units; 0 unless it is showing.</summary>
            public float GetHeight()
            {
                if (!IsBannerShowing || bannerView is null)
                    return 0;
                // A height of 0 or less counts as not yet measured and is asked for again. A
                // positive one is kept, even when Create replaces the view. The cast drops the
                // fraction, so 50.9 becomes 50.
                if (bannerHeight <= 0)
                    bannerHeight = (int)bannerView.Height;
                return bannerHeight;
            }

            private void Handle(AdEvent report)
            {
                if (report.What == AdEvent.Kind.Loaded)
                {
                    IsLoaded = true;
                    if (showWhenLoaded)
                        Show();
                }
                else if (report.What == AdEvent.Kind.FailedToLoad)
                {
                    EditorDebug.Log("QUOR_Banner | Load Failed");
                    IsLoaded = false;
                    manager.Run(ReloadAfter(RetrySeconds));
                }
            }

            private IEnumerator<Wait> ShowWhenClear()
            {
                do
                    yield return Wait.EndOfFrame;
                while (manager.Interstitial.IsOpen);

                // Tested after the wait, because Create may meanwhile have put a view in place
                // that is still loading.
                if (!IsLoaded || bannerView is null)
                    yield break;
                bannerView.Show();
                IsBannerShowing = true;
                BannerShown?.Invoke();
            }

            /// <summary>
            /// Waits out the delay first, then looks for a network every RetrySeconds, so a device
            /// that stays offline makes no further requests.
            /// </summary>
            private IEnumerator<Wait> ReloadAfter(float seconds)
            {
                EditorDebug.Log("QUOR_Banner | trying Loading New Banner");
                yield return Wait.Seconds(seconds);
                while (!Device.IsOnline)
                    yield return Wait.RealSeconds(RetrySeconds);
                EditorDebug.Log("QUOR_Banner | Creating");
                Reload();
            }
        }
    }
}
