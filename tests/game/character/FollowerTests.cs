/*
 * Checks small behaviours that move one object after another or after the player's input: path
 * followers, a lagging pupil, an arm drawn as a curve, tilt gravity and two draggable figures.
 * Each test places bare objects with Spot, adds the behaviour, runs frames or pointer moves, and
 * compares positions. The expected values follow from the numbers given to the behaviour, so
 * changing a speed or a point means working them out again.
 */
namespace Wallop.Tests;

public sealed class FollowerTests : IDisposable
{
    private readonly Playthrough game = Playthrough.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_path_is_followed_leg_by_leg_and_over_again_and_one_point_is_no_path()
    {
        var (mover, idler) = (Spot(9, 9), Spot(9, 9));
        Spot(0, 0).Add(new FollowPath { targetPoints = [Spot(0, 0), Spot(2, 0), Spot(2, 4)], mover = mover, speed = 2 });
        Spot(0, 0).Add(new FollowPath { targetPoints = [Spot(0, 0)], mover = idler, speed = 2 });
        // The waits add up. At speed 2 the mover has gone 1 unit after 0.5 seconds, 4 after 2,
        // which is the first leg and half the second, and 7 after 3.5. The path is 6 long, so it
        // has begun again from the first point and is 1 along.
        foreach (var (seconds, expected) in new (float, Vector2)[] { (0.5f, new(1, 0)), (1.5f, new(2, 2)), (1.5f, new(1, 0)) })
        {
            game.Wait(seconds);
            Assert.InRange(Vector2.Distance(expected, mover.Position.XY()), 0, 0.15f);
        }
        Assert.Equal(9, idler.Position.X);
        // The follower must outlive its mover: the next second has to pass without an error.
        mover.Destroy();
        game.Wait(1);
    }

    [Fact]
    public void A_pupil_lags_behind_its_eye_within_the_rim_and_settles()
    {
        var pupil = new SceneObject();
        var eye = Spot(0, 0).Holding(pupil)
            .With(new Eye_Bobble { eye_dot = pupil, bounds = new(2, 2), multiplier = 1, rim = 0.3f });
        for (int frame = 0; frame < 30; frame++)
        {
            eye.Position += Vector3.UnitX;
            game.Frames(1);
        }
        // The eye moves right by a unit each frame, so the pupil trails to the left, stopped at
        // the rim of 0.3.
        Assert.Equal(-0.3f, pupil.LocalPosition.X, 0.001f);
        game.Wait(0.6f);
        Assert.Equal(Vector3.Zero, pupil.LocalPosition);
    }

    [Fact]
    public void An_arm_curves_to_one_step_short_of_its_end_and_followers_follow_and_spin()
    {
        var line = new Line(0.1f);
        var hand = Spot(3, 0);
        var (shoulder, biceps, wrist) = (Spot(0, 0), Spot(1, 2), Spot(2, 2));
        hand.Add(new ArmLinker { lineRenderer = line, startPos = shoulder, startTan = biceps, endTan = wrist, endPos = hand });
        var follower = Spot(0, 0).At(0, 0, 5).With(new Follow_Location_Except { target = hand })
            .With(new Cheeky_Rotate { rotate_angle = new Vector3(0, 0, 90) });
        game.Wait(1);

        // The four points make a cubic Bezier curve, and point 9 lies at t = 0.9: x is 3 × 0.9 =
        // 2.7 and y is 0.054 + 0.486 = 0.54. The hand itself is at t = 1.
        Assert.InRange(Vector3.Distance(new Vector3(2.7f, 0.54f, 0), line.Points[9]), 0, 0.001f);
        // The follower takes over the target's x and y but keeps its own depth of 5.
        Assert.Equal(new Vector3(3, 0, 5), follower.Position);
        Assert.Equal(90, follower.Angles.Z, 0.1f);
    }

    /// <summary>
    /// Flat on its back gives straight down. The second tilt points to -30 degrees, 60 away from
    /// down, and is held at -70; the third points to -100, within the limit, and is kept.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -1, -90)]
    [InlineData(0.866f, -0.5f, 0, -70)]
    [InlineData(-0.174f, -0.985f, 0, -100)]
    public void Tilt_steers_gravity_within_twenty_degrees_of_down(float x, float y, float z, float degrees)
    {
        Physics2D.Gravity = new Vector2(0, -10);
        Input.Acceleration = new Vector3(x, y, z);
        Spot(0, 0).Add(new GravityController());
        game.Frames(2);
        Assert.InRange(Vector2.Distance(Vectors.FromAngle(degrees) * 10, Physics2D.Gravity), 0, 0.02f);
    }

    [Fact]
    public void The_spring_figure_ignores_a_stray_click_and_is_dragged_whole_by_a_node()
    {
        var frame = new SceneObject("Frame");
        var figure = Spot(0, 0).Holding(frame).With(new Body { UseGravity = false, Kinematic = true }, out var figureBase);
        LimbNode Node(float x) => new()
        {
            tar_transform = frame.AddChild(new SceneObject().At(x, 0)),
            transform = Stage.Add(new SceneObject("Node", Layers.Character).At(x, 0)
                .With(new Body { UseGravity = false }, out var body).With(new SphereCollider(0.3f) { IsTrigger = true })),
            rigidbody = body,
            attraction_force = 600,
        };
        var robot = figure.Add(new Robot_Node_Controller
        {
            head = Node(0),
            body = Node(1),
            left_hand = Node(2),
            right_hand = Node(3),
            left_foot = Node(4),
            right_foot = Node(5),
            weeble_ridge = figureBase,
        });

        // Hits no node, so the figure must stay without gravity.
        game.Tap(-5, 3);
        Assert.False(figureBase.UseGravity);
        game.Down(1, 0);
        game.Move(-2, 2, seconds: 0.5f);
        game.Wait(1);
        // The drag takes the body node from (1, 0) to (-2, 2). The right foot started at (5, 0)
        // and is shifted by the same (-3, 2).
        Assert.InRange(Vector2.Distance(new Vector2(2, 2), robot.right_foot.transform.Position.XY()), 0, 0.05f);
        game.Up();
        Assert.True(figureBase.UseGravity && !robot.body.dragging);
    }

    [Fact]
    public void A_dragged_flat_figure_is_lighter_until_it_is_let_go()
    {
        Stage.Add(new SceneObject("Room").With(new TouchController()).With(new BoxCollider(20, 20) { IsTrigger = true }));
        var part = new Body2D { Kinematic = true };
        var figure = Spot(0, 0).Holding(new SceneObject().With(part));
        figure.Add(new DragCharacterController { baddie = figure });

        game.Down(0, 0);
        game.Wait(0.3f);
        Assert.Equal(0.5f, part.GravityScale);
        // The weight comes back by the next frame, with no wait for the part to settle.
        game.Up();
        game.Frames(1);
        Assert.Equal(1, part.GravityScale);
    }

    private static SceneObject Spot(float x, float y) => Stage.Add(new SceneObject().At(x, y));
}
