using Jitter2.Collision.Shapes;

namespace Wallop.Engine;

/// <summary>A box. Its depth only counts for <see cref="Collider.Bounds"/>.</summary>
public sealed class BoxCollider(float width, float height, float depth = 1) : Collider
{
    // Deep enough that the shortest way out of a box always lies in the plane.
    private const float SolverDepth = 6;

    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            Resized();
        }
    } = new(width, height);

    private protected override Vector3 HalfCore => new Vector3(Size, depth) / 2;
    private protected override float Rounding => 0;

    private protected override RigidBodyShape CreateShape() => new BoxShape(Size.X, Size.Y, SolverDepth);
}
