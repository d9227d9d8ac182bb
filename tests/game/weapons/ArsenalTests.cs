/*
 * Plays the weapons through the running game by touch, mostly over each weapon on the store's
 * visible shelves or a chosen few. Each test begins with Start, which brings up a room with a
 * dummy and equips a weapon, then draws and uses it through Draw, Fight or plain touches. The
 * results are read back from shared game state: InHand searches the hub's cache, and Damage adds
 * up level and experience. Both are worked out afresh at each call, so the order of touches, waits
 * and checks matters.
 */
using static Wallop.Tests.Fighting;

namespace Wallop.Tests;

public class ArsenalTests
{
    /// <summary>
    /// Read from the store's own data, so a weapon added to a visible shelf is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<string> EveryWeapon => [.. Weapons().Select(weapon => weapon.ID)];

    [Theory]
    [MemberData(nameof(EveryWeapon))]
    public void Every_weapon_spawns_follows_hurts_and_comes_again(string id)
    {
        using var game = Start(id);
        var weapon = game.Draw(new Vector3(5, 0, 0));
        Assert.Equal(id, weapon.Owner.Name);

        game.Move(4, 2, 0.3f);
        game.Wait(0.5f);
        // A club is compared by its drop pivot, carried over to where its visible part now is;
        // other weapons by their own position.
        var grip = weapon is MeleeController club
            ? club.appearence.ToWorld(club.dropPhysicsPivot.LocalPosition)
            : weapon.Position;
        Assert.InRange(Vector2.Distance(grip.XY(), new Vector2(4, 2)), 0, 0.3f);

        // Fight also returns when patience runs out, so the range check below is what catches a
        // weapon that does too little. Its upper bound of 99 rules out a knock-out, which would
        // give 100 or more.
        game.Fight(() => Damage >= 3, patience: 8);
        Assert.InRange(Damage, 3, 99);
        // The pop of spawning doesn't count, or a weapon that is silent in use would pass.
        Assert.Contains(game.Sounds, sound => sound.StartsWith("Sounds/Weapons/") && !sound.EndsWith("SpawnPop"));

        game.Up();
        game.Frames(2);
        Assert.Null(InHand);

        game.Wait(8);
        game.Down(Beside());
        game.Wait(0.25f);
        // A Target_Controller must not be in the hand after this quarter of a second; every other
        // kind must be.
        Assert.Equal(weapon is not Target_Controller, InHand is not null);
    }

    [Theory]
    [InlineData("AXE", 18, 40)]
    [InlineData("GLOCK", 18, 40)]
    [InlineData("PIE", 18, 40)]
    [InlineData("MINIGUN", 4, 10)]
    [InlineData("SHOCKGUN", 4, 10)]
    public void A_knock_out_takes_as_long_as_the_price_suggests(string id, float least, float most)
    {
        using var game = Start(id);

        // Patience is above both upper limits, so a weapon that never deals 100 comes back with
        // about 60 seconds and fails.
        Assert.InRange(game.Fight(() => Damage >= 100, patience: 60), least, most);
    }

    [Fact]
    public void A_knock_out_by_hand_takes_about_a_minute()
    {
        using var game = Start();
        float start = Time.Now;
        // Giving up at 90 seconds, past the upper limit of 85, turns slaps that are too weak into
        // a failure and not an endless loop.
        while (Damage < 100 && Time.Now - start < 90)
        {
            // Clear of the buttons along the walls.
            game.Tap(Math.Clamp(Dummy.X + 0.5f, -6, 6), Math.Min(Dummy.Y + 0.5f, 3));
            game.Wait(0.3f);
        }

        Assert.InRange(Time.Now - start, 40, 85);
    }

