namespace Wallop.Engine;

/// <summary>Two copies of the game would overwrite each other's save.</summary>
public sealed class DataFolderInUseException(string folder) : Exception($"The game is already running on {folder}.");
