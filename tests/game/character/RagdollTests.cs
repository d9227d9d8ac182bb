/*
 * Stresses the ragdoll's physics: throws, wild drags, bullets, free fall and the time it stays
 * limp. Most tests disturb the dummy and then use Watch to repeat an assertion throughout a span,
 * so a brief stretch or escape is caught as well as a bad end state. AssertWholeAndInside holds
 * the limits for a body in motion, and AssertGetsUpAndStandsStill those for recovery. Loops reuse
 * one room, so each round must leave the dummy fit for the next.
 */
namespace Wallop.Tests;

public sealed class RagdollTests
{
    [Fact]
    public void Flung_at_80_in_any_direction_it_stays_whole_in_the_room_and_gets_up_unhurt()
    {
        using var room = new DummyRoom();
        for (int heading = 0; heading < 360; heading += 30)
        {
            room.Hit();
            room.Throw(Vectors.FromAngle(heading) * 80);
            // Read after the throw and before the flight, so the comparison below covers the wall
            // impacts as well as the rise.
            float damage = room.Damage;
            room.Watch(2, () => AssertWholeAndInside(room));
            // With the 2 s watched above this makes 4.9 s since the hit, just short of the five
            // seconds for which the dummy stays limp.
            room.Game.Wait(2.9f);

            // As if the finger had just let go, so that any hard knock on the way up would hurt.
            room.Dummy.dropTimer = 99;
            AssertGetsUpAndStandsStill(room);
            // Back to zero before the next round, or its throw would count as a fresh drop and the
            // impacts could hurt.
            room.Dummy.dropTimer = 0;
            Assert.Equal(damage, room.Damage);
        }
    }

    [Fact]
    public void Any_limb_can_be_dragged_however_wildly_and_pressed_into_any_corner()
    {
        using var room = new DummyRoom();
        room.Dummy.damageInflicted = 0;
        var hand = Stage.FindAll<GrabJoint>().Single();
        // The fixed seed gives the same series of jerks from run to run, so a failure can be
        // repeated.
        var wild = new Random(3);
        foreach (var (index, limb) in room.Limbs.Index())
        {
            room.Animations.ragdoll_trans.Children[0].Position = new Vector3(0, -2.2f, 0);
            // Even limbs are grabbed just after a hit and odd ones without it, so both states of
            // the body get dragged.
            if (index % 2 == 0)
                room.Hit();
            room.Game.Down(limb.Position);
            Assert.Same(limb, hand.Connected);
            for (int jerk = 0; jerk < 12; jerk++)
            {
                // NextSingle lies in [0, 1), so x runs from -8.8 to 8.8 and y from -4.9 to 4.9,
                // the same extremes as the corners used below.
                room.Game.Move(wild.NextSingle() * 17.6f - 8.8f, wild.NextSingle() * 9.8f - 4.9f);
                room.Watch(0.03f + wild.NextSingle() * 0.35f, () => AssertWholeAndInside(room));
            }

            // The two remainders spread the limbs over all four corners: index 0 goes to the upper
            // left, 1 to the lower left, 2 to the lower right and 3 to the upper right.
            room.Game.Move(index % 4 < 2 ? -8.8f : 8.8f, index % 3 == 0 ? 4.9f : -4.9f);
            room.Game.Wait(1.5f);
            Assert.InRange(room.Sinking, -0.1f, 0.05f);
            room.Game.Up();
            AssertGetsUpAndStandsStill(room);
        }
    }

    [Fact]
    public void A_bullet_at_120_hits_whichever_limb_it_is_aimed_at()
    {
        using var room = new DummyRoom();
        foreach (var limb in room.Limbs)
        {
            var journal = new List<Contact>();
            // Without gravity the bullet flies level at the limb's own height. It needs about 0.06
            // s for the 7 units to the middle, well within the 0.3 s allowed.
            var bullet = Stage.Add(new SceneObject("Bullet", Layers.Projectiles).At(-7, limb.Position.Y)
                .With(new Body { Mass = 0.01f, UseGravity = false, Velocity = new Vector3(120, 0, 0) })
                .With(new SphereCollider(0.06f)).With(new Impacts(journal)));
            room.Game.Until(() => journal.Count > 0, 0.3f);
            // The layer is what is compared, so another limb that stands in the way counts as a
            // hit too.
            Assert.Equal(Layers.Character, journal[0].Other.Owner.Layer);
            Assert.Equal(120, journal[0].Speed, 3f);
            bullet.Destroy();
            room.Game.Wait(0.5f);
        }
    }

    [Fact]
    public void Let_go_near_the_roof_it_falls_like_any_weight()
    {
        using var room = new DummyRoom();
        room.Game.Down(room.Head.Position);
        room.Game.Move(0, 3.7f, seconds: 1);
        room.Game.Wait(1);
        room.Game.Up();

        // Free fall takes 0.63 s; with the standing lift on it would float down for twice as long.
        Assert.InRange(room.Game.Until(() => room.Dummy.trigResult > 0), 0.5f, 0.75f);
    }

    [Fact]
    public void It_stays_limp_until_five_seconds_after_the_last_hit_with_its_picture_on_its_body()
    {
        using var room = new DummyRoom();
        room.Game.Tap(0.7f, -0.5f);
        room.Watch(3, () => Assert.InRange(room.PictureLag, 0, 0.01f));
        // The second hit must restart the five seconds: 4.9 s after it the dummy still lies with
        // loose joints, and at 5.1 s the lift is on and the limits are down from 200 to 10.
        room.Hit();
        room.Game.Wait(4.9f);
        Assert.True(room.Head.Position.Y < -1.5f);
        Assert.All(room.Dummy.joints, joint => Assert.Equal(200, joint.Limit));

        room.Game.Wait(0.2f);
        Assert.True(room.Dummy.custom_gravity.Enabled);
        Assert.All(room.Dummy.joints, joint => Assert.Equal(10, joint.Limit));
    }

    private static void AssertWholeAndInside(DummyRoom room)
    {
        Assert.InRange(room.JointGap, 0, 0.25f);
        // Limbs may poke 0.3 beyond the walls while the body is in violent motion.
        Assert.All(room.Limbs, limb => Assert.True(room.Bounds.Grown(0.3f).Contains(limb.Position.XY())));
    }

    private static void AssertGetsUpAndStandsStill(DummyRoom room)
    {
        room.Game.Wait(0.6f);
        // Puts the idle remark out of reach, so that it cannot move the limbs while stillness is
        // measured.
        room.Dummy.quipCountdown = float.MaxValue;
        room.Game.Until(() => room.Dummy.guybehaviour == New_Character_Controller.GuyBehaviours.standUp);
        room.Game.Until(() => room.IsUpright, 6);
        room.Game.Wait(2);
        room.Watch(0.5f, () => Assert.All(room.Limbs, limb => Assert.InRange(limb.Velocity.Length(), 0, 0.06f)));
        Assert.InRange(room.Sinking, -0.01f, 0.03f);
    }

    /// <summary>
    /// Writes the contacts of its owner into a list held by the test, so they can still be read
    /// once the bullet is destroyed.
    /// </summary>
    private sealed class Impacts(List<Contact> journal) : Behaviour
    {
        protected override void OnContactBegin(Contact contact) => journal.Add(contact);
    }
}
