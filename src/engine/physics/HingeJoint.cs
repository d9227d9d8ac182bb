using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Wallop.Engine;

/// <summary>Pins its object's body to the connected body, or without one to the world, and lets it swing about the pin.</summary>
public sealed class HingeJoint : Joint
{
    private const float Free = 180;

    // Snapping a limit shut would kick the limbs as hard as a throw does.
    private const float ClosingSpeed = 360;

    private BallSocket? pin;
    private HingeAngle? stop;
    private float restAngle;
    private float openTo;

    /// <summary>The pin, in this object's space.</summary>
    public Vector2 Anchor { get; init; }

    /// <summary>The pin in the connected object's space, or in the world. Left out, it is wherever the pin is on taking hold.</summary>
    public Vector2? ConnectedAnchor { get; init; }

    /// <summary>Degrees of swing to either side of the pose it took hold in; 180 or more is free. It narrows gradually.</summary>
    public float Limit { get; set; } = Free;

    /// <summary>Degrees that the body has swung, counter-clockwise.</summary>
    public float Angle => pin is { IsValid: true } ? PlanePose.Wrap(Bend(pin) - restAngle) * Maths.ToDegrees : 0;

    internal override void BeforeStep()
    {
        if (pin is not { IsValid: true } && !TakeHold())
            return;
        bool limited = Limit < Free;
        stop!.IsEnabled = limited;
        openTo = limited ? MathF.Max(Limit, MathF.Min(openTo, MathF.Abs(Angle)) - ClosingSpeed * Time.Step) : Free;
        if (limited)
            stop.Limit = AngularLimit.FromDegree(-openTo, openTo);
    }

    private protected override void Release()
    {
        if (pin is { IsValid: true })
        {
            Physics.World.Solver.Remove(pin);
            Physics.World.Solver.Remove(stop!);
        }
        (pin, stop) = (null, null);
    }

    private static float Bend(Constraint link) => PlanePose.Of(link.Body2).Angle - PlanePose.Of(link.Body1).Angle;

    private bool TakeHold()
    {
        var solver = Physics.World.Solver;
        var other = Connected is null ? solver.NullBody : Connected.Native;
        if (Owner.Get<Body>()?.Native is not { } own || other is null)
            return false;

        pin = solver.CreateConstraint<BallSocket>(other, own);
        pin.Initialize(Owner.ToWorld(Anchor.WithZ(0)).XY().ToSolver());
        if (ConnectedAnchor is { } anchor)
            pin.Anchor1 = (Connected?.Owner.ToWorld(anchor.WithZ(0)).XY() ?? anchor).ToSolver();
        stop = solver.CreateConstraint<HingeAngle>(other, own);
        stop.Initialize(JVector.UnitZ, AngularLimit.Full);
        (restAngle, openTo) = (Bend(pin), Free);
        return true;
    }
}
