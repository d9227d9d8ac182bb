/*
 * Plays nine levels with real taps and checks the order of the bonuses and what each one pays. The
 * loop clears leftover pop-ups, slaps the dummy until the level-up screen shows, and continues to
 * whichever bonus is active. Each bonus helper starts on its own open screen, checks the wallet
 * against what is shown, and returns the name by which the order is compared.
 */
using static Wallop.Tests.Celebrating;

namespace Wallop.Tests;

public class LevelEndSequenceTests
{
    [Fact]
    public void NineKnockOutsByTouchGoThroughTheWholeSequenceAndEachBonusPaysWhatItShows()
    {
        using var game = Start();
        var bonuses = new List<string>();
        for (int level = 0; level < 9; level++)
        {
            DismissPopUps(game);
            game.AwaitDummy();
            SlapSenseless(game);
            game.Until(() => game.CanPress("CONTINUE"));

            // The fight's last coins pay when they fade.
            game.Wait(4);
            // The pinata and the chest both play a rewarded video, so one has to be ready before
            // the bonus opens.
            game.Until(ServiceStage.Ads.Rewarded.IsReady);
            game.Press("CONTINUE");
            bonuses.Add(Pinata.Active ? PlayPinata(game) : Wheel.IsActive ? SpinWheel(game) : OpenChest(game));

            // Read once the bonus has been checked, so that a prize paid late or twice shows up
            // within the next second.
            var paid = Wallet;
            game.Wait(1);
            Assert.Equal(paid, Wallet);
        }
        Assert.Equal("chest chest pinata chest wheel chest chest pinata wheel", string.Join(' ', bonuses));
        Assert.Equal((9, 0), (CrossSessionVariables.level, GameController.Instance.sequenceNbr));
    }

    /// <summary>A chest may be followed by a new weapon's pop-up or by the rate prompt.</summary>
    internal static void DismissPopUps(Playthrough game)
    {
        for (int tries = 0; tries < 5 && !game.CanPress("Ribbon"); tries++)
        {
            game.Back();
            game.Wait(1);
        }
    }

    internal static void SlapSenseless(Playthrough game)
    {
        // At 0.15 seconds a slap the limit is 300 seconds of waiting; a dummy that will not go
        // down then fails with the screen's contents.
        for (int slaps = 0; !GameController.Instance.level_up_object.Active; slaps++)
        {
            Assert.True(slaps < 2000, string.Join('\n', game.Ui()));
            game.Tap(Fighting.Dummy);
            game.Wait(0.15f);
        }
    }

    internal static string PlayPinata(Playthrough game)
    {
        // Twenty hits at 3 coins make the 60 shown, and the video pays the same again, hence 120.
        int before = Wallet.Coins;
        game.Wait(6);
        game.HitPinata(20);
        game.PressWhenOffered("GET X2 COINS");
        Assert.Equal("60", Pinata.coinsCollectedText.Text);
        game.WatchVideo();
        Assert.Equal(before + 120, Wallet.Coins);
        return "pinata";
    }

    private static string SpinWheel(Playthrough game)
    {
        var before = Wallet;
        game.PressWhenOffered("TO THE WHEEL!");
        game.AssertWon(game.Spin(), before);
        game.Press("Close");
        game.Press("Close");
        return "wheel";
    }

    internal static string OpenChest(Playthrough game)
    {
        game.Wait(1.1f);
        game.Press("OPEN");
        game.WatchVideo();
        game.Until(() => Winner() is not null);
        string card = Winner()!.title.Text;
        var prize = Json.Read<Reward_Item_Holder>(Assets.Text("Chest")).list.Single(item => item.title == card);
        var before = Wallet;
        game.PressWhenOffered("COLLECT");
        int Amount(Reward_Item.Catagories kind) => prize.cat == kind ? prize.quant : 0;
        Assert.Equal((Amount(Reward_Item.Catagories.coins), Amount(Reward_Item.Catagories.gems)),
            (Wallet.Coins - before.Coins, Wallet.Gems - before.Gems));
        // Reads as "if it is a weapon, it is now unlocked"; for other categories the first half
        // already passes.
        Assert.True(prize.cat != Reward_Item.Catagories.weapon || Combat.Store.IsWeaponUnlocked(prize.picID));
        return "chest";

        static Reward_Item_Display? Winner() =>
            Stage.FindAll<Reward_Item_Display>().Find(card => card.rect_obj.LocalScale.X > 1.1f);
    }
}
