/*
 * Checks the reward chest from opening to payment, both after a level and when shown directly.
 * KnockOutAndContinue reaches it by ending a level, while ShowFreeChest activates it without a
 * video. Several tests cut the prize list down before pressing OPEN, since the cards are dealt
 * from what is left in it; that is how they know the prize in advance. Coins, gems and the
 * tutorial state are read from the session variables imported here.
 */
using static Wallop.Game.Core.CrossSessionVariables;

namespace Wallop.Tests;

public sealed class ChestTests
{
    /// <summary>
    /// Looked up at each use, so that a test does not keep hold of a controller from before a
    /// restart.
    /// </summary>
    private static GameController Game => GameController.Instance;
    private static Random_Reward_Controller Chest => Game.reward_object.Require<Random_Reward_Controller>();

    [Fact]
    public void A_level_s_chest_opens_for_a_video_and_pays_the_card_it_stops_on_once()
    {
        using var game = Dressing.Start();
        KnockOutAndContinue(game);
        // With only gems to win, the winning card's title can be compared with the gem balance at
        // the end.
        Chest.reward_items!.list.RemoveAll(prize => prize.cat != Reward_Item.Catagories.gems);
        Assert.True(Chest.adLabels[0].ActiveInScene);

        game.Press("OPEN");
        game.WatchVideo();
        game.Until(() => Chest.reward_tiles[0].Owner.Active);
        // Closing during the reveal must do nothing, or the prize would be lost.
        Chest.CloseButton();
        Assert.True(Game.reward_object.Active);
        game.Wait(6.5f);
        var shown = Assert.Single(Chest.reward_tiles, card => card.title.IsShown);
        // The strip has to stop with the winning card on the centre mark, since that is the card
        // the player believes in.
        Assert.Equal(Chest.unlock_scroll.center_point.Position.X, shown.cent.Position.X, tolerance: 1);
        game.Press("COLLECT");
        // Closing again after COLLECT must not pay a second time. The balance read after the
        // restart equals the title's amount only if the prize was paid once and saved.
        Chest.CloseButton();

        Assert.False(Game.reward_object.Active);
        string title = shown.title.Text;
        game.Restart();
        Assert.Equal(title, $"{gems} GEMS");
    }

    [Fact]
    public void A_failed_video_leaves_the_chest_shut_and_skipping_it_pays_nothing()
    {
        using var game = Dressing.Start();
        KnockOutAndContinue(game);
        // So soon after it appears the chest ignores the back key; the same key closes it further
        // down, after the failed video.
        game.Back();
        Assert.True(Game.reward_object.Active);

        ServiceStage.Network.Failing = AdSteps.RewardedShow;
        game.Press("OPEN");
        game.Wait(4);
        game.Until(() => game.CanPress("OPEN"));
        Assert.Equal(Random_Reward_Controller.RewardStage.chest_anim, Chest.rewardStage);
        var before = (coins, gems);
        game.Back();

        Assert.False(Game.reward_object.Active);
        Assert.Equal(before, (coins, gems));
    }

    [Fact]
    public void The_tutorial_s_chest_is_free_and_hands_over_the_axe()
    {
        // The tutorial state has to be stored before the game is entered, because the game is to
        // resume from it.
        using var game = new Playthrough().PastTheAgeGate().Prepare(() => Prefs.SetInt("tutorial_state", 2)).Enter();
        Continue(game);
        Assert.False(game.CanPress("NO THANKS") || Chest.adLabels[0].Active);

        // OPEN is not pressed here: the back key must not throw the tutorial's chest away, and the
        // reveal still reaches COLLECT.
        game.Back();
        game.Until(() => game.CanPress("COLLECT"));
        Assert.Single(Chest.reward_tiles, card => card.title.Text == "AXE");
        game.Press("COLLECT");

        Assert.Equal((TutorialState.phase3, "AXE"), (tutorialState, WeaponGen.Instance.activeWeapon));
    }

    [Fact]
    public void With_adverts_removed_it_opens_at_once_and_never_deals_an_owned_weapon()
    {
        using var game = Dressing.Start(advertsRemoved: true);
        Game.store_container.OnlyUnlockWeapon("GUITAR");
        KnockOutAndContinue(game);
        // Leaves one owned and one unowned weapon. Every card must show the unowned one, including
        // those that only roll past.
        Chest.reward_items!.list.RemoveAll(prize => prize.picID is not ("GUITAR" or "CANDYCANE"));
        Assert.False(game.CanPress("NO THANKS"));

        game.Press("OPEN");
        game.Until(() => game.CanPress("COLLECT"), seconds: 4);
        Assert.All(Chest.reward_tiles, card => Assert.Equal("CANDY CANE", card.title.Text));
        game.Press("COLLECT");
        Assert.True(Game.store_container.IsWeaponUnlocked("CANDYCANE"));
    }

