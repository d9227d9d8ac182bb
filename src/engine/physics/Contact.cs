namespace Wallop.Engine;

/// <summary>Two colliders touching, as one of them sees it.</summary>
/// <param name="Normal">Points away from the other collider.</param>
/// <param name="RelativeVelocity">The other's velocity less our own, at the point, before the impact changed either.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    public float Speed => RelativeVelocity.Length();

    internal Contact Reversed => new(Other, Own, Point, -Normal, -RelativeVelocity);
}
