using static Wallop.Game.Core.Analytics_Controller;

namespace Wallop.Game.Progression;

/// <summary>The reward chest's screen: the box is opened, a strip of prizes is dealt, and the one it stops on is paid.</summary>
public sealed class Random_Reward_Controller : Behaviour
{
    public const string TutorialChest = "TUT";
    public const string BasicChest = "BASIC";

    private const float BackdropAlpha = 0.8f;
    private const float OpeningSeconds = 2.5f;
    private const float SkipDelay = 1.5f;

    public required Toggle_Menu toggle_menu;
    public List<Reward_Item_Display> reward_tiles = [];
    public float total_time_chest = 4;

    /// <summary>Seconds after the deal before the prize can be taken.</summary>
    public float total_time_cards = 1;
    public float cardTimer;
    public int rewardsShown = 30;

    /// <summary>The index of the winning card.</summary>
    public int actualReward = 26;
    public int activeChestType;
    public bool freeOpen;
    public bool skipable;
    public required SceneObject boxOpenBtnObj;
    public required SceneObject[] adLabels, skip_btn_obj, continueOnCardObj;
    public required Unlock_Scroll unlock_scroll;
    public required Spine_Repeat_Then_Break box_spine;
    public required Label[] open_btn_txt, skipBtnText;
    public Label[] open_btn_txt_ad = [];
    public required Image[] Open_btn, skip_btn;
    public required Image background;
    public Reward_Item_Holder? reward_items;
    public RewardStage rewardStage;
    public Reward_Item? itemToGive;

    /// <summary>A chest that cannot be skipped is left by opening it, so the back key does that.</summary>
    public Android_Back_Btn? backKeyOpens;

    /// <summary>This chest is counted among the saved owed chests until it has paid, and another launch would open it again.</summary>
    public bool owed;

    /// <summary>This chest is a knock-out's round, which is owed until the chest is opened, declined or paid.</summary>
    public bool paysKnockOut;

    private bool forTutorial;

    public enum RewardStage
    {
        none,
        chest_anim,
        scroll_anim,
    }

    private List<Reward_Item> Table => reward_items?.list ?? [];

    public static Color FadeCol(Color _col, float _fade) => _col.WithAlpha(_fade);

    public static void SetAllActive(SceneObject[] _gobs, bool _setTo) => _gobs.SetActive(_setTo);

    public void Activate_Chest(string _rewardType, bool _free)
    {
        // A chest that this one replaces stays owed, and is opened again once this one closes.
        (freeOpen, owed, paysKnockOut, forTutorial, itemToGive) = (_free, false, false, _rewardType == TutorialChest, null);
        activeChestType = DynamicVariables.ChestStyle;
        Analytics_Event(Analytics_Events.video_rewarded_chest);
        reward_items = Json.Read<Reward_Item_Holder>(DynamicVariables.Chest);
        if (Table.Count == 0)
            reward_items = Json.Read<Reward_Item_Holder>(DynamicVariables.Chest);
        foreach (var prize in Table)
            prize.PullPic();

        // Hiding the screen first stops every routine, and shuts the box of a chest that was still up.
        Owner.Active = false;
        cardTimer = total_time_cards;
        Owner.Active = true;
        skipable = false;
        Run(Deal());
        Run(OfferSkip());
    }

    /// <summary>Opens one of the saved owed chests. It stays owed until its prize is paid.</summary>
    public void Activate_OwedChest()
    {
        Activate_Chest(BasicChest, _free: true);
        owed = true;
    }

    public void Open_Btn()
    {
        if (rewardStage != RewardStage.chest_anim)
            return;
        if (!Tutorial.IsDone || freeOpen || CrossSessionVariables.hideAds)
            OpenBox();
        else
            PluginInterface.GoogleAdsInstance.Rewarded.Show(() => OpenChestReturn(true));
    }

    public void OpenChestReturn(bool _complete)
    {
        Advert_Loading.Instance?.TriggerAdvertOver(true);
        Log.Info("Completed reward ad");
        Log.Info(_complete ? "REWARDED" : "FAILED");
        if (_complete)
            OpenBox();
    }

    /// <summary>Pays the prize and returns to play.</summary>
    public void CloseButton()
    {
        if (cardTimer > 0 || itemToGive is not { } prize)
            return;
        itemToGive = null;
        prize.Reward();
        Leave();
        Tutorial.Instance.OrNull()?.Level_Up();
        PluginInterface.NativeInstance.RequestNotificationPermission();
        if (prize.cat == Reward_Item.Catagories.weapon)
            MissionsController.Instance?.DelayedTrigger();
        else
            Rate_Popup.Instance.Check_Rate();
        MissionsController.Instance?.GetChest();

        // Only now, so that what the prize moves on, the tutorial's step and the missions, is written with it.
        Prefs.Flush();
    }

    /// <summary>Gives up a closed chest; an open one is paid as usual.</summary>
    public void SkipBtn()
    {
        Log.Info("QUORLOG RR SKIP");
        if (rewardStage == RewardStage.scroll_anim)
        {
            CloseButton();
        }
        else if (skipable)
        {
            var interstitial = PluginInterface.GoogleAdsInstance.Interstitial;
            if (!Rate_Popup.Instance.Check_Rate() && PluginInterface.AgeVerification.HasSelectedAge && interstitial.IsReady())
                interstitial.Show();
            Leave();
        }
    }

    /// <summary>Draws a prize by weight; null when there is none to draw.</summary>
    public Reward_Item? Find_Random(List<Reward_Item> _randomItems)
    {
        if (_randomItems.Count == 0)
        {
            Log.Error($"{Table.Count} in size");
            Log.Error("_random Items has nothing in it");
            return null;
        }
        float roll = Rng.Range(0, _randomItems.Sum(prize => prize.chance));
        foreach (var prize in _randomItems)
        {
            roll -= prize.chance;
            if (roll <= 0)
                return prize;
        }
        return _randomItems[0];
    }

