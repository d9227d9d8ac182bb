namespace Wallop.Engine;

/// <summary>A second, lighter world for flat mechanisms. It has no layers, and never meets <see cref="Physics"/>.</summary>
public static class Physics2D
{
    public static Vector2 Gravity { get; set; } = new(0, -9.81f);

    internal static World2D World => field ??= new World2D();

    /// <summary>The first collider, solid or trigger, that covers a point.</summary>
    public static Collider2D? Raycast(Vector2 point)
    {
        foreach (var collider in World.Colliders)
        {
            if (collider.Covers(point))
                return collider;
        }
        return null;
    }
}
