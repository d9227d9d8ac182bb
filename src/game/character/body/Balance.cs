namespace Wallop.Game.Character;

/// <summary>Lets the dummy hold itself up only on the floor: carried or thrown, it dangles and falls like a doll.</summary>
public sealed class Balance : Behaviour
{
    private const float FloorReach = 0.95f;
    private const float FadeRate = 5;
    private const float DanglingTone = 0.08f;

    // A throw has to carry to the wall, even when it skims the floor.
    private const float ThrowSeconds = 0.45f;

    /// <summary>The braking rate by the crown's speed: light while it gets up, firm for the last of the swaying.</summary>
    private static readonly Curve Steadying = Curve.Linear((0.2f, 55), (0.9f, 21));

    public required CustomGravity lift;
    public required Body crown;
    public required SceneObject[] limbs;
    public required List<HingeJoint> joints;
    public required GrabJoint hand;

    private float bearing = 1;
    private float sinceHeld = ThrowSeconds;

    protected override void OnPhysicsStep()
    {
        sinceHeld = hand.Connected is null ? sinceHeld + Time.Delta : 0;
        bool supported = lift.Enabled && sinceHeld >= ThrowSeconds && TouchesFloor();
        bearing = Maths.MoveTowards(bearing, supported ? 1 : 0, FadeRate * Time.Delta);
        foreach (var joint in joints)
            joint.Tone = float.Lerp(DanglingTone, 1, bearing);

        // The crown has no gravity of its own once the lift has been on.
        var braking = crown.Velocity * Steadying.At(crown.Velocity.Length());
        var wanted = Vector3.Lerp(Physics.Gravity, lift.Acceleration - braking, bearing);
        crown.AddAcceleration(lift.Enabled ? wanted - lift.Acceleration : Physics.Gravity);
    }

    private bool TouchesFloor()
    {
        float reach = Feet_Triggs.FloorHeight + FloorReach;
        foreach (var limb in limbs)
        {
            if (limb.Position.Y < reach)
                return true;
        }
        return false;
    }
}
