using Jitter2.Collision.Shapes;

namespace Wallop.Engine;

/// <summary>A rod with round ends along its object's y axis. The height includes the ends.</summary>
public sealed class CapsuleCollider(float radius, float height) : Collider
{
    private protected override Vector3 HalfCore => new(0, MathF.Max(height / 2 - radius, 0), 0);
    private protected override float Rounding => radius;

    private protected override RigidBodyShape CreateShape() => new CapsuleShape(radius, 2 * HalfCore.Y);
}
