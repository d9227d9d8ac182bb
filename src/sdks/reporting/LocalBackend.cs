namespace Wallop.Sdks;

/// <summary>The local services need nothing but the data folder.</summary>
public sealed class LocalBackend : IBackend
{
    public BackendStatus Status { get; set; } = BackendStatus.Available;

    public Task<BackendStatus> CheckDependencies() => Task.FromResult(Status);
}
