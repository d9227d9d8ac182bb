/*
 * Checks how swung weapons strike, fall and follow the finger. The first test calls Hit_Player
 * itself with chosen speeds, so no real swing is needed; the others work by touch and read
 * positions afterwards.
 */
using static Wallop.Tests.Fighting;

namespace Wallop.Tests;

public class MeleeTests
{
    [Fact]
    public void A_club_hurts_only_when_it_is_fast_enough_and_has_not_just_struck_something()
    {
        using var game = Start("BAT");
        var club = (MeleeController)game.Draw(new Vector3(6, 1, 0));
        var limb = Combat.Character!.limbs_rb[0].Owner;

        // None of these three hits may hurt: the first is just under the speed in rounds, the
        // second strikes the floor, and the third comes only 0.3 seconds after that.
        club.Hit_Player(club.rounds - 0.1f, limb, Dummy);
        club.Hit_Player(club.rounds, Reference_Points.Instance.gamespace_floor.Owner, Dummy);
        game.Wait(0.3f);
        club.Hit_Player(club.rounds, limb, Dummy);
        Assert.Equal(0, Damage);

        game.Wait(0.3f);
        club.Hit_Player(club.rounds, limb, Dummy);
        Assert.Equal(club.dps, Damage);
    }

    [Fact]
    public void A_club_let_go_at_once_falls_where_it_was_and_not_across_the_room()
    {
        using var game = Start("BAT");
        var club = (MeleeController)game.Draw(new Vector3(5, 0, 0));
        game.Frames(1);
        game.Up();
        game.Wait(0.4f);

        Assert.Equal(5, club.appearence.Position.X, tolerance: 0.2f);
    }

    [Fact]
    public void A_dragger_carries_its_weapon_from_the_first_frame_until_the_finger_lifts()
    {
        using var game = Start();
        game.Down(5, 2);
        // Builds a bare weapon by hand with the finger already down, so the dragger must take hold
        // without seeing the touch begin.
        var toy = new SceneObject("Toy", Layers.Weapons).At(5, 2).With(new Body()).With(new SphereCollider(0.3f));
        Stage.Add(toy.With(new Weapon_Dragger { weapon = toy }));

        game.Move(-5, 3, 0.5f);
        game.Wait(1);
        Assert.InRange(Vector2.Distance(toy.Position.XY(), new Vector2(-5, 3)), 0, 0.6f);

        game.Up();
        // Once let go, it must fall from about y = 3 to below -3.
        game.Until(() => toy.Position.Y < -3, seconds: 2);
    }
}
