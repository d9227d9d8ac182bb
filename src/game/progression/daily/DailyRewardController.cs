using static Wallop.Game.Core.Analytics_Controller;
using static Wallop.Game.Core.CrossSessionVariables;
using static Wallop.Game.Progression.DailyRewardReward;

namespace Wallop.Game.Progression;

/// <summary>The calendar: one reward a day, and tomorrow's at once for a video.</summary>
public sealed class DailyRewardController : Behaviour
{
    public const string Crossbow = "CROSSBOW", Flamethrower = "FLAMETHROWER";

    private const int Days = 10;

    /// <summary>A late night still belongs to the day before.</summary>
    private const int DayStartHour = 6;

    public int debug;
    public Random_Reward_Controller rewardcont = null!;
    public RewardPreviewItem[] rewardPreviewItems = new RewardPreviewItem[Days];
    public DailyRewardReward[] dailyRewardRewards = new DailyRewardReward[Days];

    /// <summary>What the claim buttons pay.</summary>
    public DailyRewardReward? currentDailyRewardRewards;

    /// <summary>Tells the player, in play, that a reward is waiting.</summary>
    public required SceneObject inGamePrompt;
    public required SceneObject comingSoon, currentItem;
    public required SceneObject claimBtn, claimNextBtn, continueBtn;
    public required SceneObject todaysTick;
    public required SceneObject wepPannel1, wepPannel2;
    public required SceneObject claimNextBanner;
    public required Image todaysItem;
    public required Label todayText, description;
    public float animSpeed = 5;

    /// <summary>Shown afresh at every claim.</summary>
    public SceneObject? celebration;

    private bool openingChests;

    public bool IsRewardWaiting => rewardsCompleted < dailyRewardRewards.Length && (rewardsCompleted <= 0 || NewDayHasBegun);

    private static bool NewDayHasBegun => DayOf(previousReward) < DayOf(Clock.Now);

    public void UpdateRewards()
    {
        int claimed = rewardsCompleted;
        bool claimable = claimed <= 0 || NewDayHasBegun;
        if (claimable && claimed > 0)
            NextDayRewardClaimed = false;
        inGamePrompt.Active = IsRewardWaiting && Tutorial.IsDone && !PinataController.Instance.Active;

        if (rewardPreviewItems.Length != dailyRewardRewards.Length)
        {
            EditorDebug.LogError("ERROR REWARDS NOT SET UP RIGHT!!!");
            return;
        }
        UpdateSlots(claimed, markTomorrow: !claimable && !NextDayRewardClaimed);
        Log.Info(claimable.ToString());

        int today = claimable ? Math.Max(claimed, 0) : claimed - 1;
        bool allDone = today >= dailyRewardRewards.Length;
        (comingSoon.Active, currentItem.Active) = (allDone, !allDone);
        if (allDone)
            return;

        bool moreToCome = !claimable && today + 1 < dailyRewardRewards.Length;
        bool offerTomorrow = moreToCome && !NextDayRewardClaimed && !hideAds;
        claimBtn.Active = claimable;
        todaysTick.Active = !claimable && !offerTomorrow;
        claimNextBtn.Active = claimNextBanner.Active = offerTomorrow;
        continueBtn.Active = moreToCome && !offerTomorrow;
        currentDailyRewardRewards = ShowDay(offerTomorrow ? today + 1 : today);
    }

    public void ClaimReward()
    {
        if (currentDailyRewardRewards is not { } reward)
            return;
        Analytics_Event(Analytics_Events.DaillyEvent);
        Pay(reward);
        previousReward = DayStamp.Touched(previousReward);
        rewardsCompleted++;
        Prefs.Flush();
        celebration?.Active = false;
        celebration?.Active = true;

        if (!NextDayRewardClaimed && rewardsCompleted < dailyRewardRewards.Length && Owner.ActiveInScene)
            Run(UpdateTodayCompleteAnim());
        else
            UpdateRewards();
    }

    public void TryClaimNextReward() => PluginInterface.GoogleAdsInstance.Rewarded.Show(() => ReturnActionVid(true));

    public void ReturnActionVid(bool _true)
    {
        if (!_true || NextDayRewardClaimed)
            return;
        NextDayRewardClaimed = true;
        ClaimReward();
    }

    public void EquipCrossbow() => Equip(Crossbow);

    public void EquipFlamethrower() => Equip(Flamethrower);

    /// <summary>Opens the chests that the player quit before opening, and says so; null when none is owed.</summary>
    public string? ResumeChests()
    {
        if (queuedChests <= 0)
            return null;
        OpenChests(0);
        return queuedChests == 1 ? "You still have a chest to open." : $"You still have {queuedChests} chests to open.";
    }

