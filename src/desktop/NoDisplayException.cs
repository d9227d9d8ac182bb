namespace Wallop.Desktop;

/// <summary>There is nowhere to open a window.</summary>
public sealed class NoDisplayException(string? reason) : Exception($"Wallop needs a display and cannot open a window: {reason}");
