/*
 * Tests a point as a box of no size, so points and boxes share one comparison, in which touching
 * faces count.
 */
namespace Wallop.Engine;

/// <summary>An axis-aligned box in the world.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public bool Contains(Vector3 point) => Touches(new Bounds(point, point));

    public bool Touches(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);
}
