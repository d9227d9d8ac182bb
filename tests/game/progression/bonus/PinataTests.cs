/*
 * Checks the pinata round from its first hit to the offer that doubles its coins. Each test ends a
 * level with the pinata next in the sequence, notes the coins, taps the pinata and compares the
 * wallet with what the pop-up shows. A hit is worth 3 coins in the short rounds, paid whether or
 * not the doubling is taken. The tests differ in how the offer ends: by a video, a failed video, a
 * skip, a skip during the video, or with adverts removed.
 */
using static Wallop.Tests.Celebrating;

namespace Wallop.Tests;

public class PinataTests
{
    private const string Hint = "TAP THE PINATA";

    [Fact]
    public void TheFirstRoundWaitsForAHitAndAVideoDoublesItsCoins()
    {
        using var game = Start();
        Fighting.Equip("GLOCK");
        game.EndLevelWith(GameController.PinataEntry);
        // Twice the length of the countdown, which must still stand at 10.00 because nothing has
        // been hit.
        game.Wait(20);
        Assert.True(game.Shows(Hint) && game.Shows("10.00"));
        int before = Wallet.Coins;

        // A finger held away from the pinata would normally bring out the equipped weapon; during
        // the round the hand has to stay empty.
        game.Down(-6, 0);
        game.Wait(0.5f);
        Assert.Null(Fighting.InHand);
        game.Up();
        game.Back();
        Assert.False(GameController.Instance.quitGameObj.Active);
        Assert.Null(GameController.Instance.characterController);

        game.HitPinata(10);
        Assert.False(game.Shows(Hint));
        Assert.Equal("10", Pinata.pinataHitObj.text.Text);
        game.Until(() => game.CanPress("GET X2 COINS"));
        Assert.Equal("30", Pinata.coinsCollectedText.Text);
        Assert.Equal(before + 30, Wallet.Coins);
        Assert.DoesNotContain(Stage.AllObjects(), thing => thing.Name == Pinata.coin.Name);

        game.Press("GET X2 COINS");
        game.WatchVideo();
        Assert.Equal(before + 60, Wallet.Coins);
        game.Until(() => game.CanPress("Ribbon"), seconds: 2);
    }

    [Fact]
    public void ALaterRoundRunsWithoutTheTutorialAndOneWithNoHitEndsWithNothingToDouble()
    {
        using var game = Start();
        CrossSessionVariables.PinataTut = true;
        game.EndLevelWith(GameController.PinataEntry);
        int before = Wallet.Coins;
        game.Wait(7);
        Assert.False(game.Shows(Hint));

        // Waits for either outcome, so that a pop-up opened by mistake ends the wait and is caught
        // by the next line.
        Assert.InRange(game.Until(() => !Pinata.Active || Pinata.doublerPopup.Active), 10, 10.5f);
        Assert.False(Pinata.doublerPopup.Active);
        game.Wait(4);
        Assert.False(game.Shows("SMASHED IT!") || game.Shows("X0") || DoubleUpPopup.Instance.content.Active);
        Assert.Equal(before, Wallet.Coins);
        game.AwaitDummy();
    }

    [Fact]
    public void AFailedVideoChangesNothingAndSkippingWaitsThreeSeconds()
    {
        using var game = Start();
        game.EndLevelWith(GameController.PinataEntry);
        int before = Wallet.Coins;
        game.Wait(6);
        game.HitPinata(4);
        game.Until(() => game.CanPress("GET X2 COINS"));
        // Called directly because NO THANKS is not on offer this early; the round must ignore it
        // and stay open.
        Pinata.SkipDoubler();
        Assert.True(Pinata.Active);

        ServiceStage.Network.Failing = AdSteps.RewardedShow;
        game.Press("GET X2 COINS");
        game.Until(() => game.CanPress("NO THANKS") || game.CanPress("OK"));
        if (game.CanPress("OK"))
            game.Press("OK");
        game.PressWhenOffered("NO THANKS");
        // Four hits paid 12 coins. The second offer shows the doubled 24, and TAKE IT leaves the
        // wallet at the 12 already paid.
        Assert.True(game.Shows("X24"));
        game.PressWhenOffered("TAKE IT");
        Assert.Equal(before + 12, Wallet.Coins);
        game.AwaitDummy();
    }

    [Fact]
    public void AVideoThatEndsAfterTheRoundWasLeftDoublesTheCoinsOnlyOnce()
    {
        using var game = Start();
        game.EndLevelWith(GameController.PinataEntry);
        int before = Wallet.Coins;
        game.Wait(6);
        game.HitPinata(4);
        game.Until(() => game.CanPress("NO THANKS"));

        // The round is left while the video is still running. Its reward must then add 12 to the
        // 12 already paid, and the second offer must not stay open to double them again.
        game.Press("GET X2 COINS");
        Pinata.SkipDoubler();
        game.WatchVideo();
        Assert.Equal((before + 24, false), (Wallet.Coins, DoubleUpPopup.Instance.content.Active));
    }

    [Fact]
    public void AFranticPlayerKeepsThePinataInViewAndIsPaidWhatThePopUpShows()
    {
        using var game = Start(advertsRemoved: true);
        game.EndLevelWith(GameController.PinataEntry);
        int before = Wallet.Coins;
        game.Wait(3);
        while (Pinata.pinataRender.LocalScale.X > 0)
        {
            game.HitPinata(1);
            Assert.InRange(Pinata.pinataBody.Position.Length(), 0, 3.5f);
        }

        // The finger comes down just before the pop-up, and lifts just after.
        game.Wait(0.7f);
        // Each touch is held for up to 8 frames, but the inner loop stops as soon as the pop-up
        // opens, so the finger lifts over it. That lift must not press anything.
        while (!Pinata.doublerPopup.Active)
        {
            game.Down(Pinata.pinataBody.Position);
            for (int frame = 0; frame < 8 && !Pinata.doublerPopup.Active; frame++)
                game.Frames(1);
            game.Up();
        }
        // Longer than the three seconds after which skipping is otherwise offered; with adverts
        // removed it must not appear at all.
        game.Wait(4);
        Assert.False(game.CanPress("NO THANKS"));
        int shown = int.Parse(Pinata.coinsCollectedText.Text);
        Assert.InRange(shown, 200, 260);
        game.Press("Continue");
        Assert.Equal(before + 2 * shown, Wallet.Coins);
    }
}
