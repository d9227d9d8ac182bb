namespace Wallop.Services;

/// <summary>One named value of an analytics event.</summary>
public readonly record struct AnalyticsParameter(string parameterName, string parameterValue);
