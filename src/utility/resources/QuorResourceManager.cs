/*
 * Shares loaded assets between callers by type and path. Load finds or creates an entry and raises
 * its count, and Release lowers it, so each Load needs one matching Release. The last Release
 * empties the entry and sets a flag, which OnFrame turns into a single unload.
 */
namespace Wallop.Utility;

/// <summary>A cache of resources that counts their holders, and frees memory once the last one lets go.</summary>
public sealed class QuorResourceManager : Behaviour
{
    private static QuorResourceManager? _instance;
    private static bool _PreviouslyInstantiated;

    private readonly Dictionary<Type, List<QuorResourceBase>> m_ResourceCollection = [];
    private bool m_RequiresUnload;

    /// <summary>Found or made on demand, but made only once: null after that one is destroyed.</summary>
    public static QuorResourceManager? Instance =>
        _instance = _instance.OrNull() ?? Stage.FindAll<QuorResourceManager>().FirstOrDefault() ?? MakeOnce();

    /// <exception cref="ResourceNotFoundException">There is no <typeparamref name="T"/> at the path.</exception>
    public QuorResource<T> Load<T>(string path) where T : class
    {
        var entries = GetResourceListOfType<T>();
        // Paths are compared as exact, case-sensitive strings. The asset is found before the entry
        // is added, so a failed load leaves no entry behind.
        if (entries.Find(each => each.Path == path) is not QuorResource<T> entry)
        {
            var found = Assets.Find<T>(path) ?? throw new ResourceNotFoundException($"{path} not found (Type: {typeof(T).Name})");
            entries.Add(entry = new QuorResource<T> { Path = path, Obj = found });
        }
        entry.RefCount++;
        return entry;
    }

    public void Release<T>(QuorResource<T> resource) where T : class
    {
        resource._internal_Release();
        // After two loads the first release leaves 1 and stops here; the second reaches 0 and
        // empties the entry.
        if (resource.RefCount > 0)
            return;
        (resource.RefCount, resource.Path, resource.Obj) = (0, "", null);
        // The |= keeps a request already made this frame when Remove finds nothing.
        m_RequiresUnload |= GetResourceListOfType<T>().Remove(resource);
    }

    /// <summary>
    /// Hands out the live list, so changes to it change the cache.
    /// </summary>
    public List<QuorResourceBase> GetResourceListOfType<T>()
    {
        if (!m_ResourceCollection.TryGetValue(typeof(T), out var entries))
            m_ResourceCollection[typeof(T)] = entries = [];
        return entries;
    }

    protected override void OnFrame()
    {
        if (!m_RequiresUnload)
            return;
        m_RequiresUnload = false;
        Assets.UnloadUnused();
    }

    private static QuorResourceManager? MakeOnce()
    {
        if (_PreviouslyInstantiated)
        {
            EditorDebug.LogWarning("Something's trying to access this class while quitting the application");
            return null;
        }
        _PreviouslyInstantiated = true;
        return Stage.Add(new SceneObject(nameof(QuorResourceManager))).Add(new QuorResourceManager());
    }
}
