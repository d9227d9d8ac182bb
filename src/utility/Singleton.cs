namespace Wallop.Utility;

/// <summary>A manager that exists once: it is found or made on demand, and extra copies destroy themselves.</summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>, new()
{
    protected bool created;
    protected bool destroyed;

    private static T? instance;

    /// <summary>Once this is set, <see cref="Instance"/> makes nothing.</summary>
    public static bool Quitting { get; set; }

    public static bool InstanceExists => instance.IsAlive();

    /// <summary>The one copy. It can be missing only while <see cref="Quitting"/>.</summary>
    public static T Instance
    {
        get
        {
            if (!InstanceExists && !Quitting)
                instance = FindOrMake();
            return instance!;
        }
    }

    public static List<T> FindObjectsOfTypeAll() => Stage.FindAll<T>(includeInactive: true);

    public void Create()
    {
        if (created)
            return;
        EditorDebug.Log("Created Singleton: {0}", Owner.Name);
        created = true;
        Constructor();
    }

    /// <summary>The one-time set-up of the concrete class. A discarded copy never runs it.</summary>
    protected virtual void Constructor() { }

    protected sealed override void OnCreate()
    {
        if (InstanceExists && instance != this)
        {
            Owner.Destroy();
            created = destroyed = true;
            return;
        }
        instance = (T)this;
        Owner.Name = typeof(T).Name;
        Create();
    }

    protected override void OnQuit() => Quitting = true;

    private static T FindOrMake()
    {
        var copies = FindObjectsOfTypeAll();
        if (copies.Count == 0)
            return Stage.Add(new SceneObject()).Add(new T());
        foreach (var extra in copies.Skip(1))
            extra.Owner.Destroy();
        return copies[0];
    }
}