    [Fact]
    public void Weapons_spawn_only_clear_of_the_dummy_and_slow_ones_only_after_a_hold()
    {
        using var game = Start("LASER");
        // The same touch gives nothing after 0.15 seconds and a weapon after 0.25, so the hold
        // needed lies between the two.
        game.Down(5, 0);
        game.Wait(0.15f);
        Assert.Null(InHand);
        game.Wait(0.1f);
        Assert.NotNull(InHand);
        game.Up();

        Equip("GLOCK");
        // Too close to the dummy, at 1.9 units, even a long hold gives nothing. At (5, 0) the
        // GLOCK is in the hand at once, with no wait.
        game.Down(Dummy + new Vector3(1.9f, 0, 0));
        game.Wait(0.3f);
        Assert.Null(InHand);
        game.Up();
        game.Down(5, 0);
        Assert.NotNull(InHand);
    }

    [Theory]
    [InlineData("BOWLINGBALL")]
    [InlineData("BAT")]
    public void Dropped_weapons_use_up_the_stock_until_they_are_picked_up_or_binned(string id)
    {
        using var game = Start(id);
        for (int i = 0; i < Hub.activeCache.Count; i++)
        {
            // Drops each copy away from the last: x runs 4, -5, 6, -5 and so on.
            game.Draw(new Vector3(i % 2 == 0 ? 4 + i : -5, -1, 0));
            game.Up();
        }
        game.Wait(2);
        game.Tap(4, 2);
        Assert.Contains($"No pool stock for {id}", game.Logged);

        var lying = Hub.activeCache[1];
        // A dropped club lies where its drop body is, so the touch goes there; other weapons are
        // touched at their own position.
        Assert.Same(lying, game.Draw((lying as MeleeController)?.dropPhysicsWeapon.Position ?? lying.Position));
        game.Up();

        game.EmptyTheBin();
        Assert.False(lying.IsAlive());
        // The binned copies are replaced, so the full stock is waiting again.
        Assert.Equal(Combat.Store.MaxSpawn(id), Hub.activeCache.Count(copy => !copy.Owner.Active));
    }

    [Theory]
    [InlineData("MINIGUN")]
    [InlineData("LASER")]
    [InlineData("MALLET")]
    [InlineData("SWORD")]
    [InlineData("FIREBOMB")]
    [InlineData("DYNAMITE")]
    public void A_weapon_can_be_used_right_through_a_knock_out(string id)
    {
        using var game = Start(id);
        CrossSessionVariables.exp = 99.9f;

        game.Fight(() => Combat.Character is null, patience: 10);
        // This goal is never met, so the weapon goes on being drawn and used for two seconds with
        // nobody to hit.
        game.Fight(() => false, patience: 2);

        Assert.Null(Combat.Character);
        Assert.Equal(1, CrossSessionVariables.level);
    }

    [Fact]
    public void Ten_minutes_of_fighting_leave_nothing_behind()
    {
        using var game = Start("GLOCK");
        game.Wait(15);
        int before = ObjectsBesideCoins();
        var room = Reference_Points.Instance.gamespace_bounds_lenient;

        foreach (var weapon in Weapons())
        {
            Equip(weapon.ID);
            game.Fight(KeepTheDummyOnItsFeet, patience: 15);
            game.Up();
            game.Wait(0.5f);
            Assert.True(room.Contains(Dummy.XY()), $"{weapon.ID} left the dummy at {Dummy}");
            Assert.All(
                Hub.activeCache.Where(copy => copy.IsAlive() && copy.Owner.Active && copy is Striker),
                copy => Assert.True(room.Contains(copy.wepon_rb.Position.XY()), $"{weapon.ID} is at {copy.wepon_rb.Position}"));
        }
        // The first count was taken with the GLOCK equipped, so the second must be too, or the two
        // stocks would differ.
        Equip("GLOCK");
        game.EmptyTheBin();
        game.Wait(15);

        Assert.InRange(ObjectsBesideCoins(), before - 15, before + 15);

        // Coins are left out because their pool grows with use and would look like a leak.
        static int ObjectsBesideCoins() => Stage.AllObjects().Count(each => each.GetInParents<Coin>() is null);

        // Fight asks for its goal before each use, so this sets the experience back each time and,
        // by never being met, makes the fight last its full patience.
        static bool KeepTheDummyOnItsFeet()
        {
            CrossSessionVariables.exp = 0;
            return false;
        }
    }
}
