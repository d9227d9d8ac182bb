using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Wallop.Engine;

/// <summary>Moves its object by physics, with the centre of mass at its origin. Moving the object teleports it.</summary>
public sealed class Body : Behaviour
{
    private const float MaxSpeed = 150;
    private const float MaxSpin = 3000;
    private const float LongestGlide = 4;
    private const float PoseMargin = 1e-4f;

    private Vector2 pendingKick;
    private Vector2 pendingAcceleration;
    private float pendingTorque;
    private PlanePose lastPose;
    private bool fresh;
    private bool massStale;
    private long settledInStep;

    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
            massStale = true;
        }
    } = 1;

    /// <summary>Units a second. Deactivating the object stops the body.</summary>
    public Vector3 Velocity { get; set => field = value.Finite().WithZ(0); }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity { get; set => field = new Vector3(value).Finite().X; }

    /// <summary>The body follows its object and pushes others aside; nothing moves it.</summary>
    public bool Kinematic { get; set; }

    /// <summary>A ball too light to push anything: it bounces off what it meets, and hundreds of them cost little.</summary>
    public bool Light { get; init; }

    public bool UseGravity { get; set; } = true;
    public bool FreezeRotation { get; set; }

    /// <summary>The rates, per second, at which speed and spin die away.</summary>
    public float Damping { get; set; }
    public float AngularDamping { get; set; } = 0.05f;

    /// <summary>Made for a collider that has no body of its own; it carries no other object's colliders.</summary>
    internal bool Implicit { get; init; }

    internal RigidBody? Native { get; private set; }
    internal float InverseMass => Kinematic ? 0 : 1 / Mass;

    private List<Body> Peers => Light ? Physics.World.Light.Bodies : Physics.World.Bodies;

    /// <summary>A force that acts for one physics step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Time.Step);

    public void AddImpulse(Vector3 impulse) => pendingKick += impulse.Finite().XY() / Mass;

    /// <summary>Acts for one physics step, whatever the mass.</summary>
    public void AddAcceleration(Vector3 acceleration) => pendingAcceleration += acceleration.Finite().XY();

    /// <summary>A counter-clockwise torque that acts for one physics step.</summary>
    public void AddTorque(float torque) => pendingTorque += new Vector3(torque).Finite().X;

    /// <summary>A force away from a point that fades to nothing at <paramref name="radius"/>.</summary>
    public void AddExplosionForce(float force, Vector3 centre, float radius)
    {
        var away = (Position - centre).WithZ(0);
        float share = radius > 0 ? Maths.Clamp01(1 - away.Length() / radius) : 1;
        var direction = away.Normalized();
        AddForce((direction == Vector3.Zero ? Vector3.UnitY : direction) * force * share);
    }

    protected override void OnEnable()
    {
        Native = Light ? null : Physics.World.Solver.CreateRigidBody();
        fresh = massStale = true;
        Peers.Add(this);
    }

    protected override void OnDisable()
    {
        Peers.Remove(this);
        if (Native is not null)
            Physics.World.Solver.Remove(Native);
        Native = null;
        (Velocity, AngularVelocity) = (default, 0);
        (pendingKick, pendingAcceleration, pendingTorque) = (default, default, 0);
    }

    internal void ShapesChanged() => massStale = true;

    /// <summary>During a step this is still the velocity that the body came in with.</summary>
    internal Vector2 VelocityAt(Vector2 point)
    {
        var arm = point - PlanePose.Of(Native!).Position;
        return Velocity.XY() + new Vector2(-arm.Y, arm.X) * AngularVelocity * Maths.ToRadians;
    }

    /// <summary>A step of gravity, pushes and damping for a light body, which the solver does not know.</summary>
    internal void Coast()
    {
        var acceleration = pendingAcceleration + (UseGravity ? Physics.Gravity.XY() : default);
        Velocity = Damped(Velocity.XY() + pendingKick + acceleration * Time.Step);
        (pendingKick, pendingAcceleration) = (default, default);
    }

    internal void BeforeStep()
    {
        var native = Native!;
        ApplySettings(native);

        var pose = PlanePose.Of(Owner);
        bool moved = !pose.IsNear(lastPose, PoseMargin);
        bool glides = Kinematic && !fresh && Vector2.Distance(pose.Position, lastPose.Position) <= LongestGlide;
        if ((moved || fresh) && !glides)
            (native.Position, native.Orientation) = (pose.Position.ToSolver(), pose.Orientation);
        (lastPose, fresh) = (pose, false);

        if (Kinematic)
        {
            var from = PlanePose.Of(native);
            Velocity = ((pose.Position - from.Position) / Time.Step).WithZ(0);
            AngularVelocity = PlanePose.Wrap(pose.Angle - from.Angle) * Maths.ToDegrees / Time.Step;
        }
        else
        {
            float spin = AngularVelocity + pendingTorque * native.InverseInertia.M33 * Time.Step * Maths.ToDegrees;
            Velocity = Damped(Velocity.XY() + pendingKick);
            AngularVelocity = FreezeRotation ? 0 : Math.Clamp(spin / (1 + AngularDamping * Time.Step), -MaxSpin, MaxSpin);
        }
        native.Velocity = Velocity.XY().ToSolver();
        native.AngularVelocity = new JVector(0, 0, AngularVelocity * Maths.ToRadians);
        (pendingKick, pendingTorque) = (default, 0);
    }

    /// <summary>Spread over the substeps as gravity is, so that the two can balance without trembling.</summary>
    internal void Accelerate(float seconds)
    {
        if (pendingAcceleration != default && !Kinematic)
            Native!.Data.Velocity += (pendingAcceleration * seconds).ToSolver();
    }

    internal void AfterStep()
    {
        pendingAcceleration = default;
        if (Kinematic || Native is not { } native || settledInStep == Physics.World.StepCount)
            return;
        settledInStep = Physics.World.StepCount;

        // Moving a parent carries its children along, so it has to settle first.
        for (var above = Owner.Parent; above is not null; above = above.Parent)
            above.Get<Body>()?.AfterStep();

        var pose = PlanePose.Of(native);
        var velocity = native.Velocity.ToPlane();
        if (!float.IsFinite(pose.Position.X + pose.Position.Y + pose.Angle + velocity.X + velocity.Y + native.AngularVelocity.Z))
        {
            (Velocity, AngularVelocity, fresh) = (default, 0, true);
            return;
        }

        Owner.Position = pose.Position.WithZ(Owner.Position.Z);
        if (!FreezeRotation)
        {
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, pose.Angle - PlanePose.Of(Owner).Angle);
            Owner.Rotation = Quaternion.Normalize(turn * Owner.Rotation);
        }
        lastPose = PlanePose.Of(Owner);
        Velocity = velocity.WithZ(0);
        AngularVelocity = native.AngularVelocity.Z * Maths.ToDegrees;
    }

    private Vector3 Damped(Vector2 velocity) => (velocity / (1 + Damping * Time.Step)).Limited(MaxSpeed).WithZ(0);

    private void ApplySettings(RigidBody native)
    {
        var motion = Kinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (native.MotionType != motion)
            native.MotionType = motion;
        var axes = FreezeRotation && !Kinematic ? MotionAxes.LinearX | MotionAxes.LinearY : MotionAxes.PlaneXY;
        if (native.AllowedMotion != axes)
            native.AllowedMotion = axes;
        if (massStale)
            native.SetMassInertia(Mass);
        massStale = false;
        native.Damping = (0, 0);
        native.AffectedByGravity = UseGravity;
        native.EnableCcd = !Kinematic && native.Shapes.Count > 0;
    }
}
