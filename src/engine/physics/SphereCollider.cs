/*
 * Gives a ball as a core of no size whose rounding is the whole radius, beside the solver's
 * sphere.
 */
using Jitter2.Collision.Shapes;

namespace Wallop.Engine;

/// <summary>A ball.</summary>
public sealed class SphereCollider(float radius) : Collider
{
    public float Radius => radius;

    private protected override Vector3 HalfCore => Vector3.Zero;
    private protected override float Rounding => radius;

    private protected override RigidBodyShape CreateShape() => new SphereShape(radius);
}
