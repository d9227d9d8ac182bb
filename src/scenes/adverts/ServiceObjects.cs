namespace Wallop.Scenes;

/// <summary>What the platform services need from the scenes, from the launch to its end.</summary>
public static class ServiceObjects
{
    /// <summary>Reads the publisher's settings file. It must come before the first scene.</summary>
    public static void LoadSettings()
    {
        Config.Load(ServiceSettings.FileName);
        if (ServiceSettings.RemoveAdverts is { } removed)
            CrossSessionVariables.hideAds = removed;
    }

    /// <summary>Roots of the first scene, which stay across the change of scene.</summary>
    public static SceneObject[] Roots() =>
        [LocalAdverts.Build(), ShippedPages.Build(), new SceneObject().With(new NotificationsManager())];
}
