namespace Wallop.Engine;

/// <summary>Which way a partly filled picture grows.</summary>
public enum FillMode
{
    Rightward,
    Upward,

    /// <summary>Like a clock's hand from twelve; for drawn pictures only.</summary>
    Clockwise,
}
