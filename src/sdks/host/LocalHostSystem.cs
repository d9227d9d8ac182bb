namespace Wallop.Sdks;

/// <summary>A desktop: recent enough for anything, and with no register of apps, so only the game itself is known.</summary>
public sealed class LocalHostSystem : IHostSystem
{
    public int ApiLevel { get; init; } = int.MaxValue;

    public bool CanLaunch(string appId) => appId == App.Identifier;
}
