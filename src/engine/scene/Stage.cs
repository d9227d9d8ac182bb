namespace Wallop.Engine;

/// <summary>The live scene: its root objects, the change of scene, and destruction at the end of the frame.</summary>
public static class Stage
{
    private static SceneLoad? pendingLoad;

    public static string SceneName { get; private set; } = "";
    public static IReadOnlyList<SceneObject> Roots => RootList;

    private static List<SceneObject> RootList => field ??= [];
    private static Queue<SceneObject> DoomedObjects => field ??= [];
    private static Queue<Behaviour> DoomedBehaviours => field ??= [];
    private static Dictionary<string, Func<IEnumerable<SceneObject>>> Scenes => field ??= [];

    /// <summary>Names a scene by the function that builds its root objects.</summary>
    public static void Define(string name, Func<IEnumerable<SceneObject>> build) => Scenes[name] = build;

    /// <summary>Brings an object to life at the top of the scene.</summary>
    public static T Add<T>(T root) where T : SceneObject
    {
        Link(root);
        root.RefreshActivity();
        return root;
    }

    /// <summary>Replaces the scene within the next few frames.</summary>
    public static SceneLoad Load(string name) => pendingLoad = new SceneLoad(name);

    /// <summary>Every <typeparamref name="T"/> in the scene, in hierarchy order.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) =>
        [.. RootList.Where(root => includeInactive || root.Active).SelectMany(root => root.GetAllInTree<T>(includeInactive))];

    /// <summary>Every object in the scene, active or not.</summary>
    public static IEnumerable<SceneObject> AllObjects() => RootList.SelectMany(root => root.Tree());

    internal static void Link(SceneObject root)
    {
        root.IsStageRoot = true;
        RootList.Add(root);
    }

    internal static void Unlink(SceneObject root)
    {
        root.IsStageRoot = false;
        RootList.Remove(root);
    }

    internal static void DestroyLater(SceneObject target) => DoomedObjects.Enqueue(target);

    internal static void RemoveLater(Behaviour target) => DoomedBehaviours.Enqueue(target);

    internal static void EndFrame()
    {
        while (DoomedBehaviours.TryDequeue(out var behaviour))
            behaviour.RemoveNow();
        while (DoomedObjects.TryDequeue(out var target))
            target.DestroyNow();
        if (pendingLoad?.Advance() == true)
        {
            string name = pendingLoad.SceneName;
            pendingLoad = null;
            SwitchTo(name);
        }
    }

    internal static void SwitchTo(string name)
    {
        foreach (var root in RootList.Where(root => !root.Persistent).ToList())
            root.DestroyNow();
        SceneName = name;

        // The whole scene is in place before the first creation hook looks at it.
        var roots = Scenes[name]().ToList();
        roots.ForEach(Link);
        roots.ForEach(root => root.MarkActivity(true));
        roots.ForEach(root => root.NotifyBehaviours());
    }
}
