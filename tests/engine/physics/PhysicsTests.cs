/*
 * Drops, throws, pushes and hinges bodies in a small room and compares where they end up with
 * figures worked out by hand. Each test starts with a floor whose top is at y = -4 and a wall
 * whose face is at x = 8. Ball and Rod add a body to that room, and Ears, sitting on the same
 * object as a ball or trigger, records the contacts and overlaps reported to it. Frames of 1/60 s
 * drive the simulation.
 */
namespace Wallop.Tests;

public sealed class PhysicsTests : IDisposable
{
    private const float FloorTop = -4;
    private const float WallFace = 8;

    private readonly Playthrough game = Playthrough.Bare();
    /// <summary>
    /// The box is 4 high and centred 2 below FloorTop, so its upper side lies at -4. Initialisers
    /// run in written order, so the playthrough exists before the floor is added, and the floor
    /// before the constructor adds the wall.
    /// </summary>
    private readonly SceneObject floor = Stage.Add(new SceneObject("Floor").At(0, FloorTop - 2).With(new BoxCollider(60, 4)));

    public PhysicsTests() => Stage.Add(new SceneObject("Wall").At(WallFace + 2, 0).With(new BoxCollider(4, 60)));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_dropped_ball_reports_its_impact_once_bounces_and_comes_to_rest_at_its_own_depth()
    {
        var (ball, heard) = Ball(0, 0, bounce: 0.5f);
        ball.Position = ball.Position.WithZ(-7);

        game.Until(() => heard.Begun.Count > 0);
        var impact = Assert.Single(heard.Begun);
        Assert.Same(floor, impact.Other.Owner);
        // The ball's centre falls from 0 to -3.7, its radius of 0.3 above the floor. Under a
        // gravity of 18 that gives the root of 2 * 18 * 3.7, about 11.5, and a bounce of 0.5 sends
        // it up at half of that.
        Assert.Equal(MathF.Sqrt(2 * 18 * 3.7f), impact.Speed, 0.4f);
        Assert.Equal(1, impact.Normal.Y, 0.01f);
        Assert.Equal(FloorTop, impact.Point.Y, 0.05f);
        Assert.Equal(impact.Speed / 2, ball.Velocity.Y, 0.1f);

        game.Wait(3);
        heard.Begun.Clear();
        game.Wait(1);
        Assert.Empty(heard.Begun);
        Assert.Equal(FloorTop + 0.3f, ball.Position.Y, 0.02f);
        Assert.Equal(-7, ball.Position.Z);
    }

    [Fact]
    public void A_near_miss_at_speed_is_no_contact()
    {
        // The ball's underside passes 0.05 above the floor, and without gravity it stays there. At
        // speed 100 six frames carry it 10 units, from -8 to 2; in the next six it meets the wall.
        var (ball, heard) = Ball(-8, FloorTop + 0.35f);
        (ball.UseGravity, ball.Velocity) = (false, new Vector3(100, 0, 0));
        game.Frames(6);
        Assert.Empty(heard.Begun);
        game.Frames(6);
        Assert.Equal("Wall", Assert.Single(heard.Begun).Other.Owner.Name);
    }

    [Fact]
    public void Forces_act_in_the_next_step_and_a_blast_fades_with_distance()
    {
        var bodies = new[] { 0, 2.5f, 6 }.Select(x => Ball(x, 2).Body).ToArray();
        foreach (var body in bodies)
        {
            (body.UseGravity, body.Mass) = (false, 2);
            body.AddExplosionForce(1200, new Vector3(0, 2, 3), radius: 5);
        }
        game.Frames(1);
        // One step of 1/60 s on mass 2 turns a force of 1200 into a speed of 10. The body at the
        // centre gets it whole, and upwards; the one 2.5 away, half the radius, gets 5; the one 6
        // away is out of reach. The blast's z of 3 does not count towards the distance.
        Assert.Equal([new(0, 10, 0), new(5, 0, 0), default], bodies.Select(body => Vector3.Round(body.Velocity)));
        Assert.Throws<ArithmeticException>(() => bodies[0].AddForce(new Vector3(float.NaN)));
    }

    [Fact]
    public void A_trigger_follows_what_passes_through_it_unless_their_layers_ignore_each_other()
    {
        Physics.IgnoreLayers(3, 4);
        var zone = Stage.Add(new SceneObject("Zone", 3).With(new BoxCollider(6, 1) { IsTrigger = true })).Add(new Ears());
        var (seen, _) = Ball(-1, 2);
        // The second ball falls through the same zone but on layer 4, which layer 3 ignores, so it
        // must leave no line in Overlaps.
        Ball(1, 2).Body.Owner.Layer = 4;

        game.Wait(2);
        Assert.Equal([$"in {seen.Owner.Name}", $"out {seen.Owner.Name}"], zone.Overlaps);
        Assert.True(seen.Position.Y < -3);
    }

    /// <summary>
    /// The plough travels 6 units either way. In 30 frames it moves 0.2 at a time and drives the
    /// ball ahead of it; in a single frame it lands beyond the ball, which stays near 0.
    /// </summary>
    [Theory]
    [InlineData(30, true)]
    [InlineData(1, false)]
    public void A_moved_collider_pushes_what_it_glides_into_but_not_what_it_jumps_over(int frames, bool pushes)
    {
        var (ball, _) = Ball(0, FloorTop + 0.3f);
        var plough = Stage.Add(new SceneObject("Plough").At(-3, FloorTop + 0.6f).With(new BoxCollider(1, 1)));
        game.Frames(2);
        for (int i = 0; i < frames; i++)
        {
            plough.Position += new Vector3(6f / frames, 0, 0);
            game.Frames(1);
        }
        Assert.Equal(pushes, ball.Position.X > 3);
    }

