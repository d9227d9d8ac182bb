namespace Wallop.Engine;

/// <summary>Stops touches from reaching what lies under it.</summary>
public sealed class TouchBlocker : Control;
