/*
 * Create registers the defaults and starts a fetch, whose task OnMainThread.After hands to
 * FetchComplete on the main thread once it ends. If the service reports success, Apply activates
 * the values and refreshes what depends on them. Only then does HasFetched become true.
 */
namespace Wallop.Services;

public partial class PluginInterface
{
    public partial class QuorFirebaseManager
    {
        /// <summary>Fetches the remote values once per launch, activates them and answers look-ups.</summary>
        public class QuorFirebaseRemoteConfig(QuorFirebaseManager manager)
        {
            private const int CacheHours = 12;

            public bool HasFetched { get; private set; }
            public bool pulledNewDynamic { get; set; }

            public void Create()
            {
                HasFetched = false;
                Report("Create");
                // Set before the fetch starts, so that the defaults are in place while it runs and
                // if it fails.
                Sdk.RemoteValues.SetDefaults(QuorRemoteConfigData.ConfigDefaults);
                FetchDataAsync();
            }

            public RemoteConfigDataFile GetValue(RemoteConfigType type)
            {
                // Until the manager is set up, the built-in default answers and the remote service
                // is not asked.
                if (!manager.SetUp)
                    return new RemoteConfigDataFile(QuorRemoteConfigData.DefaultText(type));
                string text = Sdk.RemoteValues.GetValue(QuorRemoteConfigData.configKeys[type]);
                // The constructor receives the raw text, while StringValue drops every double
                // quote, so "blue" sent with quotes reads as blue without them.
                return new RemoteConfigDataFile(text) { StringValue = text.Replace("\"", "") };
            }

            /// <summary>The first launch of a version fetches afresh; later ones accept a cached fetch.</summary>
            public Task FetchDataAsync()
            {
                Report("Fetching data...");
                // Apply alone stores the version here, and only after a success. A failed first
                // fetch therefore leaves the next launch with an age limit of 0 hours instead of
                // 12.
                bool sameVersion = CrossSessionVariables.expectedVersion == App.Version;
                var fetch = Sdk.RemoteValues.Fetch(TimeSpan.FromHours(sameVersion ? CacheHours : 0));
                // The handler is posted for a later frame, so a caller awaiting the returned task
                // may resume before the values are applied.
                OnMainThread.After(fetch, FetchComplete);
                return fetch;
            }

            public void FetchComplete(Task fetch)
            {
                // The task's status is only logged; what happens next depends on the outcome the
                // service reports in LastFetch.
                Report(fetch.Status switch
                {
                    TaskStatus.Canceled => "Fetch canceled.",
                    TaskStatus.Faulted => "Fetch encountered an error.",
                    _ => "Fetch completed successfully!",
                });

                var info = Sdk.RemoteValues.LastFetch;
                if (info.Status == FetchInfo.Outcome.Success)
                    Apply(info);
                else if (info.Status == FetchInfo.Outcome.Pending)
                    Report("Latest Fetch call still pending.");
                else if (info.Reason == FetchInfo.Failure.Error)
                    Report("Fetch failed for unknown reason");
                else if (info.Reason == FetchInfo.Failure.Throttled)
                    Report($"Fetch throttled until {Clock.ToText(info.ThrottledUntil)}");
            }

            private static void Report(string message) => EditorDebug.Log($"FirebaseManager:: RemoteConfig: {message}");

            private void Apply(FetchInfo info)
            {
                CrossSessionVariables.expectedVersion = App.Version;
                // Activation precedes the reload and the refresh, so that both can work with the
                // new values.
                Sdk.RemoteValues.Activate();
                QuorRemoteConfigData.ReloadData();
                // There may be no switcher alive at this moment, in which case the refresh is
                // skipped.
                BackgroundSwitcher.Instance.OrNull()?.Refresh();
                // Set after the reload, so code that sees true does not meet the old data.
                HasFetched = true;
                DynamicVariables.refresh_store = true;
                Report($"Remote data loaded and ready (last fetch time {Clock.ToText(info.FetchedAt)}).");
            }
        }
    }
}
