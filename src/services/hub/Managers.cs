namespace Wallop.Services;

/// <summary>Makes the components that live on an object of their own, from first use to the end of the launch.</summary>
internal static class Managers
{
    public static T Keep<T>(ref T? stored, string name) where T : Behaviour, new() => Keep<T, T>(ref stored, name);

    /// <summary>The stored manager, or a new <typeparamref name="TMade"/> when it is missing.</summary>
    public static T Keep<T, TMade>(ref T? stored, string name) where T : Behaviour where TMade : T, new()
    {
        if (stored.IsAlive())
            return stored;

        // Stored before its creation hook runs, which may ask for it again.
        stored = new TMade();
        Stage.Add(new SceneObject(name) { Persistent = true }.With(stored));
        return stored;
    }
}
