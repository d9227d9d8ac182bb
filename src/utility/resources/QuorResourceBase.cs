namespace Wallop.Utility;

/// <summary>An entry of the resource cache: where it came from, and how many hold it.</summary>
public abstract class QuorResourceBase
{
    public string Path { get; internal set; } = "";
    public int RefCount { get; internal set; }

    public void _internal_Release() => RefCount--;
}
