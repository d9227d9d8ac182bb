using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Wallop.Engine;

/// <summary>Pins its object's body to the connected body, or without one to the world, and lets it swing about the pin.</summary>
public sealed class HingeJoint : Joint
{
    private const float Free = 180;

    // Snapping a limit shut would kick the limbs as hard as a throw does.
    private const float ClosingSpeed = 360;
    private const float StraighteningRate = 14;

    private BallSocket? pin;
    private HingeAngle? stop;
    private AngularMotor? muscle;
    private float restAngle;
    private float openTo;

    /// <summary>The pin, in this object's space.</summary>
    public Vector2 Anchor { get; init; }

    /// <summary>The pin in the connected object's space, or in the world. Left out, it is where the pin starts.</summary>
    public Vector2? ConnectedAnchor { get; init; }

    /// <summary>Degrees of swing to either side of the pose it took hold in; 180 or more is free. It narrows gradually.</summary>
    public float Limit { get; set; } = Free;

    /// <summary>With a strength, the limit is a muscle: it straightens with this torque, and yields to more.</summary>
    public float? Strength { get; init; }

    /// <summary>The share of its strength that the muscle is using.</summary>
    public float Tone { get; set; } = 1;

    /// <summary>The swing that nothing can exceed, whatever the limit.</summary>
    public (float From, float To) Range { get; init; } = (-Free, Free);

    /// <summary>The torque that resists a free swing.</summary>
    public float Friction { get; init; }

    /// <summary>Degrees that the body has swung, counter-clockwise.</summary>
    public float Angle => pin is { IsValid: true } ? PlanePose.Wrap(Bend(pin) - restAngle) * Maths.ToDegrees : 0;

    internal override void BeforeStep()
    {
        if (pin is not { IsValid: true } && !TakeHold())
            return;
        float angle = Angle;
        bool limited = Limit < Free;

        bool rigid = limited && Strength is null;
        openTo = rigid ? MathF.Max(Limit, MathF.Min(openTo, MathF.Abs(angle)) - ClosingSpeed * Time.Step) : Free;
        var (from, to) = (MathF.Max(Range.From, -openTo), MathF.Min(Range.To, openTo));
        stop!.IsEnabled = to - from < 2 * Free;
        stop.Limit = AngularLimit.FromDegree(from, to);

        float torque = limited ? Strength * Tone ?? Friction : Friction;
        float straightening = limited && !rigid ? Math.Clamp(-angle * StraighteningRate, -ClosingSpeed, ClosingSpeed) : 0;
        muscle!.IsEnabled = torque > 0;
        (muscle.MaximumTorque, muscle.TargetVelocity) = (torque, straightening * Maths.ToRadians);
    }

    private protected override void Release()
    {
        if (pin is { IsValid: true })
        {
            Physics.World.Solver.Remove(pin);
            Physics.World.Solver.Remove(stop!);
            Physics.World.Solver.Remove(muscle!);
        }
        (pin, stop, muscle) = (null, null, null);
    }

    private static float Bend(Constraint link) => PlanePose.Of(link.Body2).Angle - PlanePose.Of(link.Body1).Angle;

    private bool TakeHold()
    {
        var solver = Physics.World.Solver;
        var other = Connected is null ? solver.NullBody : Connected.Native;
        if (Owner.Get<Body>()?.Native is not { } own || other is null)
            return false;

        muscle = solver.CreateConstraint<AngularMotor>(other, own);
        muscle.Initialize(JVector.UnitZ);
        stop = solver.CreateConstraint<HingeAngle>(other, own);
        stop.Initialize(JVector.UnitZ, AngularLimit.Full);
        pin = solver.CreateConstraint<BallSocket>(other, own);
        pin.Initialize(Owner.ToWorld(Anchor.WithZ(0)).XY().ToSolver());
        if (ConnectedAnchor is { } anchor)
            pin.Anchor1 = (Connected?.Owner.ToWorld(anchor.WithZ(0)).XY() ?? anchor).ToSolver();
        (restAngle, openTo) = (Bend(pin), Free);
        return true;
    }
}
