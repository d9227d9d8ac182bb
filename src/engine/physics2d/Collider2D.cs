using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Transform = nkast.Aether.Physics2D.Common.Transform;

namespace Wallop.Engine;

/// <summary>A shape on the nearest <see cref="Body2D"/> at or above its object. Its size ignores the object's scale.</summary>
public abstract class Collider2D : Behaviour
{
    private protected const float Density = 1;

    private Fixture? fixture;

    /// <summary>The shape's centre, in its object's space.</summary>
    public Vector2 Center { get; init; }

    /// <summary>A trigger stops nothing; it notices solid colliders.</summary>
    public bool IsTrigger { get; init; }

    public Body2D? Body => Owner.Get<Body2D>() ?? (Owner.GetInParents<Body2D>() is { Implicit: false } above ? above : null);

    private Shape Outline => field ??= CreateShape(default);
    private PlanePose Pose => PlanePose.Of(Owner, Center.WithZ(0));

    private Transform Placement
    {
        get
        {
            var pose = Pose;
            return new Transform(pose.Position.ToFlat(), pose.Angle);
        }
    }

    public bool Covers(Vector2 point)
    {
        var (placement, probe) = (Placement, point.ToFlat());
        return Outline.TestPoint(ref placement, ref probe);
    }

    protected override void OnEnable() => Physics2D.World.Colliders.Add(this);

    protected override void OnDisable()
    {
        Physics2D.World.Colliders.Remove(this);
        if (fixture?.Body?.World is not null)
            fixture.Body.Remove(fixture);
        fixture = null;
    }

    private protected abstract Shape CreateShape(PlanePose place);

    internal bool Overlaps(Collider2D other)
    {
        var (mine, theirs) = (Placement, other.Placement);

        // The exact test allocates, so it is kept for shapes that are close.
        Outline.ComputeAABB(out var myBox, ref mine, 0);
        other.Outline.ComputeAABB(out var theirBox, ref theirs, 0);
        return AABB.TestOverlap(ref myBox, ref theirBox)
            && Collision.TestOverlap(Outline, 0, other.Outline, 0, ref mine, ref theirs);
    }

    internal void BeforeStep()
    {
        if (IsTrigger || fixture?.Body?.World is not null)
            return;
        var body = Body ?? Owner.Add(new Body2D { Kinematic = true, Implicit = true });
        fixture = body.Native?.CreateFixture(CreateShape(Pose.RelativeTo(PlanePose.Of(body.Owner))));
        fixture?.Tag = this;
    }
}
