namespace Wallop.Services;

public partial class PluginInterface
{
    public partial class QuorGoogleAdsManager
    {
        /// <summary>The video that the player chooses to watch for a reward.</summary>
        public class QuorRewarded(QuorGoogleAdsManager manager)
        {
            private const float SecondsToWaitForLoad = 4;
            private const int FramesToWaitForReward = 10;

            public Action? RewardedAdOpening;
            public Action? RewardedAdClosing;

            /// <summary>Game time of the last request or close.</summary>
            public float lastAd;

            private IAd? rewardedAd;
            private Action<AdEvent>? listener;
            private Routine? pendingLoad;
            private Routine? pendingShow;
            private Routine? pendingReward;
            private Action? rewardedAdCompleteCallback;
            private Action<bool>? rewardedAdFailedCallback;
            private bool earnedReward;
            private bool onScreen;
            private LoadingStage onAdvertLoaded;

            /// <summary>How far the current video has loaded.</summary>
            public enum LoadingStage
            {
                NotStarted,
                InProgress,
                Loaded,
            }

            internal bool IsOnScreen => onScreen;

            public void Create(string key)
            {
                // Dropping a video that is playing would lose its close, and the game with it. Its close loads the next.
                if (onScreen)
                    return;

                // A press on a video button leads here too, and must not get past the age gate and the consent.
                if (!ConsentAgeInstance.CanCreateAds())
                    return;
                rewardedAd?.Reported -= listener;
                EditorDebug.Log("Here 10");
                rewardedAd = Sdk.Adverts.CreateRewarded(key);
                EditorDebug.Log("Here 11");
                rewardedAd.Reported += listener ??= OnMainThread.Call<AdEvent>(Handle);
                var request = NewRequest("Rewarded");
                onAdvertLoaded = LoadingStage.InProgress;
                rewardedAd.Load(request);
                lastAd = Time.Now;
            }

            public bool IsReady() => rewardedAd?.IsLoaded == true;

            /// <summary>Shows a video, waiting a little for one to load. Offline, neither callback may run.</summary>
            /// <param name="onComplete">The reward was earned.</param>
            /// <param name="onFail">Told true when the player closed the video early, false when none could be shown.</param>
            public void Show(Action? onComplete, Action<bool>? onFail = null)
            {
                // A second press must not take over the reward of the video that is playing.
                if (onScreen)
                {
                    onFail?.Invoke(false);
                    return;
                }
                (rewardedAdCompleteCallback, rewardedAdFailedCallback) = (onComplete, onFail);
                earnedReward = false;
                pendingShow?.Stop();
                if (IsReady())
                    Play();
                else
                    pendingShow = manager.Run(PlayWhenLoaded());
            }

            /// <summary>Asks for a new video after so many seconds, in place of any such request still waiting.</summary>
            public void Load(float seconds)
            {
                pendingLoad?.Stop();
                pendingLoad = manager.Run(CreateAfter(seconds));
            }

            private void Play()
            {
                onScreen = true;
                Advert_Loading.Instance?.TriggerAdvertShowingNow();
                rewardedAd!.Show();
            }

            private void Handle(AdEvent report)
            {
                switch (report.What)
                {
                    case AdEvent.Kind.Loaded:
                        onAdvertLoaded = LoadingStage.Loaded;
                        break;
                    case AdEvent.Kind.FailedToLoad:
                        EditorDebug.Log($"HandleRewardedAdFailedToLoad event received with message: {report.Detail}");
                        Load(RetrySeconds);
                        break;
                    case AdEvent.Kind.Opened:
                        RewardedAdOpening?.Invoke();
                        break;
                    case AdEvent.Kind.FailedToShow:
                        HandleFailedToShow(report.Detail);
                        break;
                    case AdEvent.Kind.EarnedReward:
                        EditorDebug.Log($"HandleRewardedAdRewarded event received for {report.Amount} {report.Detail}");
                        earnedReward = true;
                        break;
                    case AdEvent.Kind.Closed:
                        HandleClosed();
                        break;
                }
            }

            private void HandleFailedToShow(string message)
            {
                EditorDebug.Log($"HandleRewardedAdFailedToShow event received with message:{message}");
                onScreen = false;
                Load(5);
                Advert_Loading.Instance?.TriggerAdvertOverBackup();
                rewardedAdFailedCallback?.Invoke(false);
            }

            private void HandleClosed()
            {
                Advert_Loading.Instance?.TriggerAdvertOver(_rewarded: true);
                onScreen = false;
                lastAd = Time.Now;
                pendingReward?.Stop();
                pendingReward = manager.Run(AwaitReward(rewardedAdCompleteCallback, rewardedAdFailedCallback));
                manager.interstitialOnCloseActionQueue.Enqueue(RewardedAdClosing);
                Load(1);
                RewardedAdClosing?.Invoke();
            }

            // A network may report the reward a moment after the close.
            private IEnumerator<Wait> AwaitReward(Action? onComplete, Action<bool>? onFail)
            {
                for (int look = 0; look < FramesToWaitForReward; look++)
                {
                    yield return Wait.EndOfFrame;
                    if (earnedReward)
                    {
                        earnedReward = false;
                        onComplete?.Invoke();
                        yield break;
                    }
                }
                onFail?.Invoke(true);
            }

            private IEnumerator<Wait> CreateAfter(float seconds)
            {
                yield return Wait.Seconds(seconds);
                while (!Device.IsOnline)
                    yield return Wait.Seconds(1);
                Create(GoogleAdsIDs.RewardedKey);
            }

            private IEnumerator<Wait> PlayWhenLoaded()
            {
                if (onAdvertLoaded != LoadingStage.InProgress)
                {
                    if (!Device.IsOnline)
                    {
                        Load(0.5f);
                        yield break;
                    }
                    pendingLoad?.Stop();
                    Create(GoogleAdsIDs.RewardedKey);
                }

                for (float waited = Time.Delta; onAdvertLoaded != LoadingStage.Loaded; waited += Time.Delta)
                {
                    yield return Wait.NextFrame;
                    if (waited >= SecondsToWaitForLoad)
                    {
                        rewardedAdFailedCallback?.Invoke(false);
                        yield break;
                    }
                }
                Play();
            }
        }
    }
}
