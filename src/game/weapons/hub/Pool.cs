namespace Wallop.Game.Weapons;

/// <summary>
/// Lists of objects made in advance. An entry is idle while its object is inactive, and goes back by hiding itself.
/// </summary>
public static class Pool
{
    /// <summary>A new idle copy of a template.</summary>
    public static T Stock<T>(Template template, SceneObject parent) where T : Behaviour =>
        parent.AddChild(template.Build().Hidden()).Require<T>();

    public static T? FirstIdle<T>(this List<T> pool) where T : Behaviour => pool.Find(static entry => !entry.Owner.Active);

    /// <summary>Shows the first idle entry at a point; null when all are in play.</summary>
    public static T? Take<T>(this List<T> pool, Vector3 point) where T : Behaviour
    {
        if (pool.FirstIdle() is not { } entry)
            return null;
        entry.Position = point;
        entry.Owner.Active = true;
        return entry;
    }
}
