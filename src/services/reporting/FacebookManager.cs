/*
 * Reports app activity to the app events SDK through one entry, Create, which OnPause calls again
 * whenever the game resumes. Until the SDK is ready, Create starts it with a callback that
 * activates the app and logs the launch; later calls find it ready and only activate.
 */
namespace Wallop.Services;

public partial class PluginInterface
{
    /// <summary>Reports the launch, and every return to the game, as app events.</summary>
    public class FacebookManager : Behaviour
    {
        private bool loggedAppLaunch;

        public bool Initialised => Sdk.AppEvents.IsInitialised;

        public void Create()
        {
            if (Initialised)
            {
                Sdk.AppEvents.ActivateApp();
                return;
            }
            Sdk.AppEvents.Initialise(OnMainThread.Call(() =>
            {
                Sdk.AppEvents.ActivateApp();
                LogAppLaunch();
            }));
        }

        public void LogAppLaunch()
        {
            // Create can start the SDK again if the game resumes before the first start has
            // finished, and a second callback must not log another launch.
            if (loggedAppLaunch)
                return;
            loggedAppLaunch = true;
            Sdk.AppEvents.LogEvent("fb_mobile_activate_app");
        }

        public void LogEvent(string @event) => Sdk.AppEvents.LogEvent(@event, ("fb_success", 1));

        public void LogTutorialComplete() => Sdk.AppEvents.LogEvent("fb_mobile_tutorial_completion");

        protected override void OnPause(bool paused)
        {
            if (!paused)
                Create();
        }
    }
}