    [Fact]
    public void A_pooled_body_comes_back_still_where_it_is_put_and_stays_mirrored()
    {
        var (ball, _) = Ball(0, 0);
        ball.Owner.Angles = new Vector3(0, 180, 0);
        (ball.Velocity, ball.AngularVelocity) = (new Vector3(9, 0, 0), 200);
        game.Frames(10);
        ball.Owner.Active = false;
        ball.Owner.At(-5, 0).Active = true;
        game.Wait(2);
        // Had the old speed of 9 survived, the ball would have drifted almost 6 units during the
        // 0.64 s of its fall.
        Assert.Equal(-5, ball.Position.X, 0.3f);
        Assert.Equal(FloorTop + 0.3f, ball.Position.Y, 0.02f);
        Assert.Equal(-1, ball.Owner.Forward.Z, 0.001f);
    }

    [Fact]
    public void A_ray_picks_the_nearest_pickable_shape_that_covers_the_point()
    {
        Physics.PickableLayers = 1 << 5;
        Stage.Add(new SceneObject("Back", 5).At(0, 0, 8).With(new BoxCollider(9, 9) { IsTrigger = true }));
        Stage.Add(new SceneObject("Rod", 5).Turned(90).With(new CapsuleCollider(0.2f, 4)));
        Stage.Add(new SceneObject("Unpickable").At(0, 0, -5).With(new SphereCollider(3)));

        // The turned rod reaches 2 units to each side, so it covers the first point and lies in
        // front of Back. The second point is beside the rod and hits Back, trigger or not; the
        // third is outside Back's half width of 4.5. The sphere is nearer than both but not on
        // layer 5.
        Vector2[] points = [new(1.8f, 0), new(0, 1.8f), new(6, 0)];
        Assert.Equal(["Rod", "Back", null], points.Select(point => Physics.Raycast(point)?.Owner.Name));
    }

    [Fact]
    public void A_hinge_swings_freely_and_a_narrowed_limit_closes_without_a_kick()
    {
        var (rod, hinge) = Rod(new HingeJoint { Anchor = new Vector2(-1, 0) });
        // The anchor puts the pivot at the origin with the rod level, so it hangs at -90 and has
        // swung past the bottom by -120. The limit then closes around an angle far outside it, and
        // the speed is checked in each frame on the way back.
        game.Until(() => hinge.Angle < -120);
        hinge.Limit = 10;
        for (int frame = 0; frame < 60; frame++)
        {
            game.Frames(1);
            Assert.InRange(rod.Velocity.Length(), 0, 10);
        }
        Assert.InRange(hinge.Angle, -13, 13);
        Assert.Equal(0, rod.Owner.ToWorld(new Vector3(-1, 0, 0)).Length(), 0.02f);
    }

    /// <summary>
    /// A strength of 40 keeps the rod level against gravity. With 5 it sinks past the Limit of 10
    /// down to -30, the lower end of Range.
    /// </summary>
    [Theory]
    [InlineData(40, 0)]
    [InlineData(5, -30)]
    public void A_muscle_holds_what_it_is_strong_enough_for_and_gives_way_as_far_as_its_range(float strength, float angle)
    {
        var (_, hinge) = Rod(new HingeJoint { Anchor = new Vector2(-1, 0), Limit = 10, Strength = strength, Range = (-30, 80) });
        game.Wait(3);
        Assert.Equal(angle, hinge.Angle, 3f);
    }

    [Fact]
    public void A_grab_brings_the_held_point_along_but_not_through_a_wall()
    {
        var (rod, _) = Rod(new HingeJoint { Enabled = false });
        var hand = Stage.Add(new SceneObject("Hand").At(-4, 2))
            .Add(new GrabJoint { Connected = rod, ConnectedAnchor = new(1.8f, 0, 0) });
        game.Wait(1);
        Assert.Equal(0, Vector3.Distance(hand.Position, rod.Owner.ToWorld(new Vector3(0.8f, 0, 0))), 0.1f);

        hand.Owner.At(20, 0);
        game.Wait(2);
        // The hand is at x = 20, beyond the wall, but the rod must stop with its centre short of
        // the wall's face.
        Assert.InRange(rod.Position.X, WallFace - 1.1f, WallFace);

        hand.Connected = null;
        game.Wait(2);
        // A rod lying on the floor has its centre at -3.9 and one standing on end at -3, so the
        // bound holds however it lands.
        Assert.True(rod.Position.Y < -2.9f);
    }

    private static (Body Body, Ears Heard) Ball(float x, float y, float bounce = 0)
    {
        Stage.Add(new SceneObject($"Ball {x}").At(x, y)
            .With(new Body(), out var body).With(new SphereCollider(0.3f) { Bounce = bounce }).With(new Ears(), out var ears));
        return (body, ears);
    }

    private static (Body, HingeJoint) Rod(HingeJoint hinge)
    {
        Stage.Add(new SceneObject("Rod").At(1, 0).With(new Body(), out var body).With(new BoxCollider(2, 0.2f)).With(hinge));
        return (body, hinge);
    }

    private sealed class Ears : Behaviour
    {
        public List<Contact> Begun { get; } = [];
        public List<string> Overlaps { get; } = [];

        protected override void OnContactBegin(Contact contact) => Begun.Add(contact);

        protected override void OnOverlapBegin(Collider other) => Overlaps.Add($"in {other.Owner.Name}");

        protected override void OnOverlapEnd(Collider other) => Overlaps.Add($"out {other.Owner.Name}");
    }
}
