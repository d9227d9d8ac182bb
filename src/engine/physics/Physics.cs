namespace Wallop.Engine;

/// <summary>Rigid bodies in the screen plane. Depth sorts pictures and touches, but never keeps two colliders apart.</summary>
public static class Physics
{
    public static Vector3 Gravity { get; set; } = new(0, -18, 0);

    /// <summary>A bit for each layer that <see cref="Raycast"/> can hit.</summary>
    public static int PickableLayers { get; set; } = ~0;

    internal static PhysicsWorld World => field ??= new PhysicsWorld();

    /// <summary>Colliders on these two layers pass through each other and raise no hooks.</summary>
    public static void IgnoreLayers(int first, int second) => World.Ignore(first, second);

    /// <summary>The first pickable collider on a ray into the screen. At equal depth the nearer centre wins.</summary>
    public static Collider? Raycast(Vector2 point)
    {
        Collider? nearest = null;
        (float Depth, float Distance) best = default;
        foreach (var collider in World.Colliders)
        {
            if ((PickableLayers >> collider.Owner.Layer & 1) == 0 || !collider.Covers(point))
                continue;
            var centre = collider.WorldCenter;
            var rank = (MathF.Round(centre.Z, 3), Vector2.Distance(centre.XY(), point));
            if (nearest is null || rank.CompareTo(best) < 0)
                (nearest, best) = (collider, rank);
        }
        return nearest;
    }
}