    /// <summary>Opens free chests one after another. Each is owed, on the disk, until it has paid.</summary>
    public IEnumerator<Wait> QueUpChests(int _quant)
    {
        // Saved with the claim that owes them, in the same frame: a write in the middle of it would keep one without the other.
        if (_quant > 0)
            queuedChests += _quant;
        if (openingChests)
            yield break;
        openingChests = true;

        // The chest takes itself off the count as it pays, so one that was closed unpaid is opened again.
        while (queuedChests > 0)
        {
            while (rewardcont.Owner.Active)
                yield return Wait.NextFrame;
            rewardcont.Activate_OwedChest();
            while (rewardcont.Owner.Active)
                yield return Wait.NextFrame;
        }
        openingChests = false;
    }

    /// <summary>Shrinks the claimed reward away and grows tomorrow's in its place.</summary>
    public IEnumerator<Wait> UpdateTodayCompleteAnim()
    {
        if (NextDayRewardClaimed)
            yield break;
        int tomorrow = rewardsCompleted;
        claimBtn.Active = claimNextBtn.Active = continueBtn.Active = false;
        todaysTick.Active = true;
        foreach (var frame in ScalePicture(from: 1, to: 0))
            yield return frame;

        UpdateRewards();
        claimBtn.Active = claimNextBtn.Active = todaysTick.Active = false;
        continueBtn.Active = hideAds;
        ShowDay(tomorrow);
        foreach (var frame in ScalePicture(from: 0, to: 1))
            yield return frame;
        claimNextBtn.Active = !hideAds;
    }

    protected override void OnEnable()
    {
        (inGamePrompt.Active, continueBtn.Active) = (false, true);
        UpdateRewards();
    }

    // The screen may be closed at any moment; the next visit must not find the last one's leavings.
    protected override void OnDisable()
    {
        wepPannel1.Active = wepPannel2.Active = false;
        celebration?.Active = false;
        todaysItem.Owner.LocalScale = Vector3.One;
        inGamePrompt.Active &= IsRewardWaiting;
    }

    /// <summary>The number of the calendar's day that a moment falls in.</summary>
    private static int DayOf(DateTime time) => DateOnly.FromDateTime(time).DayNumber - (time.Hour < DayStartHour ? 1 : 0);

    private static void Unlock(string weapon, SceneObject panel)
    {
        GameController.Instance.store_container.OnlyUnlockWeapon(weapon);
        panel.Active = true;
    }

    private void UpdateSlots(int claimed, bool markTomorrow)
    {
        var unlockAt = Countdown.Later(previousReward.Date, TimeSpan.FromDays(1) + TimeSpan.FromHours(DayStartHour));
        for (int i = 0; i < rewardPreviewItems.Length; i++)
        {
            var (reward, current) = (dailyRewardRewards[i], i == claimed);
            rewardPreviewItems[i].UpdateItem(
                i < claimed, current && markTomorrow, i + 1, reward.GetDesc(), reward.sprite, current, unlockAt);
        }
    }

    private DailyRewardReward ShowDay(int index)
    {
        var reward = dailyRewardRewards[index];
        (todaysItem.Picture, todayText.Text, description.Text) = (reward.sprite, $"DAY {index + 1}", reward.GetDesc());
        return reward;
    }

    private void Pay(DailyRewardReward reward)
    {
        switch (reward.rewardType)
        {
            case rewardTypes.wep1:
                Unlock(Crossbow, wepPannel1);
                break;
            case rewardTypes.wep2:
                Unlock(Flamethrower, wepPannel2);
                break;
            case rewardTypes.coins:
                GiveCoins(reward.value);
                break;
            case rewardTypes.gems:
                GiveGems(reward.value);
                break;
            case rewardTypes.chest:
                OpenChests(reward.value);
                break;
        }
    }

    // On the game controller, because this screen's own routines end when it closes.
    private void OpenChests(int count) => GameController.Instance.Run(QueUpChests(count));

    private void Equip(string weapon)
    {
        WeaponGen.Instance.SetWeapon(GameController.Instance.store_container.GetWeapon(weapon));
        Owner.Active = false;
    }

    private IEnumerable<Wait> ScalePicture(float from, float to)
    {
        for (float scale = from; scale != to;)
        {
            yield return Wait.EndOfFrame;
            scale = Maths.MoveTowards(scale, to, Time.Delta * animSpeed);
            todaysItem.Owner.LocalScale = new Vector3(scale);
        }
    }
}
