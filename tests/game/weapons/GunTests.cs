/*
 * Covers guns and beams: aim, hits, magazines, stray shots and the charging of a beam. Tests draw
 * a weapon with Draw and time it with Until, whose result is the seconds waited, against the
 * weapon's own reloadTime, rounds and rateOfFire. Some fields are overwritten first to force a
 * rare case. Aim, at the end, turns the barrel's direction into one number for the aiming tests.
 */
using static Wallop.Tests.Fighting;

namespace Wallop.Tests;

public class GunTests
{
    [Theory]
    [InlineData(6, 2)]
    [InlineData(-6, 2)]
    [InlineData(-4, -3)]
    [InlineData(0, 3)]
    public void A_gun_points_at_the_dummy_from_anywhere_and_its_first_shot_hits_once(float x, float y)
    {
        using var game = Start("REVOLVER");
        var gun = (GunController)game.Draw(new Vector3(x, y, 0));

        // A dot product of 0.99 allows about 8 degrees off; the limit just over 1 leaves room for
        // rounding.
        Assert.InRange(Aim(gun), 0.99f, 1.001f);
        // Straight above the dummy the barrel points down and the gun's up lies level, near 0,
        // hence the small slack.
        Assert.True(gun.Owner.Up.Y > -0.05f, "The gun is upside down.");
        game.Wait(0.4f);
        Assert.Equal(gun.dps, Damage);
    }

    [Theory]
    [InlineData(0, 3, 1)]
    [InlineData(4, -3, 0)]
    public void Only_a_shot_on_the_head_counts_as_a_head_shot(float x, float y, int counted)
    {
        using var game = Start("REVOLVER");
        var mission = MissionsController.Instance!.activeMissions.list[0];
        (mission.missionType, mission.value) = (MissionsController.Mission.MissionTypes.HEADSHOT, "REVOLVER");
        (mission.quant, mission.targetQuant) = (0, 10);

        game.Draw(new Vector3(x, y, 0));
        game.Until(() => Damage > 0, seconds: 0.5f);

        Assert.Equal(counted, mission.quant);
    }

    [Fact]
    public void A_gun_carried_over_the_dummy_turns_round()
    {
        using var game = Start("GLOCK");
        var gun = (GunController)game.Draw(new Vector3(5, 3, 0));
        gun.next_bullet = 10;

        game.Move(-5, 3, 0.5f);
        game.Wait(1);

        Assert.InRange(Aim(gun), 0.99f, 1.001f);
        Assert.True(gun.Owner.Up.Y > 0, "The gun is upside down.");
    }

    [Fact]
    public void An_empty_magazine_shows_the_gauge_until_the_gun_fires_again()
    {
        using var game = Start("GLOCK");
        var gun = (GunController)game.Draw(Beside());
        var gauge = ReloadBar.Instance!;
        int Shots() => game.Sounds.Count(sound => sound.EndsWith("/Pistol"));

        // The first shot comes after one rateOfFire, so a magazine lasts rounds times rateOfFire
        // seconds.
        Assert.Equal(gun.rounds * gun.rateOfFire, game.Until(() => gauge.content.Active), tolerance: 0.15f);
        Assert.Equal((gun.rounds, gauge.pips[0]), (Shots(), gauge.fill.Picture));

        Assert.Equal(gun.reloadTime, game.Until(() => !gauge.content.Active), tolerance: 0.05f);
        // The gauge goes as the next magazine's first shot is fired, hence one shot more than the
        // rounds and the last pip still showing.
        Assert.Equal((gun.rounds + 1, gauge.pips[^1]), (Shots(), gauge.fill.Picture));
    }

    [Theory]
    [InlineData("GLOCK")]
    [InlineData("LASER")]
    public void A_weapon_aimed_from_the_dummys_very_centre_and_without_a_reload_time_still_fires(string id)
    {
        using var game = Start(id);
        // Changes the cached copy before it spawns. One round and no reload time make every shot
        // empty the magazine.
        var weapon = Hub.activeCache[0];
        (weapon.reloadTime, weapon.rounds) = (0, 1);

        weapon.Spawn(Dummy);
        // From the very centre there is no direction to aim in, and the angles must stay at zero.
        Assert.Equal(Vector3.Zero, weapon.Owner.Angles);
        // Moves the weapon and the finger together, so the weapon needn't travel out from the
        // dummy.
        game.Move(weapon.Position = Beside());
        game.Wait(3);

        // More than two shots' worth of damage proves that it fires again after emptying its
        // magazine.
        Assert.True(Damage > 2 * weapon.dps);
    }

    [Fact]
    public void Stray_bullets_mark_the_wall_and_crack_the_glass_for_a_while()
    {
        using var game = Start("MINIGUN");
        var cracks = Combat.Game.screenCracks.activeCracks;
        var gun = game.Draw(new Vector3(5, 3, 0));
        // With aiming off and the angles at zero, the bullets miss the dummy, which the check for
        // no damage confirms.
        gun.Owner.Require<KeepAiming>().Enabled = false;
        gun.Owner.Angles = Vector3.Zero;
        static bool Holes() => Stage.Roots.Any(root => root.Name == "Bullet hole");

        game.Until(() => cracks.Count > 0 && Holes());
        game.Up();
        Assert.Equal(0, Damage);

        game.Until(() => cracks.Count == 0 && !Holes() && Stage.FindAll<Bullet>().Count == 0, seconds: 6);
    }

    [Fact]
    public void A_beam_charges_burns_and_charges_again()
    {
        using var game = Start("HOSE");
        var beam = (GunControllerBeam)game.Draw(Beside());
        var jet = beam.CollisionObjects[0];

        // For a beam, reloadTime is the charge before it lights and rounds is how many seconds it
        // burns.
        Assert.Equal(beam.reloadTime, game.Until(() => jet.Active), tolerance: 0.05f);
        Assert.Equal(0, Damage);
        Assert.Equal(beam.rounds, game.Until(() => !jet.Active), tolerance: 0.05f);

        float dealt = Damage;
        Assert.True(dealt > beam.dps);
        // Stops 0.1 seconds short of the next burst, so no damage may be added yet.
        game.Wait(beam.reloadTime - 0.1f);
        Assert.Equal(dealt, Damage);
    }

    [Fact]
    public void A_beam_put_away_in_mid_burst_comes_back_unlit()
    {
        using var game = Start("LASER");
        var beam = (GunControllerBeam)game.Draw(Beside());
        game.Until(() => beam.CollisionObjects[0].Active);
        game.Up();
        game.Wait(0.5f);

        // It must be the same copy, since a fresh one would be unlit anyway and prove nothing.
        Assert.Same(beam, game.Draw(Beside()));
        Assert.Equal((false, false), (beam.CollisionObjects[0].Active, beam.firing_particles[0].Emitting));
    }

    /// <summary>1 when the barrel points straight at the dummy.</summary>
    private static float Aim(GunController gun) => Vector3.Dot(
        (gun.bullet_tangent.Position - gun.bullet_point.Position).Normalized(), (Dummy - gun.Position).WithZ(0).Normalized());
}
