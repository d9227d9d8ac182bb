/*
 * Plays short scenes with the dummy and checks how it answers to taps, drags, throws and direct
 * controller calls: damage, voice lines, movement, coins and hats. A test opens its own DummyRoom,
 * acts through room.Game or on the dummy and its controller, lets simulated time pass with Wait or
 * Until, then reads the results. Sounds, lines and damage pile up over a scene, so the order of
 * steps matters and an assertion of a single line covers all that came before it.
 */
namespace Wallop.Tests;

public sealed class HittingTests
{
    [Fact]
    public void A_tap_near_the_dummy_slaps_it_away_with_a_flash_and_a_cry_and_a_tap_elsewhere_whiffs()
    {
        using var room = new DummyRoom();
        room.Game.Tap(-5, 2);
        room.Game.Wait(0.3f);
        Assert.Equal(0, room.Damage);
        Assert.StartsWith("Sounds/Hits/Whiff", Assert.Single(room.Game.Sounds));

        room.Game.Tap(-2, -1);
        // The flash is polled for first and must start within 0.1 s; the cry and the shove to the
        // right are looked at half a second later.
        room.Game.Until(() => room.Dummy.flasher.flasherActive, 0.1f);
        Assert.Equal(room.Controller.store_container.GetDPS("SLAP"), room.Damage);
        room.Game.Wait(0.5f);
        Assert.Contains("OUCH", Assert.Single(room.Lines));
        Assert.True(room.Dummy.center.Position.X > 2);
    }

    [Fact]
    public void A_slap_from_above_makes_a_lying_dummy_jump()
    {
        using var room = new DummyRoom();
        room.Game.Tap(-1, 0);
        room.Game.Wait(3.5f);
        var chest = room.Dummy.center.Position;
        // The tap is aimed from the chest's measured position, as where the dummy comes to rest is
        // not known beforehand. The same reading is the base for the half unit it must rise.
        room.Game.Tap(chest + new Vector3(0, 0.2f, 0));
        room.Game.Until(() => room.Dummy.center.Position.Y > chest.Y + 0.5f, 0.5f);
    }

    [Fact]
    public void A_fling_into_a_wall_hurts_but_the_same_impact_later_does_not()
    {
        using var room = new DummyRoom();
        room.Game.Down(room.Head.Position);
        room.Game.Move(-4, 2, seconds: 0.8f);
        // Seven units in 0.15 s is about 47 units a second, and the release comes at once, so the
        // dummy leaves the hand at that speed.
        room.Game.Move(3, 2, seconds: 0.15f);
        room.Game.Up();
        room.Game.Until(() => room.Damage > 0, 0.5f);
        // Shrinking the room by 0.2 makes "not contained" mean at a wall, or within 0.2 of one.
        var clearOfWalls = room.Bounds.Grown(-0.2f);
        Assert.Contains(room.Dummy.impactFX, effect => effect.ActiveInScene && !clearOfWalls.Contains(effect.Position.XY()));
        room.Game.Wait(0.6f);
        Assert.Contains("SHAKE", room.Lines[0]);

        float damage = room.Damage;
        // This throw involves no finger and comes after the drag has been over for at least 0.6 s.
        // Passing x = -6 proves that the dummy crossed the room, so equal damage is not due to a
        // throw that fell short.
        room.Throw(new Vector2(-60, 10));
        room.Game.Until(() => room.Head.Position.X < -6, 1);
        room.Game.Wait(0.5f);
        Assert.Equal(damage, room.Damage);
    }

    [Fact]
    public void A_long_shaking_draws_a_complaint_and_a_sigh_at_the_next_idle_moment()
    {
        using var room = new DummyRoom();
        room.Game.Down(room.Head.Position);
        for (int shake = 0; shake < 15; shake++)
        {
            // The check runs before the round's two moves and applies up to shake 13, so thirteen
            // full rounds must pass in silence. The complaint may come in either of the last two.
            Assert.True(shake > 13 || room.Lines.Count == 0);
            room.Game.Move(-3, 2, seconds: 0.15f);
            room.Game.Move(3, 2, seconds: 0.15f);
        }
        Assert.Contains("STRECHED", Assert.Single(room.Lines));

        room.Game.Wait(3);
        room.Game.Up();
        room.Game.Wait(1);
        room.Game.Until(() => room.IsUpright && !room.Animations.ISVOPlaying());
        // Zero makes the idle remark due at once. The dummy must be upright and silent before
        // this, or the moment would not count as idle.
        room.Dummy.quipCountdown = 0;
        room.Game.Frames(2);
        Assert.Contains("STRECHRELEFE", room.Lines[^1]);
        Assert.Null(room.Animations.active_anim);
    }

    [Fact]
    public void A_limb_that_is_outside_the_room_is_put_back()
    {
        using var room = new DummyRoom();
        room.Animations.ragdoll_trans.Children[0].Position = new Vector3(-40, 0, 0);
        room.Game.Wait(0.5f);
        Assert.All(room.Limbs, limb => Assert.True(room.Bounds.Contains(limb.Position.XY())));
        room.Game.Until(() => room.IsUpright, 8);
    }

    [Fact]
    public void A_knock_out_throws_ten_coins_and_leaves_a_burst_that_outlives_the_dummy()
    {
        using var room = new DummyRoom();
        // The burst is fetched before the knock-out because the controller has let go of its
        // character by the time the pieces are counted.
        var burst = room.Dummy.explosion;
        room.Controller.KillCharacter();
        // The refused drop comes before the count, so ten also shows that it added no coin.
        Assert.False(room.Dummy.DropCoin());
        Assert.Equal(10, Stage.FindAll<Coin>().Count);

        room.Game.Wait(0.5f);
        Assert.Null(room.Controller.characterController);
        Assert.Equal(11, burst.GetAllInTree<FlyingPiece>().Count(piece => room.Bounds.Contains(piece.Position.XY())));
        room.Game.Until(() => !burst.IsAlive(), 3);
    }

    [Fact]
    public void A_change_of_character_brings_a_new_dummy_that_remarks_on_it()
    {
        using var room = new DummyRoom();
        room.Controller.RespawnCharacter();
        room.Controller.Run(room.Controller.Spawn_Character());
        room.Game.Wait(3.2f);
        Assert.Empty(Stage.FindAll<Coin>());
        // Assert.Single proves that one dummy is left in the scene, and NotSame that it is not the
        // one the room began with.
        Assert.NotSame(room.Dummy, Assert.Single(Stage.FindAll<New_Character_Controller>()));
        Assert.Contains("EQUIPCOSTUME", Assert.Single(room.Lines));
    }

    [Fact]
    public void A_hat_rides_upright_on_the_head_and_replaces_the_last()
    {
        using var room = new DummyRoom();
        var hat = new Template("Hat", () => new SceneObject());
        room.Dummy.SwitchHat(hat, default, _spawning: true);
        // Keep the first hat now: the next switch overwrites activeHat, and the test needs the old
        // object to see that it was destroyed.
        var first = room.Dummy.activeHat;
        room.Dummy.SwitchHat(hat, new Vector3(0, 0.5f, 0), _spawning: false);
        room.Game.Frames(1);

        Assert.False(first.IsAlive());
        Assert.Equal(room.Head.Position.Y + 1.32f, room.Dummy.activeHat!.Position.Y, 0.03f);
        Assert.Equal(1, room.Dummy.activeHat.Right.X, 0.01f);
        // Two switches gave one remark; they differ in the _spawning flag, so a hat put on while
        // spawning must stay silent.
        Assert.Contains("EQUIPCOSTUME", Assert.Single(room.Lines));
    }
}
