/*
 * Checks the wardrobe: how hats and characters are loaded, bought, worn, won and saved. Most tests
 * open a grid from the menu and press a card, whose caption tells what the next press will do: pay
 * a price, add a token, equip or unequip. Others call the store directly for what the wheel and
 * the token drops grant. The session variables imported here hold the balances and the ids being
 * worn, and a restart shows which of these were saved.
 */
using static Wallop.Game.Core.CrossSessionVariables;
using static Wallop.Tests.Dressing;

namespace Wallop.Tests;

public sealed class CostumeTests
{
    [Fact]
    public void Every_shipped_entry_loads_and_only_the_first_character_is_free()
    {
        using var game = Start();

        // The store's lists are compared with the raw data, so an entry dropped while loading
        // shows up as a missing one.
        Assert.Equal(Json.Read<CostumeItemContainer>(Assets.Text("COSTUMES")).list.Count, Store.costumeItems.Count);
        Assert.Equal(Json.Read<CharacterItemContainer>(Assets.Text("Characters")).list.Count, Store.characterItems.Count);
        WardrobeItem[] all = [.. Store.costumeItems, .. Store.characterItems];
        Assert.Equal("CRASH", Assert.Single(all, item => item.Unlocked).id);
        Assert.False(new CostumeItem { id = "UNDRAWN", tokensNeeded = 1 }.Init());
        Assert.False(new CharacterItem { id = "UNDRAWN", tokensNeeded = 1 }.Init());
    }

    [Fact]
    public void A_hat_is_bought_worn_kept_over_a_restart_and_taken_off()
    {
        using var game = Start(coins: 150);
        game.OpenGrid("HATS");
        game.PressCard("CAP");
        // The cap costs 120, which leaves 30 of 150. The first press only buys it; wearing it
        // takes a second.
        Assert.Equal((30, "EQUIP"), (coins, Caption("CAP")));
        game.PressCard("CAP");
        Assert.Equal("CAP", Dummy.activeHat?.Name);

        game.Restart();
        game.AwaitDummy();
        Assert.Equal("CAP", Dummy.activeHat?.Name);
        game.OpenGrid("HATS");
        Assert.Equal("UNEQUIP", Caption("CAP"));
        game.PressCard("CAP");

        Assert.Null(Dummy.activeHat);
        // Taking the hat off clears the saved id but keeps the ownership, so the card offers EQUIP
        // and not the price.
        Assert.Equal((30, "", "EQUIP"), (coins, currentCostume, Caption("CAP")));
    }

    /// <summary>
    /// The prompt names the shortfall and not the price: 100 coins and 200 missing make a price of
    /// 300, and 3 gems and 5 missing make 8.
    /// </summary>
    [Theory]
    [InlineData("HATS", "COWBOY", false, "YOU NEED 200 MORE COINS")]
    [InlineData("HATS", "WIZARD", false, "YOU NEED 5 MORE GEMS")]
    [InlineData("CHARACTERS", "SKELETON", true, "YOU NEED 5 MORE GEMS")]
    public void A_short_balance_buys_nothing_and_says_what_is_missing(string grid, string id, bool advertsRemoved, string prompt)
    {
        // The last argument is passed by position after named ones, which C# allows only while the
        // named ones stand in their own positions.
        using var game = Start(coins: 100, gems: 3, advertsRemoved);
        game.OpenGrid(grid);
        game.PressCard(id);
        game.Wait(0.5f);

        Assert.True(game.Shows(prompt));
        Assert.Equal((100, 3), (coins, gems));
        // Both lookups are needed because the id may belong to a hat or to a character.
        Assert.False(Store.CostumeUnlocked(id) || Store.CharacterUnlocked(id));
    }

