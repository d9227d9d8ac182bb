/*
 * Checks when bombs go off and what they leave behind: fuses, landings, burning blobs and scorch
 * marks. The bomb tests draw a weapon by touch, hold it or let it fall, and compare the outcome
 * with the bomb's own fields or the sounds played. The last test calls for scorch marks directly,
 * with no weapon.
 */
using static Wallop.Tests.Fighting;

namespace Wallop.Tests;

public class BombTests
{
    [Fact]
    public void A_bomb_that_goes_off_in_the_hand_hurts_once_and_stays_out_of_the_room()
    {
        using var game = Start("DYNAMITE");
        var bomb = game.Draw(Dummy + new Vector3(3, 0, 0));

        // Draw returns as soon as the bomb is in the hand, so the time measured here is the whole
        // fuse.
        Assert.Equal(bomb.reloadTime, game.Until(() => bomb.projectilePool[0].Active), tolerance: 0.05f);
        while (bomb.Owner.Active)
        {
            // The finger is still down, so each frame checks that the spent bomb isn't pulled back
            // to it.
            Assert.True(bomb.Position.Y < -990, $"The bomb came back to {bomb.Position}.");
            game.Frames(1);
        }
        Assert.Equal(bomb.dps, Damage);
    }

    [Theory]
    [InlineData(-3, false)]
    [InlineData(3.5f, true)]
    public void Only_a_hard_landing_sets_a_bomb_off(float height, bool bursts)
    {
        using var game = Start("WATERBALLOON");
        game.Draw(new Vector3(-5, height, 0));
        game.Up();
        game.Wait(2);

        Assert.Equal(bursts, game.Sounds.Contains("Sounds/Weapons/Splash"));
    }

    [Fact]
    public void A_fire_bomb_whose_fuse_ends_while_its_blobs_burn_is_not_handed_out_as_a_dud()
    {
        using var game = Start("FIREBOMB");
        var bomb = (ScatterController)game.Draw(new Vector3(-5, 3.5f, 0));
        // Shortens the fuse to end inside the two-second wait, while the blobs still burn. The
        // bomb must then stay active until the last fire is out.
        bomb.timer = 1.5f;
        game.Up();

        game.Wait(2);
        Assert.Equal(bomb.scatterQuant, Stage.FindAll<Fire>().Count);
        Assert.True(bomb.Owner.Active);

        game.Until(() => !bomb.Owner.Active, seconds: 3);
        Assert.Empty(Stage.FindAll<Fire>());
    }

    [Fact]
    public void Scorch_marks_come_and_go()
    {
        using var game = Start();
        var scars = Combat.Game.enviromentalDamage.decals;
        Assert.DoesNotContain(scars, scar => scar.obj.Active);

        for (int i = 0; i < 30; i++)
            Combat.Game.DamageEnviroment();
        game.Wait(2.5f);
        // Marks are at full strength after 2.5 seconds and gone by 5.
        Assert.Contains(scars, scar => scar is { obj.Active: true, sprite.Alpha: 1 });

        game.Wait(2.5f);
        Assert.DoesNotContain(scars, scar => scar.obj.Active);
    }
}
