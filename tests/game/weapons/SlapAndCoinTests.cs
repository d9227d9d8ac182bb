/*
 * Covers the bare-handed slap, the feedback of hits and the life of coins. Most tests use a
 * DummyRoom and call the hub directly for hits, scores and coins, then let game time pass and read
 * totals, sounds and rumbles. The last one starts a full game, because it needs to kill and
 * relaunch it.
 */
namespace Wallop.Tests;

public class SlapAndCoinTests
{
    private static WeaponGen Hub => WeaponGen.Instance;

    [Fact]
    public void ATapOnTheDummyHurtsOnceWithAllItsFeedbackAndATapElsewhereWhiffs()
    {
        using var room = new DummyRoom();
        var game = room.Game;
        game.Tap(-6, 3);
        game.Wait(0.6f);
        Assert.Equal(0, room.Damage);
        Assert.Contains("Whiff", Assert.Single(game.Sounds));

        game.Tap(room.Dummy.center.Position);
        // The camera must shake within 0.1 seconds of the slap, and be back at rest after the wait
        // below.
        game.Until(() => Camera.Main.Position.XY() != Vector2.Zero, seconds: 0.1f);
        game.Wait(0.6f);
        Assert.Equal(Combat.Store.GetDPS("SLAP"), room.Damage);
        Assert.Contains(game.Sounds, sound => sound.Contains("Slap"));
        Assert.Single(room.Lines);
        Assert.Single(game.Desktop.Rumbles);
        Assert.Equal(Vector2.Zero, Camera.Main.Position.XY());
    }

    [Fact]
    public void HarderHitsRumbleHarderAndANotchMoreOnceTheWeaponIsNoLongerNew()
    {
        using var room = new DummyRoom();
        Fighting.Equip("GLOCK");
        foreach (float damage in (float[])[10, 12, 23])
            room.Hit(damage);
        // The same damage of 10 that rumbled at 0.3 gives 0.6 after these ten seconds.
        room.Game.Wait(10.1f);
        room.Hit(10);

        Assert.Equal([0.3f, 0.6f, 1, 0.6f], room.Game.Desktop.Rumbles.Select(rumble => rumble.Strength));
    }

    [Fact]
    public void QuickHitsCountUpAndAPauseStartsOver()
    {
        using var room = new DummyRoom();
        var shown = new List<string>();
        foreach (float pause in (float[])[0, 0.2f, 0.3f, 0.5f, 2.5f])
        {
            room.Game.Wait(pause);
            Hub.SpawnScore(Vector3.Zero);
            // Reads only texts still at zero scale, which are the ones just spawned, so those of
            // earlier hits aren't read twice. The five hits give four texts.
            shown.AddRange(Hub.scoreUpPool.objects.Where(text => text.obj.Active && text.obj.LocalScale == Vector3.Zero)
                .Select(text => text.text.Text));
        }
        Assert.Equal(["+1", "+2", "+3", "+1"], shown);
    }

    [Fact]
    public void ACoinPaysOnceHoweverItGoes()
    {
        using var room = new DummyRoom();
        var game = room.Game;
        var touched = Hub.SpawnCoin(new Vector3(-6, 0, 0));
        var left = Hub.SpawnCoin(new Vector3(6, 0, 0));
        // This coin, over the head, is the one paid within the first second; the other two are
        // still waiting.
        Hub.SpawnCoin(room.Head.Position + new Vector3(0, 1.5f, 0));
        game.Wait(1);
        Assert.Equal(1, CrossSessionVariables.coins);

        game.Down(touched.Position + new Vector3(0, 2, 0));
        // The finger comes down above the coin and slides onto it, so passing over it is enough to
        // collect it.
        game.Move(touched.Position, 0.1f);
        game.Until(() => CrossSessionVariables.coins == 2, seconds: 1.5f);
        game.Up();
        game.Forget();
        game.Until(() => !left.Owner.Active);
        // The extra wait would show a coin that pays a second time.
        game.Wait(5);
        Assert.Equal(3, CrossSessionVariables.coins);
        Assert.DoesNotContain("Sounds/Ui/Coin", game.Sounds);
    }

    [Fact]
    public void TheCoinPoolGrowsOnceAndPaysAllWhenTold()
    {
        using var room = new DummyRoom();
        for (int round = 1; round <= 2; round++)
        {
            for (int i = 0; i < 25; i++)
                Hub.SpawnCoin(new Vector3(5, 2, 0));
            Hub.killOffCoins = true;
            room.Game.Frames(1);
            // The second round must add 25 coins to the total but none to the pool, which shows
            // that the first round's coins are used again.
            Assert.Equal((25 * round, 25), (CrossSessionVariables.coins, Hub.scroogePool.Count));
        }
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.5f)]
    [InlineData(6)]
    public void CoinsInTheAirWhenTheGameIsKilledArePaidOnceAtTheNextLaunch(float seconds)
    {
        using var game = Fighting.Start();
        int before = CrossSessionVariables.coins;
        GameController.Instance.HurtCharacter(60, "GLOCK", DamageEffects.DamageTypes.DEFAULT, _headShot: false);
        game.Wait(seconds);
        int inTheAir = Stage.FindAll<Coin>().Count(coin => coin.owed);
        // Adds coins already paid to those still owed. If 10 were thrown and 4 paid, 6 are owed
        // and the next launch must end at 10 more than before.
        int thrown = CrossSessionVariables.coins - before + inTheAir;
        // At 0.1 and 1.5 seconds some coins must still be owed; at 6 seconds none, which covers a
        // kill with nothing left to pay.
        Assert.Equal(seconds < 4, inTheAir > 0);
        game.Abandon();

        game.Enter();
        Assert.Equal(before + thrown, CrossSessionVariables.coins);
        // A second launch must not pay the same debt again.
        game.Restart();
        game.Enter();
        Assert.Equal(before + thrown, CrossSessionVariables.coins);
    }
}