    [Fact]
    public void A_character_is_bought_and_replaces_the_dummy_for_good()
    {
        using var game = Start(gems: 9, advertsRemoved: true);
        game.OpenGrid("CHARACTERS");
        Assert.Equal(("EQUIPPED", "8"), (Caption("CRASH"), Caption("SKELETON")));
        // Kept so that the old dummy can be shown to be gone after the swap, and not merely hidden
        // behind the new one.
        var before = Dummy;
        // The first press buys for 8 of the 9 gems and the second equips.
        game.PressCard("SKELETON");
        game.PressCard("SKELETON");
        Assert.Equal((1, "EQUIP", "EQUIPPED"), (gems, Caption("CRASH"), Caption("SKELETON")));

        game.AwaitDummy();
        Assert.False(before.IsAlive());
        Assert.Same(Assets.Texture("Skins/SKELETON"), Dummy.injuryHandler!.wtdTextBase);
        game.Restart();
        game.AwaitDummy();
        Assert.Same(Assets.Texture("Skins/SKELETON"), Dummy.injuryHandler!.wtdTextBase);
    }

    [Fact]
    public void A_card_sounds_only_the_click_its_action_calls_for()
    {
        const string Card = "Sounds/Ui/Card";
        using var game = Start(coins: 150, gems: 9, advertsRemoved: true);
        (string Grid, string Id, string Caption, string[] Heard)[] presses =
        [
            ("HATS", "CAP", "120", [Card]),
            ("HATS", "CAP", "EQUIP", []),
            ("HATS", "CAP", "UNEQUIP", []),
            ("CHARACTERS", "CRASH", "EQUIPPED", []),
            ("CHARACTERS", "SKELETON", "8", [Card]),
            ("CHARACTERS", "SKELETON", "EQUIP", [Card]),
            ("CHARACTERS", "CRASH", "EQUIP", [Card]),
        ];
        string grid = presses[0].Grid;
        game.OpenGrid(grid);
        foreach (var press in presses)
        {
            // Changing grids takes a step back to the menu first, since the grid buttons are
            // there.
            if (press.Grid != grid)
            {
                game.Back();
                game.Press(grid = press.Grid);
                game.Wait(0.5f);
            }
            Assert.Equal(press.Caption, Caption(press.Id));
            // Forgets the sounds of opening the grid and of earlier presses, so that only this
            // press is judged.
            game.Forget();
            game.PressCard(press.Id);
            game.Wait(0.5f);
            Assert.Equal(press.Heard, game.Sounds.Where(sound => sound.StartsWith("Sounds/Ui/")));
        }
    }

    [Fact]
    public void Each_watched_video_is_a_token_and_a_failed_one_is_not()
    {
        using var game = Start();
        game.AwaitAdverts();
        game.OpenGrid("HATS");
        game.PressCard("BUNNY");
        game.WatchVideo();
        // The bunny hat takes two tokens, one for each finished video.
        Assert.Equal("1 / 2", Caption("BUNNY"));

        game.Until(ServiceStage.Ads.Rewarded.IsReady);
        ServiceStage.Network.Failing = AdSteps.RewardedShow;
        game.PressCard("BUNNY");
        // The failure has been dealt with once a button on the card can be reached again; only
        // then is the count worth reading.
        game.Until(() => Card("BUNNY").buttons.Any(button => button.ReachablePoint is not null));
        Assert.Equal("1 / 2", Caption("BUNNY"));

        // The default value names no failing step, so the next video runs to its end and brings
        // the second token.
        ServiceStage.Network.Failing = default;
        game.Until(ServiceStage.Ads.Rewarded.IsReady);
        game.PressCard("BUNNY");
        game.WatchVideo();
        Assert.Equal("EQUIP", Caption("BUNNY"));
    }

    [Fact]
    public void The_grids_share_their_cards_and_the_back_key_leaves_a_step_at_a_time()
    {
        using var game = Start(advertsRemoved: true);
        game.OpenGrid("HATS");
        game.Back();
        game.Press("CHARACTERS");
        // Both grids draw on the same costumeBtns. The active ones must be the characters in store
        // order, with no hat left over from the first grid.
        Assert.Equal(
            Store.characterItems.Select(character => character.id),
            Store.costumeBtns.Where(card => card.Owner.Active).Select(card => card.itemID));

        game.Back();
        Assert.True(game.CanPress("HATS"));
        game.Back();
        Assert.False(GameController.Instance.IsAMenuActive());
    }

