namespace Wallop.Sdks;

/// <summary>Where launches and returns to the app are counted.</summary>
public interface IAppEvents
{
    bool IsInitialised { get; }

    /// <summary>The callback may run on any thread.</summary>
    void Initialise(Action done);

    void ActivateApp();

    void LogEvent(string name, params IReadOnlyList<(string Name, int Value)> parameters);
}
