namespace Wallop.Utility;

/// <summary>A cached resource. It is emptied when its last holder releases it.</summary>
public sealed class QuorResource<T> : QuorResourceBase where T : class
{
    public T? Obj { get; internal set; }
}
