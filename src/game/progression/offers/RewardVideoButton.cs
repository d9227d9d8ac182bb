namespace Wallop.Game.Progression;

/// <summary>Pays free coins or gems for a video, by way of the double-up offer.</summary>
public sealed class RewardVideoButton : Behaviour
{
    public int rewardQuant = 100;
    public RewardType rewardType = RewardType.coins;

    /// <summary>With the shop page set, a gem reward counts against today's free gems.</summary>
    public IAPMenuController? shop;

    public enum RewardType
    {
        coins,
        gems,
    }

    public void PressButton() => PluginInterface.GoogleAdsInstance.Rewarded.Show(() => ReturnActionVid(true));

    public void ReturnActionVid(bool success)
    {
        if (!success)
            return;
        // The day's gem is spent in the frame in which the offer owes what it earned, and the offer saves both at once.
        if (rewardType == RewardType.gems)
            shop?.GotNewGem();
        DoubleUpPopup.Instance.Show(rewardType, rewardQuant, delayInitial: true);
    }
}
