/*
 * Buys, unlocks and equips weapons through the store's own cards, then checks what was paid, what
 * is equipped and which screen is in front. Starting balances and the no-adverts flag are set in
 * the callback given to Start. Several tests enter the game again to prove that a purchase was
 * saved, and then look their card up anew. Others change an item's price code in the live store
 * before pressing its card.
 */
using Wallop.Desktop;
using static Wallop.Game.Core.CrossSessionVariables;
using static Wallop.Tests.Shopping;

namespace Wallop.Tests;

public class WeaponStoreTests
{
    private const int Coins = 5000;
    private const int Gems = 200;

    /// <summary>
    /// A null button means pressing the card itself. DYNAMITE can be had for videos or gems: with
    /// adverts the gem price has a button of its own, without them the card charges it directly.
    /// </summary>
    [Theory]
    [InlineData("GUNS", "REVOLVER", null, false, "coins")]
    [InlineData("GUNS", "MINIGUN", "Buy", false, "gems")]
    [InlineData("MELEE", "AXE", null, false, "nothing")]
    [InlineData("EXPLOSIVES", "DYNAMITE", "Gems instead", false, "its other price")]
    [InlineData("EXPLOSIVES", "DYNAMITE", null, true, "its other price")]
    [InlineData("MELEE", "SWORD", "Buy", true, "two gems a video")]
    public void ABoughtWeaponIsPaidForOnceEquippedAndKept(string category, string id, string? button,
        bool noAdverts, string costs)
    {
        using var game = Start(() =>
        {
            GiveCoins(Coins);
            GiveGems(Gems);
            hideAds = noAdverts;
        });
        var item = Item(id);
        // The third part of the price code is the gem price, so a code ending in =15 leaves 200 -
        // 15 = 185 gems. A video price of 2 becomes 2 * 2 = 4 gems when adverts are off, leaving
        // 196.
        var left = costs switch
        {
            "coins" => (Coins - item.cost, Gems),
            "gems" => (Coins, Gems - item.cost),
            "its other price" => (Coins, Gems - int.Parse(item.special.Split('=')[2])),
            "two gems a video" => (Coins, Gems - 2 * item.cost),
            _ => (Coins, Gems),
        };

        game.Press(game.FindInStore(category, id), button);
        Assert.Equal((id, false), (WeaponGen.Instance.activeWeapon, Menu.toggled_on));
        Assert.Equal(left, (coins, gems));

        // After entering again the weapon must still be owned, so pressing its card equips it
        // without charging.
        game.EnterAndSettle();
        var card = game.FindInStore(category, id);
        Assert.Contains("EQUIP", card.weaponCardButton.Caption);
        game.Press(card);
        Assert.Equal(id, WeaponGen.Instance.activeWeapon);
        Assert.Equal(left, (coins, gems));
        // Equipping an owned weapon must not be reported as another purchase.
        Assert.Equal(1, game.Events("buy_weapon"));
    }

    /// <summary>
    /// Each prompt names the price less the balance: GLOCK 100 - 30 = 70 coins, DYNAMITE 15 - 1 =
    /// 14 gems, and SWORD, at two videos without adverts, 4 - 1 = 3 gems.
    /// </summary>
    [Theory]
    [InlineData("GUNS", "GLOCK", null, false, "YOU NEED 70 MORE COINS", "Free coins")]
    [InlineData("EXPLOSIVES", "DYNAMITE", "Gems instead", false, "YOU NEED 14 MORE GEMS", "Free gems")]
    [InlineData("MELEE", "SWORD", null, true, "YOU NEED 3 MORE GEMS", "Free gems")]
    public void TooLittleOpensThePromptWithWhatIsMissing(string category, string id, string? button, bool noAdverts,
        string words, string offer)
    {
        using var game = Start(() =>
        {
            GiveCoins(30);
            GiveGems(1);
            hideAds = noAdverts;
        });
        var card = game.FindInStore(category, id);

        game.Press(card, button);
        game.Wait(0.4f);
        Assert.True(game.Shows(words), string.Join('\n', game.Texts()));
        Assert.True(game.CanPress(offer));
        // The prompt lies over the card and blocks it until the player goes back.
        Assert.Null(card.weaponCardButton.ReachablePoint);

        game.Back();
        Assert.NotNull(card.weaponCardButton.ReachablePoint);
        Assert.Equal((30, 1, false), (coins, gems, Store.IsWeaponUnlocked(id)));
    }

    [Fact]
    public void OnlyFinishedVideosCountTowardsAWeaponAndTheCountSurvivesARestart()
    {
        using var game = Start();
        var card = game.FindInStore("EXPLOSIVES", "DYNAMITE");
        game.Press(card);
        game.Wait(2);
        // Closing the video early must leave the tally at 0/3.
        game.Press("Close");
        game.Wait(3);
        Assert.True(game.Shows("0/3"));
        game.Press(card);
        game.SitThroughVideo();

        game.EnterAndSettle();
        // Entering again builds a new store, so the old card can no longer be used.
        card = game.FindInStore("EXPLOSIVES", "DYNAMITE");
        // One video was finished before the restart. Each tally is checked before the next video,
        // and the second pass finishes the third and last one.
        foreach (string tally in new[] { "1/3", "2/3" })
        {
            Assert.True(game.Shows(tally));
            game.Press(card, "Buy");
            game.SitThroughVideo();
        }

        // Reaching the last video unlocks the weapon but leaves equipping it to the player.
        Assert.Equal("", WeaponGen.Instance.activeWeapon);
        game.Press("EQUIP");
        Assert.Equal("DYNAMITE", WeaponGen.Instance.activeWeapon);
    }

