namespace Wallop.Engine;

/// <summary>Chainable steps for building an object in one expression.</summary>
public static class Building
{
    public static T With<T>(this T owner, Behaviour behaviour) where T : SceneObject
    {
        owner.Add(behaviour);
        return owner;
    }

    public static T With<T, TBehaviour>(this T owner, TBehaviour behaviour, out TBehaviour added)
        where T : SceneObject where TBehaviour : Behaviour
    {
        added = owner.Add(behaviour);
        return owner;
    }

    /// <summary>Adds children, in order.</summary>
    public static T Holding<T>(this T parent, params IEnumerable<SceneObject> children) where T : SceneObject
    {
        foreach (var child in children)
            parent.AddChild(child);
        return parent;
    }

    /// <summary>Keeps a reference to an object in the middle of a chain.</summary>
    public static T As<T>(this T owner, out T same) where T : SceneObject => same = owner;

    /// <summary>Sets the local position; of a <see cref="UiObject"/>, the offset from its anchors.</summary>
    public static T At<T>(this T owner, float x, float y, float z = 0) where T : SceneObject
    {
        if (owner is UiObject box)
            box.AnchoredPosition = new Vector2(x, y);
        else
            owner.LocalPosition = new Vector3(x, y, z);
        return owner;
    }

    public static T Turned<T>(this T owner, float degrees) where T : SceneObject
    {
        owner.LocalAngles = new Vector3(0, 0, degrees);
        return owner;
    }

    public static T Scaled<T>(this T owner, float x, float y) where T : SceneObject
    {
        owner.LocalScale = new Vector3(x, y, 1);
        return owner;
    }

    public static T Hidden<T>(this T owner) where T : SceneObject
    {
        owner.Active = false;
        return owner;
    }

    public static void SetActive(this IEnumerable<SceneObject> objects, bool active)
    {
        foreach (var each in objects)
            each.Active = active;
    }
}
