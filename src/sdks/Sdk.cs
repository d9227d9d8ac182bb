namespace Wallop.Sdks;

/// <summary>The outside services in use. Each is the local one unless another is put in its place before its first use.</summary>
public static class Sdk
{
    public static IBackend Backend { get => field ??= new LocalBackend(); set; }
    public static IAnalytics Analytics { get => field ??= new LocalAnalytics(); set; }
    public static ICrashLog CrashLog { get => field ??= new LocalCrashLog(); set; }
    public static IAppEvents AppEvents { get => field ??= new LocalAppEvents(); set; }
    public static IRemoteValues RemoteValues { get => field ??= new LocalRemoteValues(); set; }
    public static IAdNetwork Adverts { get => field ??= new LocalAdNetwork(); set; }
    public static IZoneAdNetwork ZoneAdverts { get => field ??= new LocalZoneAdNetwork(); set; }
    public static INotifications Notifications { get => field ??= new LocalNotifications(); set; }
    public static IHostSystem Host { get => field ??= new LocalHostSystem(); set; }
}
