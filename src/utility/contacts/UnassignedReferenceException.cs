namespace Wallop.Utility;

/// <summary>A field that the scene should have set was left empty.</summary>
public sealed class UnassignedReferenceException(string message) : InvalidOperationException(message);