    /// <summary>
    /// The link is the second part of the price code, so it ends at its own first equals sign:
    /// ?ref=cut is opened as ?ref. The game's social link is exchanged for a web address. Links of
    /// other kinds are not opened, yet still unlock the weapon.
    /// </summary>
    [Theory]
    [InlineData("wallop://social", "https://social.test/wallop")]
    [InlineData("https://example.test/page?ref=cut", "https://example.test/page?ref")]
    [InlineData("mailto:someone@example.test", null)]
    [InlineData("file:///etc/passwd", null)]
    public void ALinkUnlocksItsWeaponButIsOpenedOnlyIfItIsOnTheWeb(string link, string? opened)
    {
        using var game = Start();
        var card = game.FindInStore("EXPLOSIVES", "NUKE");
        // Changes the live item after its card was found, so the press must read the code anew.
        Item("NUKE").special = $"FACEBOOK={link}";

        game.Press(card);
        game.Wait(0.6f);
        Assert.Equal(opened, game.Desktop.Links.SingleOrDefault()?.ToString());
        Assert.False(game.CanPress("EQUIP"));

        // Stands for leaving to the browser and coming back; the unlock is announced only on
        // return.
        game.Pause();
        game.Resume();
        game.Wait(0.5f);
        Assert.True(game.Shows("YOU UNLOCKED THE NUKE!"));
        game.Press("EQUIP");
        Assert.Equal(("NUKE", false), (WeaponGen.Instance.activeWeapon, GameController.Instance.IsAMenuActive()));
    }

    [Fact]
    public void AWheelOnlyWeaponLeadsToTheWheelAndBackToItsShelf()
    {
        using var game = Start();
        var card = game.FindInStore("GADGETS", "SNOWCANNON");

        game.Press(card);
        game.Wait(1);
        Assert.True(GameController.Instance.wheelScreen.ActiveInScene);

        // Going back from the wheel must return to the same shelf, with the card in reach again.
        game.Back();
        game.Wait(1);
        Assert.NotNull(card.weaponCardButton.ReachablePoint);
    }

    [Fact]
    public void TheShopOffersTheNukeUntilItIsOwned()
    {
        using var game = Start();
        OpenFreeOffers();
        game.Press("Go to FREE NUKE");
        game.Wait(0.5f);
        // The offer leads to the weapon but does not give it away before the visit.
        Assert.False(game.CanPress("EQUIP"));

        game.Press("VISIT US");
        game.Press("EQUIP");
        Assert.Equal(("NUKE", 1), (WeaponGen.Instance.activeWeapon, game.Desktop.Links.Count));

        OpenFreeOffers();
        // The weapon is owned now, so the offer must be gone.
        Assert.False(game.Shows("FREE NUKE"));

        void OpenFreeOffers()
        {
            game.Press("Coin counter");
            game.Wait(0.6f);
            game.Press("FREE");
        }
    }

    /// <summary>
    /// DAILY and CARD weapons are earned in other ways, and a gem price that is no number cannot be
    /// charged. The 200 gems rule out a lack of funds as the reason for the refusal.
    /// </summary>
    [Theory]
    [InlineData("DAILY", null)]
    [InlineData("CARD", null)]
    [InlineData("VIDGEM=3=lots", "Gems instead")]
    public void WhatIsNotForSaleCannotBeBought(string code, string? button)
    {
        using var game = Start(() => GiveGems(Gems));
        var card = game.FindInStore("EXPLOSIVES", "DYNAMITE");
        Item("DYNAMITE").special = code;

        game.Press(card, button);
        game.Wait(1);

        Assert.Equal((Gems, false), (gems, Store.IsWeaponUnlocked("DYNAMITE")));
        // Nothing may be left lying over the card after the refused purchase.
        Assert.NotNull(card.weaponCardButton.ReachablePoint);
    }

    [Theory]
    [InlineData(960, false)]
    [InlineData(960, true)]
    [InlineData(1680, false)]
    public void EveryShownCategoryIsInReachAndFreeCoinsGoWithTheAdverts(int width, bool noAdverts)
    {
        using var game = Start(() => hideAds = noAdverts, size: new PixelSize(width, 720));
        game.Wait(8);
        game.PullRibbon();

        // The check works both ways: a shown category must be pressable even in the narrowest
        // window, and a hidden one must not be.
        Assert.All(Store.catagories, category => Assert.Equal(!category.IsHidden, game.CanPress(category.cat_name)));
        // Free coins are earned by watching a video, so the offer goes when adverts are off.
        Assert.Equal(!noAdverts, game.CanPress("Free coins"));
    }

    /// <summary>
    /// Gives the store's own object and not a copy, which lets a test change its price code. The
    /// store must be loaded, and an unknown id throws.
    /// </summary>
    private static WeaponItem Item(string id) =>
        Store.catagories.SelectMany(category => category.weapons).First(item => item.ID == id);
}