    [Fact]
    public void A_chest_with_nothing_to_win_logs_it_and_returns_to_play()
    {
        using var game = Dressing.Start();
        ShowFreeChest(game);
        // The axe is the only entry left and is not dealt, so the log first counts 1 entry and
        // then reports that there is nothing to draw from.
        Chest.reward_items!.list.RemoveAll(prize => prize.picID != "AXE");
        game.Press("OPEN");
        game.Wait(3);

        Assert.False(Game.IsAMenuActive());
        Assert.Single(game.Logged, line => line == "1 in size");
        Assert.Single(game.Logged, line => line == "_random Items has nothing in it");
    }

    /// <summary>
    /// The second chest comes 4 seconds after OPEN, in the middle of the reveal, or 9.5 seconds
    /// after it, when the strip has come to rest.
    /// </summary>
    [Theory]
    [InlineData(1.5f)]
    [InlineData(7)]
    public void The_next_chest_starts_afresh_however_far_the_last_reveal_got(float secondsWatched)
    {
        using var game = Dressing.Start();
        ShowFreeChest(game);
        game.Press("OPEN");
        game.Wait(2.5f + secondsWatched);
        ShowFreeChest(game);

        var strip = Chest.unlock_scroll;
        // The box must be rocking again, with the effects of the last reveal switched off.
        Assert.True(Chest.box_spine.hold_active);
        Assert.False(strip.cardParticle.Active || strip.ticky_box.Alpha > 0);
        game.Press("OPEN");
        game.Wait(9);
        Assert.Equal(strip.center_point.Position.X, strip.target_item!.Position.X, tolerance: 1);
        // The winning card rises by one barRootMoveUp share of the screen height. A rise left over
        // from the first reveal would show up as a different distance.
        float lift = strip.target_item.Position.Y - strip.center_point.Position.Y;
        Assert.Equal(strip.barRootMoveUp * Screen.Height, lift, tolerance: 1);
    }

    [Fact]
    public void The_box_rocks_in_silence_until_it_is_opened_and_then_sounds_each_cue_once()
    {
        using var game = Dressing.Start();
        ShowFreeChest(game);
        var box = Chest.box_spine;
        List<float> times = [];
        // The 120 frames need to cover the whole rocking loop, as both ends of holding_range are
        // looked for in the times seen.
        for (int frame = 0; frame < 120; frame++, game.Frames(1))
            times.Add(box.myAnimation.Seconds);
        Assert.Equal(box.holding_range.X, times.Min(), tolerance: 0.03f);
        Assert.Equal(box.holding_range.Y, times.Max(), tolerance: 0.03f);
        Assert.DoesNotContain(game.Sounds, sound => sound.Contains("Chest"));

        game.Press("OPEN");
        game.Wait(3);
        Assert.Single(game.Sounds, sound => sound.EndsWith("ChestOpen"));
    }

    [Fact]
    public void Prizes_are_drawn_by_weight_and_all_have_pictures()
    {
        using var game = Dressing.Start();
        ShowFreeChest(game);
        Assert.All(Chest.reward_items!.list, prize => Assert.NotNull(prize.pic));

        // Weights of 1, 0 and 3 give the last entry 3/4 of 4000 draws, or 3000. The standard
        // deviation is about 27, so the range of 120 either way leaves over four of them. An entry
        // of weight 0 must not come up.
        List<Reward_Item> table = [new() { chance = 1 }, new() { chance = 0 }, new() { chance = 3 }];
        var draws = Enumerable.Range(0, 4000).Select(_ => Chest.Find_Random(table)).ToList();
        Assert.DoesNotContain(table[1], draws);
        Assert.InRange(draws.Count(prize => prize == table[2]), 2880, 3120);
    }

    private static void KnockOutAndContinue(Playthrough game)
    {
        // OPEN plays a rewarded video unless adverts are removed, so one has to be ready
        // beforehand.
        game.Until(() => ServiceStage.Ads.Rewarded.IsReady());

        // A mission completed on the way would add its own reward to the chest's.
        MissionsController.Instance!.activeMissions.list.ForEach(mission => mission.targetQuant = 100_000);
        // A single blow worth a whole level's experience ends the level at once.
        Game.HurtCharacter(ExpPerLevel, "SLAP", DamageEffects.DamageTypes.DEFAULT, _headShot: false);
        Continue(game);
    }

    private static void Continue(Playthrough game)
    {
        game.Until(() => game.CanPress("CONTINUE"));
        game.Wait(0.3f);
        game.Press("CONTINUE");
        game.Wait(1.1f);
    }

    private static void ShowFreeChest(Playthrough game)
    {
        // A free chest needs no video, so OPEN leads straight to the reveal and the test need not
        // wait for an advert.
        Chest.Activate_Chest(Random_Reward_Controller.BasicChest, _free: true);
        game.Wait(1.1f);
    }
}
