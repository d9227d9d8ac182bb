using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Wallop.Engine;

/// <summary>Pulls a point of the connected body toward its own object, as a hand would: fast, but never through a wall.</summary>
public sealed class GrabJoint : Joint
{
    private const float HandMass = 2;

    private RigidBody? hand;
    private BallSocket? grip;
    private LinearMotor? across;
    private LinearMotor? upward;

    /// <summary>The point of the world at which the body is taken hold of.</summary>
    public Vector3 ConnectedAnchor { get; set; }

    /// <summary>The pulling speed for each unit still to go.</summary>
    public float Gain { get; init; } = 25;

    public float MaxSpeed { get; init; } = 70;
    public float MaxForce { get; init; } = 6000;

    internal override void BeforeStep()
    {
        if (grip is not { IsValid: true } && !TakeHold())
            return;
        var velocity = ((Position.XY() - hand!.Position.ToPlane()) * Gain).Limited(MaxSpeed);
        (across!.TargetVelocity, upward!.TargetVelocity) = (velocity.X, velocity.Y);
    }

    private protected override void Release()
    {
        if (hand is not null)
            Physics.World.Solver.Remove(hand);
        (hand, grip) = (null, null);
    }

    private bool TakeHold()
    {
        Release();
        if (Connected?.Native is not { } held)
            return false;

        var solver = Physics.World.Solver;
        hand = solver.CreateRigidBody();
        hand.SetMassInertia(HandMass);
        hand.AllowedMotion = MotionAxes.LinearX | MotionAxes.LinearY;
        hand.Position = ConnectedAnchor.XY().ToSolver();
        grip = solver.CreateConstraint<BallSocket>(hand, held);
        grip.Initialize(hand.Position);
        (across, upward) = (Motor(JVector.UnitX), Motor(JVector.UnitY));
        return true;

        LinearMotor Motor(JVector axis)
        {
            var motor = solver.CreateConstraint<LinearMotor>(solver.NullBody, hand);
            motor.Initialize(axis, axis);
            motor.MaximumForce = MaxForce;
            return motor;
        }
    }
}
