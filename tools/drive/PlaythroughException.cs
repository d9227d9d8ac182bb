namespace Wallop.Drive;

/// <summary>A step could not be carried out, or the game threw; then its exception is the inner one.</summary>
public sealed class PlaythroughException(string message, Exception? fault = null) : Exception(message, fault);