    private static bool CanBeWon(Reward_Item prize)
    {
        if (prize.cat != Reward_Item.Catagories.weapon)
            return prize.cat is Reward_Item.Catagories.coins or Reward_Item.Catagories.gems;
        var store = GameController.Instance.store_container;
        if (prize.picID == StoreController.FirstWeapon || !store.IsWeaponObtainable(prize.picID))
            return false;
        Log.Info($"ADD{prize.picID}");
        return true;
    }

    private IEnumerator<Wait> Deal()
    {
        ShowClosedChest(paid: !forTutorial && !freeOpen && !CrossSessionVariables.hideAds);
        for (float shown = 0; shown < 1;)
        {
            shown = Maths.Clamp01(shown + Time.Delta);
            background.Color = FadeCol(background.Color, BackdropAlpha * shown);
            Fading.SetAlpha(Open_btn, shown);
            Fading.SetAlpha(open_btn_txt, shown);
            yield return Wait.EndOfFrame;
        }
        if (rewardStage == RewardStage.none)
            rewardStage = RewardStage.chest_anim;
        yield return Wait.Until(() => rewardStage != RewardStage.chest_anim);

        cardTimer = total_time_cards;
        SetAllActive(skip_btn_obj, false);
        boxOpenBtnObj.Active = false;
        Open_btn[activeChestType].Alpha = open_btn_txt[activeChestType].Alpha = 0;
        yield return Wait.Seconds(OpeningSeconds);

        if (!DealCards())
        {
            Leave();
            yield break;
        }
        while (cardTimer > 0)
        {
            yield return Wait.EndOfFrame;
            cardTimer -= Time.Delta;
        }
        SetAllActive(continueOnCardObj, true);
    }

    private void ShowClosedChest(bool paid)
    {
        rewardStage = RewardStage.none;
        SetAllActive(continueOnCardObj, false);
        SetAllActive(skip_btn_obj, paid);
        SetAllActive(adLabels, paid);
        backKeyOpens?.Enabled = !paid;
        foreach (var card in reward_tiles)
            card.Destroy();
        boxOpenBtnObj.Active = true;
    }

    /// <summary>False when the table has nothing left to win.</summary>
    private bool DealCards()
    {
        if (itemToGive is not { } won)
            return false;
        var candidates = Table.FindAll(CanBeWon);
        var losers = new List<Reward_Item_Display>();
        for (int i = 0; i < rewardsShown; i++)
        {
            var prize = i == actualReward ? won : Find_Random(candidates) ?? won;
            var card = reward_tiles[i];
            if (i != actualReward)
                losers.Add(card);
            card.Show();
            (card.title.Text, card.pic.Picture, card.desc.Text) = (prize.title, prize.pic, prize.description);
        }
        unlock_scroll.Manual_Start(reward_tiles[actualReward], losers);
        return true;
    }

    /// <summary>The prize that this owed chest drew at an earlier opening, if a sound one is saved.</summary>
    private Reward_Item? SavedPrize()
    {
        if (Json.TryRead<Reward_Item>(CrossSessionVariables.chestPrize) is not { } prize || !Enum.IsDefined(prize.cat)
            || prize.quant < 0)
            return null;
        prize.PullPic();
        return prize;
    }

    private IEnumerator<Wait> OfferSkip()
    {
        Renderer[] skipButton = [.. skip_btn, .. skipBtnText];
        Fading.SetAlpha(skipButton, 0);
        if (!Tutorial.IsDone || freeOpen)
            yield break;
        yield return Wait.Seconds(SkipDelay);
        for (float shown = 0; shown < 1;)
        {
            shown = Maths.Clamp01(shown + Time.Delta);
            Fading.SetAlpha(skipButton, shown);
            yield return Wait.EndOfFrame;
        }
        skipable = true;
    }

    // An opened chest is won, whatever it deals: from here it is owed until it pays, and a launch after a kill opens it again.
    // The tutorial's chest comes back with the tutorial's own step.
    private void OpenBox()
    {
        boxOpenBtnObj.Active = false;
        rewardStage = RewardStage.scroll_anim;
        if (forTutorial)
            itemToGive = Table.ElementAtOrDefault(0);
        else
        {
            // The prize is drawn once, and saved in the frame that makes the chest owed; an owed chest deals it again.
            itemToGive = (owed ? SavedPrize() : null) ?? Find_Random(Table.FindAll(CanBeWon));
            if (!owed)
                CrossSessionVariables.queuedChests++;
            owed = true;

            // The owed chest takes the knock-out's place, in the same write.
            if (paysKnockOut)
                CrossSessionVariables.KnockOutRoundPaid();
            paysKnockOut = false;
            CrossSessionVariables.chestPrize = itemToGive is { } prize ? Json.Write(prize) : "";
            Prefs.Flush();
        }
        box_spine.Break_Open();
    }

    /// <summary>Closes the screen; a chest that was owed is owed no more, as it has paid or has nothing to pay.</summary>
    private void Leave()
    {
        if (owed)
        {
            CrossSessionVariables.queuedChests--;
            CrossSessionVariables.chestPrize = "";
        }
        owed = false;

        // A knock-out's chest that closes unopened was declined, and the tutorial's has paid.
        if (paysKnockOut)
        {
            CrossSessionVariables.KnockOutRoundPaid();
            Prefs.Flush();
        }
        paysKnockOut = false;
        Owner.Active = false;
        toggle_menu.ReturnToGame(true);
    }
}
