namespace Wallop.Sdks;

/// <summary>Where game events are counted.</summary>
public interface IAnalytics
{
    /// <summary>The name of the user property that says whether adverts may be personalised.</summary>
    string AdPersonalisationProperty { get; }

    void LogEvent(string name, IReadOnlyList<(string Name, string Value)> parameters);

    void SetUserProperty(string name, string value);

    void SetScreen(string name, string screenClass);
}
