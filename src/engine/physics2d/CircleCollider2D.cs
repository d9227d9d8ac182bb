/*
 * Builds a disc at the place's position and drops its angle, since turning a disc changes nothing.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Wallop.Engine;

/// <summary>A disc in the flat world.</summary>
public sealed class CircleCollider2D(float radius) : Collider2D
{
    private protected override Shape CreateShape(PlanePose place) =>
        new CircleShape(radius, Density) { Position = place.Position.ToFlat() };
}
