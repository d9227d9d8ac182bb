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
        if (rewardType == RewardType.gems)
            shop?.GotNewGem();
        DoubleUpPopup.Instance.Show(rewardType, rewardQuant, delayInitial: true);

        // The day's gem goes to the disk with what the offer now owes, before the offer is seen.
        CrossSessionVariables.SaveNow();
    }
}
