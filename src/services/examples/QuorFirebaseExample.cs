namespace Wallop.Services;

/// <summary>An example of logging an event, a page view and a breadcrumb, and of reading remote values.</summary>
public class QuorFirebaseExample : Behaviour
{
    public void OnMenuShow()
    {
        var manager = PluginInterface.FirebaseInstance;
        manager.Analytics.LogEvent("Example Event", "Example Event", "Example Event");
        manager.Analytics.LogPageView("Example Menu");
        manager.Crashlytics.LogEvent("GotToMenuShow");
    }

    public void GetSomethingFromRemoteConfig()
    {
        if (QuorRemoteConfigData.ExampleBoolValue)
            _ = QuorRemoteConfigData.ExampleArrayConfigValue;
    }

    protected override void OnFirstFrame() => PluginInterface.FirebaseInstance.Create();
}
