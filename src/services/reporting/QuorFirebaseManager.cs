/*
 * Checks the back end's dependencies and, on success, brings up the parts that rely on it. Create
 * starts the check and FinishSetUp handles its result; the analytics and crash helpers hold this
 * manager and read SetUp to decide whether to send. UpdateVersion is a separate routine that waits
 * for remote configuration before it records the expected version.
 */
namespace Wallop.Services;

public partial class PluginInterface
{
    /// <summary>Starts the measurement back end, then remote configuration, analytics and crash reporting.</summary>
    public partial class QuorFirebaseManager : Behaviour
    {
        private IBackend? appInstance;

        public QuorFirebaseManager()
        {
            Analytics = new QuorFirebaseAnalytics(this);
            Crashlytics = new QuorFirebaseCrashlytics(this);
            RemoteConfig = new QuorFirebaseRemoteConfig(this);
        }

        /// <summary>Until this is true, events queue, breadcrumbs are dropped and remote values are the defaults.</summary>
        public bool SetUp { get; private set; }

        public QuorFirebaseAnalytics Analytics { get; }
        public QuorFirebaseCrashlytics Crashlytics { get; }
        public QuorFirebaseRemoteConfig RemoteConfig { get; }

        public void Create() => OnMainThread.After(Sdk.Backend.CheckDependencies(), FinishSetUp);

        public void StartUpdateVersionCheck() => Run(UpdateVersion());

        private void FinishSetUp(Task<BackendStatus> check)
        {
            // Reading Result of a failed or cancelled task would throw, so those count as
            // Unavailable.
            var status = check.IsCompletedSuccessfully ? check.Result : BackendStatus.Unavailable;
            if (status != BackendStatus.Available)
            {
                EditorDebug.LogError("Could not resolve all Firebase dependencies: {0}", status);
                return;
            }

            appInstance = Sdk.Backend;
            EditorDebug.Log("FireBase :: Test LoG 1");
            RemoteConfig.Create();
            EditorDebug.Log("FireBase :: Test LoG 2");
            // Must precede the two Create calls below: the queue is sent, and the first breadcrumb
            // written, only while SetUp is true.
            SetUp = true;
            EditorDebug.Log("FirebaseManager:: Finished Setting Up");
            Analytics_Controller.dependanciesResolves = true;
            Analytics.Create();
            Crashlytics.Create();
        }

        private IEnumerator<Wait> UpdateVersion()
        {
            // Polls once a frame, and goes on for as long as the flag stays false.
            while (!RemoteConfig.pulledNewDynamic)
                yield return Wait.NextFrame;
            CrossSessionVariables.expectedVersion = App.Version;
            BackgroundSwitcher.Instance.OrNull()?.Refresh();
        }
    }
}
