namespace Wallop.Sdks;

/// <summary>The answer of <see cref="IBackend.CheckDependencies"/>.</summary>
public enum BackendStatus
{
    Available,
    Unavailable,
}
