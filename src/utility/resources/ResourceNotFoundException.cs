namespace Wallop.Utility;

/// <summary>Nothing of the wanted type ships under a resource path.</summary>
public sealed class ResourceNotFoundException : Exception
{
    public ResourceNotFoundException() { }

    public ResourceNotFoundException(string message) : base(message) { }

    public ResourceNotFoundException(string message, Exception inner) : base(message, inner) { }
}
