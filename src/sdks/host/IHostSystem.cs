namespace Wallop.Sdks;

/// <summary>What the game asks of the operating system beyond what the engine knows.</summary>
public interface IHostSystem
{
    /// <summary>The generation of the system's services; old ones cannot draw emojis in a notification.</summary>
    int ApiLevel { get; }

    /// <summary>Whether the app with this identifier can be launched here. It may throw.</summary>
    bool CanLaunch(string appId);

    /// <summary>Runs a script function of the web page that the game is shown in, if it is in one.</summary>
    void CallPage(string function) => Log.Info($"Not calling {function}: the game is not in a web page.");
}
