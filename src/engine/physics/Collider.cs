using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Wallop.Engine;

/// <summary>A shape on the nearest <see cref="Body"/> at or above its object. Sizes are world units at any scale.</summary>
public abstract class Collider : Behaviour
{
    private const float PoseMargin = 2e-3f;

    private RigidBodyShape? outline;
    private RigidBodyShape? attached;
    private RigidBody? attachedTo;
    private PlanePose attachedAt;

    /// <summary>The shape's centre, in its object's space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>A trigger stops nothing; it notices solid colliders, and can be touched.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Of two surfaces that meet, the greater friction and the greater bounce count.</summary>
    public float Friction { get; init; } = 0.4f;
    public float Bounce { get; init; }

    /// <summary>The body that carries this collider, if there is one.</summary>
    public Body? Body
    {
        get
        {
            for (var node = Owner; node is not null; node = node.Parent)
            {
                if (node.Get<Body>() is { } body && (node == Owner || !body.Implicit))
                    return body;
            }
            return null;
        }
    }

    public Bounds Bounds
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Pose.Angle);
            var core = HalfCore;
            var reach = Vector2.Abs(new Vector2(cos, sin)) * core.X + Vector2.Abs(new Vector2(sin, cos)) * core.Y;
            var extents = new Vector3(reach, core.Z) + new Vector3(Rounding);
            var centre = WorldCenter;
            return new Bounds(centre - extents, centre + extents);
        }
    }

    internal Vector3 WorldCenter => Owner.ToWorld(Center);
    internal PlanePose Pose => PlanePose.Of(Owner, Center);

    /// <summary>The body that the solver knows this collider by; none for a trigger.</summary>
    internal Body? Carrier { get; private set; }

    /// <summary>Every shape is a box, perhaps a line or a point, grown all round by <see cref="Rounding"/>.</summary>
    private protected abstract Vector3 HalfCore { get; }
    private protected abstract float Rounding { get; }

    private RigidBodyShape Outline => outline ??= CreateShape();

    /// <summary>Whether a point of the screen plane lies on the shape.</summary>
    public bool Covers(Vector2 point) => DistanceTo(point, Pose, out _) <= 0;

    protected override void OnEnable() => Physics.World.Colliders.Add(this);

    protected override void OnDisable()
    {
        Physics.World.Colliders.Remove(this);
        Detach();
    }

    private protected abstract RigidBodyShape CreateShape();

    private protected void Resized()
    {
        Detach();
        outline = null;
    }

    /// <summary>How far a point is outside the shape at a pose, negative inside it, and the shortest way out.</summary>
    internal float DistanceTo(Vector2 point, PlanePose pose, out Vector2 outward)
    {
        var local = pose.ToLocal(point);
        var beyond = Vector2.Abs(local) - HalfCore.XY();
        var outside = Vector2.Max(beyond, Vector2.Zero);
        float distance = outside.Length();
        var way = distance > 0 ? outside / distance : beyond.X > beyond.Y ? Vector2.UnitX : Vector2.UnitY;
        outward = pose.ToWorld(Vector2.CopySign(way, local)) - pose.Position;
        return (distance > 0 ? distance : MathF.Max(beyond.X, beyond.Y)) - Rounding;
    }

    internal bool Overlaps(Collider other)
    {
        var (mine, theirs) = (Pose, other.Pose);
        float reach = HalfCore.XY().Length() + Rounding + other.HalfCore.XY().Length() + other.Rounding;
        return Vector2.Distance(mine.Position, theirs.Position) <= reach && NarrowPhase.Overlap(
            Outline, other.Outline, mine.Orientation, theirs.Orientation, mine.Position.ToSolver(), theirs.Position.ToSolver());
    }

    internal void BeforeStep()
    {
        var body = IsTrigger ? null : Body ?? Owner.Add(new Body { Kinematic = true, Implicit = true });
        if (body?.Native is not { } native)
        {
            Detach();
            return;
        }

        var place = body.Owner == Owner && Center == default ? default : Pose.RelativeTo(PlanePose.Of(body.Owner));
        if (native == attachedTo && place.IsNear(attachedAt, PoseMargin))
            return;

        Detach();
        attached = place == default
            ? CreateShape()
            : new TransformedShape(Outline, place.Position.ToSolver(), JMatrix.CreateRotationZ(place.Angle));
        (Carrier, attachedTo, attachedAt) = (body, native, place);
        Physics.World.SolidsByShape[attached.ShapeId] = this;
        native.AddShape(attached, MassInertiaUpdateMode.Preserve);
        native.Friction = Friction;
        body.ShapesChanged();
    }

    private void Detach()
    {
        if (attached is null)
            return;
        if (Carrier!.Native == attachedTo)
            attachedTo!.RemoveShape(attached, MassInertiaUpdateMode.Preserve);
        Physics.World.SolidsByShape.Remove(attached.ShapeId);
        Carrier.ShapesChanged();
        (attached, attachedTo, Carrier) = (null, null, null);
    }
}
