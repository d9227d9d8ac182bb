using System.Buffers;

namespace Wallop.Engine;

/// <summary>
/// A node of the scene: a name, a pose, children and behaviours. It is inert until it joins the <see cref="Stage"/>.
/// </summary>
public partial class SceneObject(string name = "", int layer = 0)
{
    internal readonly List<SceneObject> ChildList = [];
    internal readonly List<Behaviour> BehaviourList = [];

    public string Name { get; set; } = name;
    public int Layer { get; set; } = layer;
    public string Tag { get; set; } = "Untagged";
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => ChildList;
    public IReadOnlyList<Behaviour> Behaviours => BehaviourList;

    /// <summary>
    /// The object's own switch. It only runs while its ancestors are active too: see <see cref="ActiveInScene"/>.
    /// </summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool ActiveInScene { get; private set; }

    /// <summary>A root with this set survives the change of scene.</summary>
    public bool Persistent { get; set; }

    internal bool Destroyed { get; private set; }
    internal bool IsStageRoot { get; set; }
    internal Template? Origin { get; set; }

    private bool OnStage => Parent?.OnStage ?? IsStageRoot;

    /// <summary>Attaches a behaviour. On a live object its creation and enable hooks run before this returns.</summary>
    public T Add<T>(T behaviour) where T : Behaviour
    {
        BehaviourList.Add(behaviour);
        behaviour.AttachTo(this);
        return behaviour;
    }

    /// <summary>Moves the object under another, keeping its local pose.</summary>
    public T AddChild<T>(T child) where T : SceneObject
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves the object under another, or with null to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        var (position, rotation) = keepWorldPose ? (Position, Rotation) : default;
        bool wasOnStage = OnStage;
        Unlink();
        Parent = parent;
        parent?.ChildList.Add(this);
        if (parent is null && wasOnStage)
            Stage.Link(this);
        if (keepWorldPose)
            (Position, Rotation) = (position, rotation);
        RefreshActivity();
    }

    /// <summary>Makes this the last of its siblings, which the interface draws in front.</summary>
    public void MakeLastChild()
    {
        if (Parent?.ChildList.Remove(this) == true)
            Parent.ChildList.Add(this);
    }

    public void MakeFirstChild()
    {
        if (Parent?.ChildList.Remove(this) == true)
            Parent.ChildList.Insert(0, this);
    }

    /// <summary>
    /// Builds another object from the template this one came from, under the same parent and as active as this one.
    /// </summary>
    public SceneObject Copy()
    {
        var copy = (Origin ?? throw new InvalidOperationException($"{Name} was not built from a template.")).Build();
        copy.Active = Active;
        return Parent is null ? Stage.Add(copy) : Parent.AddChild(copy);
    }

    /// <summary>Removes the object and its descendants at the end of the frame.</summary>
    public void Destroy() => Stage.DestroyLater(this);

    public T? Get<T>() where T : class
    {
        foreach (var behaviour in BehaviourList)
        {
            if (behaviour is T match)
                return match;
        }
        return null;
    }

    /// <summary>The behaviour that a template is known to carry.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The nearest <typeparamref name="T"/> on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every <typeparamref name="T"/> on this object and below it, in hierarchy order.</summary>
    public List<T> GetAllInTree<T>(bool includeInactive = false) =>
        [.. Tree(includeInactive).SelectMany(node => node.BehaviourList).OfType<T>()];

    /// <summary>This object and its descendants, in hierarchy order.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = true) =>
        ChildList.Where(child => includeInactive || child.Active).SelectMany(child => child.Tree(includeInactive)).Prepend(this);

    public override string ToString() => Name;

    internal void RefreshActivity()
    {
        bool parentActive = Parent?.ActiveInScene ?? IsStageRoot;
        if (ActiveInScene == (parentActive && Active && !Destroyed))
            return;
        MarkActivity(parentActive);
        NotifyBehaviours();
    }

    /// <summary>A whole branch learns its state before any hook runs, so hooks never see it half switched.</summary>
    internal void MarkActivity(bool parentActive)
    {
        ActiveInScene = parentActive && Active && !Destroyed;
        foreach (var child in ChildList)
            child.MarkActivity(ActiveInScene);
    }

    internal void NotifyBehaviours()
    {
        for (int i = 0; i < BehaviourList.Count; i++)
            BehaviourList[i].FollowOwner();

        // Hooks may reorder or detach children, so walk a copy.
        int count = ChildList.Count;
        var children = ArrayPool<SceneObject>.Shared.Rent(count);
        ChildList.CopyTo(children);
        foreach (var child in children.AsSpan(0, count))
            child.NotifyBehaviours();
        ArrayPool<SceneObject>.Shared.Return(children, clearArray: true);
    }

    internal void DestroyNow()
    {
        if (Destroyed)
            return;
        MarkActivity(false);
        NotifyBehaviours();
        Destroyed = true;
        while (BehaviourList.Count > 0)
            BehaviourList[0].RemoveNow();
        while (ChildList.Count > 0)
            ChildList[^1].DestroyNow();
        Unlink();
    }

    private void Unlink()
    {
        Parent?.ChildList.Remove(this);
        Parent = null;
        if (IsStageRoot)
            Stage.Unlink(this);
    }
}
