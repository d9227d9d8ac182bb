/*
 * Drops a ball on a plate that carries a ContactDelegator and checks which notifications reach a
 * listener, in flat and in solid physics, for triggers and for collisions. DropBall builds the
 * scene, game.Wait runs the physics, and Listener writes each call down as a line naming the
 * method, the source and the other object. The tests compare those lines, so the names of the
 * interface methods are part of what is expected.
 */
using System.Runtime.CompilerServices;

namespace Wallop.Tests;

public sealed class ContactDelegatorTests : IDisposable
{
    private readonly Playthrough game = Playthrough.Bare();
    /// <summary>
    /// One listener serves as all four delegates, so a notification sent down the wrong route is
    /// still recorded, under the wrong name.
    /// </summary>
    private readonly Listener listener = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void ABallsVisitIsForwardedInOrderWithThePlateAsItsSource(bool flat, bool trigger)
    {
        // Each flag is on, whichever row runs, so a contact reported as the wrong kind or
        // dimension would add an unexpected line.
        var ball = DropBall(flat, trigger, new ContactDelegator
        {
            triggerDelegate3D = listener,
            collisionDelegate3D = listener,
            triggerDelegate2D = listener,
            collisionDelegate2D = listener,
            ForwardOnTriggerEnter = true,
            ForwardOnTriggerStay = true,
            ForwardOnTriggerExit = true,
            ForwardOnCollisionEnter = true,
            ForwardOnCollisionStay = true,
            ForwardOnCollisionExit = true,
            ForwardOnTriggerEnter2D = true,
            ForwardOnTriggerStay2D = true,
            ForwardOnTriggerExit2D = true,
            ForwardOnCollisionEnter2D = true,
            ForwardOnCollisionStay2D = true,
            ForwardOnCollisionExit2D = true,
        });
        // A second lets the ball fall and stay on or in the plate. Moving it to x = 50 then ends
        // the contact, and the short wait delivers Exit.
        game.Wait(1);
        ball.At(50, 0);
        game.Wait(0.2f);

        // With flat and trigger both true, the first expected line is "ForwardedOnTriggerEnter2D
        // Plate Ball".
        string[] expected = [.. ((string[])["Enter", "Stay", "Exit"])
            .Select(phase => $"ForwardedOn{(trigger ? "Trigger" : "Collision")}{phase}{(flat ? "2D" : "")} Plate Ball")];
        // Stay repeats for as long as the contact lasts; Distinct folds the repeats into one line
        // and leaves the order of first arrival to compare.
        Assert.Equal(expected, listener.Heard.Distinct());
    }

    [Fact]
    public void OnlyWhatIsFlaggedIsForwarded()
    {
        var forwarder = new ContactDelegator { collisionDelegate3D = listener, ForwardOnCollisionEnter = true };
        DropBall(flat: false, trigger: false, forwarder);
        game.Wait(1);
        // Without Distinct, this also proves that Enter came once and that the unflagged Stay was
        // held back.
        Assert.Equal(["ForwardedOnCollisionEnter Plate Ball"], listener.Heard);
    }

    [Theory]
    [InlineData(false, "Missing 2d trigger delegate")]
    [InlineData(true, "2D Trigger delegate is not the correct type")]
    public void AMissingOrMistypedDelegateFailsThatNotificationOnly(bool mistyped, string message)
    {
        // A CanvasGroup fits the field's type but is no trigger delegate, so the mistake comes out
        // only when a contact is forwarded.
        var wrong = mistyped ? new CanvasGroup() : null;
        DropBall(flat: true, trigger: true, new ContactDelegator { triggerDelegate2D = wrong, ForwardOnTriggerEnter2D = true });

        // The playthrough wraps what a behaviour throws, so the forwarder's own message is on the
        // inner exception.
        Assert.Equal(message, Assert.Throws<PlaythroughException>(() => game.Wait(1)).InnerException!.Message);
        // The game must be able to run on after the failure; a second exception here would fail
        // the test.
        game.Wait(1);
    }

    /// <summary>
    /// The plate's top is at 0.5 and the ball's underside at 1.2 - 0.5 = 0.7, so they start 0.2
    /// apart and Enter happens during the run. Only the ball has a body, which leaves the plate
    /// where it is. Body and colliders must be of the same dimension to meet.
    /// </summary>
    private static SceneObject DropBall(bool flat, bool trigger, ContactDelegator forwarder)
    {
        Behaviour shape = flat ? new BoxCollider2D(4, 1) { IsTrigger = trigger } : new BoxCollider(4, 1) { IsTrigger = trigger };
        Stage.Add(new SceneObject("Plate").With(shape).With(forwarder));
        var ball = new SceneObject("Ball").At(0, 1.2f);
        return Stage.Add(flat
            ? ball.With(new Body2D()).With(new CircleCollider2D(0.5f))
            : ball.With(new Body()).With(new SphereCollider(0.5f)));
    }

    private sealed class Listener : Behaviour,
        IContactDelegate3DTrigger, IContactDelegate3DCollision, IContactDelegate2DTrigger, IContactDelegate2DCollision
    {
        public List<string> Heard { get; } = [];

        public void ForwardedOnTriggerEnter(SceneObject source, Collider other) => Hear(source, other);
        public void ForwardedOnTriggerStay(SceneObject source, Collider other) => Hear(source, other);
        public void ForwardedOnTriggerExit(SceneObject source, Collider other) => Hear(source, other);
        public void ForwardedOnCollisionEnter(SceneObject source, Contact contact) => Hear(source, contact.Other);
        public void ForwardedOnCollisionStay(SceneObject source, Contact contact) => Hear(source, contact.Other);
        public void ForwardedOnCollisionExit(SceneObject source, Contact contact) => Hear(source, contact.Other);
        public void ForwardedOnTriggerEnter2D(SceneObject source, Collider2D other) => Hear(source, other);
        public void ForwardedOnTriggerStay2D(SceneObject source, Collider2D other) => Hear(source, other);
        public void ForwardedOnTriggerExit2D(SceneObject source, Collider2D other) => Hear(source, other);
        public void ForwardedOnCollisionEnter2D(SceneObject source, Contact2D contact) => Hear(source, contact.Other);
        public void ForwardedOnCollisionStay2D(SceneObject source, Contact2D contact) => Hear(source, contact.Other);
        public void ForwardedOnCollisionExit2D(SceneObject source, Contact2D contact) => Hear(source, contact.Other);

        /// <summary>
        /// The compiler fills in the calling method's name, so the methods above must call Hear
        /// directly and leave the last argument out.
        /// </summary>
        private void Hear(SceneObject source, Behaviour other, [CallerMemberName] string what = "") =>
            Heard.Add($"{what} {source.Name} {other.Owner.Name}");
    }
}
