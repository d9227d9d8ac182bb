/*
 * Bakes the given place into a polygon's corners, from half sizes: a width of 4 reaches 2 either
 * side.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;

namespace Wallop.Engine;

/// <summary>A rectangle in the flat world.</summary>
public sealed class BoxCollider2D(float width, float height) : Collider2D
{
    private protected override Shape CreateShape(PlanePose place) =>
        new PolygonShape(PolygonTools.CreateRectangle(width / 2, height / 2, place.Position.ToFlat(), place.Angle), Density);
}
