/*
 * Sends events to the analytics SDK once the manager is set up, and keeps earlier ones in a queue.
 * The LogEvent overloads that send check SetUp first, then clean the names and values. FinishSetUp
 * calls Create after raising SetUp, and SendQueuedAnalytics then passes the held events back
 * through the same overloads, oldest first.
 */
namespace Wallop.Services;

public partial class PluginInterface
{
    public partial class QuorFirebaseManager
    {
        /// <summary>Sends analytics events, holding back those logged before the back end is ready.</summary>
        public class QuorFirebaseAnalytics(QuorFirebaseManager manager)
        {
            private readonly Queue<AnalyticsEvent> analyticsQueue = [];

            public void Create()
            {
                Sdk.Analytics.SetUserProperty("LANG", Device.LanguageName);
                SendQueuedAnalytics();
            }

            public void LogEvent(string category, string paramName, string paramValue)
            {
                if (!manager.SetUp)
                {
                    // The raw text is queued, as cleaning happens when the event comes back
                    // through this method.
                    analyticsQueue.Enqueue(new AnalyticsEvent(category, paramName, paramValue, [], usesParametersArray: false));
                    return;
                }
                (category, paramName, paramValue) = (Sanitise(category), Sanitise(paramName), Sanitise(paramValue));
                Sdk.Analytics.LogEvent(category, [(paramName, paramValue)]);
                EditorDebug.Log($"QuorFirebaseManager:: LogEvent: '{category}'  '{paramName}'  '{paramValue}'");
            }

            public void LogEvent(string category, AnalyticsParameter[] parameters)
            {
                if (!manager.SetUp)
                {
                    // The queue holds the caller's array itself, so changes made to it before
                    // set-up would be sent too.
                    analyticsQueue.Enqueue(new AnalyticsEvent(category, "", "", parameters, usesParametersArray: true));
                    return;
                }
                category = Sanitise(category);
                var clean = Array.ConvertAll(parameters, each => (Sanitise(each.parameterName), Sanitise(each.parameterValue)));
                Sdk.Analytics.LogEvent(category, clean);
                EditorDebug.Log($"QuorFirebaseManager:: LogEvent: '{category}' 'MULTI_PARAMS'");
            }

            /// <summary>The service has no place for <paramref name="value"/>, which is dropped.</summary>
            public void LogEvent(string category, string action, string label, int value) => LogEvent(category, action, label);

            public void LogPageView(string pageName)
            {
                // Unlike events, a page view before set-up is dropped, not queued.
                if (manager.SetUp)
                    Sdk.Analytics.SetScreen(Sanitise(pageName), Sanitise(pageName));
            }

            /// <summary>
            /// Reads the consent at the moment of the call, so a later change of choice needs
            /// another call.
            /// </summary>
            public void SetGDPRConsent() => Sdk.Analytics.SetUserProperty(
                Sdk.Analytics.AdPersonalisationProperty, GDPRConsent.ShowPersonalisedAds ? "1" : "0");

            /// <summary>
            /// Makes "Level Start-up" into "Level_Start_up"; other characters pass unchanged.
            /// </summary>
            private static string Sanitise(string text) => text.Replace(' ', '_').Replace('-', '_');

            private void SendQueuedAnalytics()
            {
                // Without the SetUp test, LogEvent would put each event back in the queue and the
                // loop would never end.
                while (manager.SetUp && analyticsQueue.TryDequeue(out var queued))
                {
                    if (queued.usesParametersArray)
                        LogEvent(queued.name, queued.parametersArray);
                    else
                        LogEvent(queued.name, queued.paramName, queued.paramValue);
                }
            }

            private sealed record AnalyticsEvent(
                string name, string paramName, string paramValue, AnalyticsParameter[] parametersArray, bool usesParametersArray);
        }
    }
}
