namespace Wallop.Sdks;

/// <summary>What analytics, the crash log and remote values stand on.</summary>
public interface IBackend
{
    /// <summary>Finds out whether the services can run here. The task may end on any thread.</summary>
    Task<BackendStatus> CheckDependencies();
}
