/*
 * Moves balls without the solver, once a step after it has moved the solids. Step gathers the
 * solids' poses, then Move carries each body forward, pushes it out of whatever it has sunk into,
 * notes the touch and lets Rebound change its velocity. The solids themselves are not pushed.
 */
namespace Wallop.Engine;

/// <summary>
/// Moves the <see cref="Body.Light"/> bodies. They never meet each other, so the cost only grows with their number.
/// </summary>
internal sealed class LightBodies
{
    private const float SlowestBounce = 2;
    private const float RollingDrag = 0.04f;

    private readonly List<(Collider Collider, PlanePose Pose)> obstacles = [];

    public List<Body> Bodies { get; } = [];

    public void Step(PhysicsWorld world, ContactTracker contacts)
    {
        if (Bodies.Count == 0)
            return;
        // Each pose is worked out once here and shared by all the balls.
        foreach (var solid in world.SolidsByShape.Values)
            obstacles.Add((solid, solid.Pose));
        foreach (var body in Bodies)
            Move(body, body.Owner.Require<SphereCollider>(), world, contacts);
        obstacles.Clear();
    }

    private static void Rebound(Body body, SphereCollider ball, Vector2 normal)
    {
        var velocity = body.Velocity.XY();
        float closing = MathF.Max(-Vector2.Dot(velocity, normal), 0);
        var along = new Vector2(-normal.Y, normal.X);
        // Closing at 4 with a bounce of 0.5 adds 6 along the normal, so the ball leaves at 2.
        // Below the threshold just the closing part is cancelled, and the ball settles.
        velocity += normal * closing * (closing < SlowestBounce ? 1 : 1 + ball.Bounce);
        velocity -= along * Vector2.Dot(velocity, along) * RollingDrag;
        body.Velocity = velocity.WithZ(0);
        body.AngularVelocity = Vector2.Dot(velocity, along) / ball.Radius * Maths.ToDegrees;
    }

    private void Move(Body body, SphereCollider ball, PhysicsWorld world, ContactTracker contacts)
    {
        body.Coast();
        var place = body.Position + body.Velocity * Time.Step;
        foreach (var (solid, pose) in obstacles)
        {
            if (!world.Interact(ball, solid))
                continue;
            float gap = solid.DistanceTo(place.XY(), pose, out var normal) - ball.Radius;
            if (gap >= 0)
                continue;
            // The gap is negative here, so subtracting moves the ball outward until it just
            // touches. Later obstacles are tested from the corrected place.
            place -= (normal * gap).WithZ(0);
            var point = place.XY() - normal * ball.Radius;
            // Taken before Rebound, so that the contact reports the speed of the impact.
            var closing = solid.Carrier!.Velocity - body.Velocity;
            contacts.NoteTouch(new Contact(ball, solid, point.WithZ(0), normal.WithZ(0), closing), world.StepCount);
            Rebound(body, ball, normal);
        }
        body.Position = place;
        body.Owner.Turn(0, 0, body.AngularVelocity * Time.Step);
    }
}
