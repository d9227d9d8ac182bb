namespace Activators;

/// <summary>Opens the quit prompt.</summary>
public sealed class QuitGameActivator : PopUpActivator<QuitGameActivator>;
