/*
 * Checks overlaps, ray hits and falling bodies of the 2D physics, once with interface objects on a
 * canvas and once with plain scene objects. Counter sits beside a trigger and counts the overlaps
 * that begin there, while the test turns or drops a body and runs frames.
 */
namespace Wallop.Tests;

public sealed class Physics2DTests
{
    [Fact]
    public void EachPegOfADrivenWheelTouchesAFixedPointerOnceATurnAlsoAfterBeingHidden()
    {
        using var game = Playthrough.Bare();
        // Pegs start at 20, 65, 110 degrees and so on, so none is at the pointer, at 90, when a
        // turn begins or ends. A peg overlaps the pointer for about 4 degrees to either side, so
        // steps of 4 degrees cannot jump over it.
        var pegs = Enumerable.Range(0, 8).Select(i => Vectors.FromAngle(20 + i * 45) * 250)
            .Select(at => new UiObject("Peg").CenteredOn(Anchor.Center, at.X, at.Y).With(new CircleCollider2D(8)));
        var screen = Stage.Add(Canvas.Create("Screen").Holding(
            new UiObject("Wheel").With(new Body2D { Kinematic = true }, out var wheel).Holding(pegs),
            new UiObject("Pointer").CenteredOn(Anchor.Center, 0, 260)
                .With(new BoxCollider2D(20, 60) { IsTrigger = true }, out var pointer).With(new Counter(), out var counter)));

        for (int turn = 1; turn <= 2; turn++)
        {
            for (int degrees = 0; degrees < 360; degrees += 4)
            {
                wheel.TurnTo(degrees);
                game.Frames(1);
            }
            Assert.Equal(8 * turn, counter.Touches);
            // Hiding the screen for a frame between the turns must neither lose nor repeat a
            // touch: the count goes from 8 to 16.
            screen.Active = false;
            game.Frames(1);
            screen.Active = true;
        }
        Assert.Same(pointer, Physics2D.Raycast(pointer.Position.XY()));
        Assert.Null(Physics2D.Raycast(wheel.Position.XY()));
    }

    [Fact]
    public void ABodyFallsByItsShareOfGravityAndComesToRestOnAFloor()
    {
        using var game = Playthrough.Bare();
        Physics2D.Gravity = new Vector2(0, -10);
        Stage.Add(new SceneObject("Floor").At(0, -5).With(new BoxCollider2D(10, 1)));
        Stage.Add(new SceneObject("Ball").With(new Body2D { GravityScale = 0.5f }, out var ball)
            .With(new CircleCollider2D(0.5f)));

        game.Wait(1);
        // Half of a gravity of 10 gives a speed of 5 after a second, when the ball has fallen
        // about 2.5 units. It comes to rest at -4, its radius above the floor's top at -4.5.
        Assert.Equal(-5, ball.Velocity.Y, 0.01f);
        game.Wait(2);
        Assert.Equal(-4, ball.Position.Y, 0.05f);
    }

    private sealed class Counter : Behaviour
    {
        public int Touches { get; private set; }

        protected override void OnOverlapBegin2D(Collider2D other) => Touches++;
    }
}
