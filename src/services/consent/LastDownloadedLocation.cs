namespace Wallop.Services;

/// <summary>The saved result of the region check.</summary>
public enum LastDownloadedLocation
{
    None,
    EEA,
    Other,
}
