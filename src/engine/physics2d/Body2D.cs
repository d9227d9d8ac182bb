using nkast.Aether.Physics2D.Dynamics;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Wallop.Engine;

/// <summary>Moves its object in the flat world. Moving the object teleports it.</summary>
public sealed class Body2D : Behaviour
{
    private float? wantedAngle;

    /// <summary>The body follows its object; nothing else moves it.</summary>
    public bool Kinematic { get; set; }

    public float GravityScale { get; set; } = 1;
    public Vector2 Velocity { get; set; }

    /// <summary>Made for a collider that has no body of its own; it carries no other object's colliders.</summary>
    internal bool Implicit { get; init; }

    internal NativeBody? Native { get; private set; }

    /// <summary>Turns the body to an angle, counter-clockwise, in the next physics step.</summary>
    public void TurnTo(float degrees) => wantedAngle = degrees;

    protected override void OnEnable()
    {
        Native = Physics2D.World.Solver.CreateBody();
        Native.SleepingAllowed = false;
        Physics2D.World.Bodies.Add(this);
    }

    protected override void OnDisable()
    {
        Physics2D.World.Bodies.Remove(this);
        Physics2D.World.Solver.Remove(Native!);
        (Native, Velocity, wantedAngle) = (null, default, null);
    }

    internal void BeforeStep()
    {
        if (wantedAngle is { } angle)
            Owner.Angles = new Vector3(0, 0, angle);
        wantedAngle = null;

        var pose = PlanePose.Of(Owner);
        Velocity = Kinematic ? default : Velocity + Physics2D.Gravity * GravityScale * Time.Step;
        Native!.BodyType = Kinematic ? BodyType.Static : BodyType.Dynamic;
        Native.SetTransform(pose.Position.ToFlat(), pose.Angle);
        Native.LinearVelocity = Velocity.ToFlat();
    }

    internal void AfterStep()
    {
        if (Kinematic)
            return;
        Position = Native!.Position.ToPlane().WithZ(Position.Z);
        Owner.Angles = new Vector3(0, 0, Native.Rotation * Maths.ToDegrees);
        Velocity = Native.LinearVelocity.ToPlane();
    }
}