    [Fact]
    public void A_wheel_prize_s_card_leads_to_the_wheel_and_the_back_key_returns_to_the_grid()
    {
        using var game = Start(advertsRemoved: true);
        // Without the tutorial the wheel opens in its ordinary form, which the back key can leave
        // before any spin.
        wheelTutorialActive = false;
        game.OpenGrid("HATS");
        game.PressCard("JESTER");
        game.Wait(1);
        Assert.True(PrizeWheel.Instance.IsActive);
        Assert.False(Store.CostumeUnlocked("JESTER"));

        game.Back();
        game.Wait(1);
        Assert.False(PrizeWheel.Instance.IsActive);
        Assert.True(Store.subMenu.ActiveInScene);
    }

    [Fact]
    public void Tokens_are_rolled_by_weight_until_every_token_hat_is_collected()
    {
        using var game = Start();
        var rolls = Enumerable.Range(0, 6000).Select(_ => Store.ForceGetToken()!.id).ToList();
        // The party hat should come up about three times as often as the propeller. Rolling alone
        // collects nothing, so all 6000 rolls use the same weights.
        Assert.InRange((float)rolls.Count(id => id == "PARTY") / rolls.Count(id => id == "PROPELLER"), 2.6f, 3.4f);
        // An unforced roll gives a token about once in 200: some 100 in 20,000, with a standard
        // deviation of 10.
        Assert.InRange(Enumerable.Range(0, 20_000).Count(_ => Store.TryGetToken(force: false) is not null), 70, 130);

        int found = 0;
        // Ends when no token hat is left to roll and the store gives null; the limit of 100 keeps
        // a store that never runs out from looping forever.
        for (; found < 100 && Store.ForceGetToken() is { } hat; found++)
            Store.FoundHatToken(hat.id);

        var collected = Store.costumeItems.FindAll(hat => hat.Unlocked);
        Assert.Equal(Store.costumeItems.Where(hat => hat.unlockType == CostumeItem.UnlockType.TOKEN), collected);
        // The tokens handed out equal the sum that the hats need, so none went to a hat that was
        // already complete.
        Assert.Equal(collected.Sum(hat => hat.tokensNeeded), found);
    }

    [Fact]
    public void Wheel_prizes_are_granted_for_nothing_and_a_new_hat_badges_the_menu()
    {
        using var game = Start(coins: 5000, gems: 50);
        // Only JESTER may end up unlocked. PARTY is collected by tokens, so asking for it here
        // must not grant it, and the last id repeats the first in another case.
        foreach (string id in (string[])["JESTER", "PARTY", "SAUCER", "jester"])
            Store.BuyCostume(id);
        Store.BuyCharacter("PANDA");

        Assert.Equal("JESTER", Assert.Single(Store.costumeItems, hat => hat.Unlocked).id);
        Assert.True(Store.CharacterUnlocked("PANDA"));
        // The balances would cover a purchase, so their staying the same shows that nothing was
        // charged.
        Assert.Equal((5000, 50), (coins, gems));
        Assert.True(GameController.Instance.toggle_menu.costumesNew.Active);
    }

    [Fact]
    public void Saved_ids_that_name_nothing_bring_the_plain_dummy()
    {
        // The ids are written before the game is entered, so it starts up with them as a saved
        // choice.
        using var game = new Playthrough().AsReturningPlayer()
            .Prepare(() => (CurrentCharacter, currentCostume) = ("GONE", "LOST"));
        game.Enter().AwaitDummy();

        // An unknown character falls back to the first one's skin, and an unknown hat to none;
        // neither may stop the dummy from appearing.
        Assert.Same(Assets.Texture("Skins/CRASH"), Dummy.injuryHandler!.wtdTextBase);
        Assert.Null(Dummy.activeHat);
        Assert.Equal("ERROR", Store.GetCharacterName("GONE"));
    }
}
