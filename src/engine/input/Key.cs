namespace Wallop.Engine;

/// <summary>The keys that are read while held.</summary>
public enum Key
{
    Left,
    Right,
}
