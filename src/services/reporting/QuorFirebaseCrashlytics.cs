namespace Wallop.Services;

public partial class PluginInterface
{
    public partial class QuorFirebaseManager
    {
        /// <summary>Leaves breadcrumbs and keys for crash reports.</summary>
        public class QuorFirebaseCrashlytics(QuorFirebaseManager manager)
        {
            public void Create()
            {
                LogEvent("Starting now...");
                Sdk.CrashLog.SetKey("LANG", Device.LanguageName);
                Sdk.CrashLog.SetKey("WIFI", Device.Network.ToString());
            }

            /// <summary>A line written before the back end is ready is dropped.</summary>
            public void LogEvent(string message)
            {
                if (manager.SetUp)
                    Sdk.CrashLog.Write(message);
            }

            /// <summary>Throws on purpose, to see that crashes are recorded.</summary>
            public IEnumerator<Wait> ITestCrashlytics()
            {
                yield return Wait.Seconds(2);
                EditorDebug.Log("FirebaseManager:: TestCrashlytics: CRASHING NOW!");
                throw new InvalidOperationException("Test Crash! Please Ignore!");
            }
        }
    }
}
