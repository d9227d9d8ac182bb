using static Wallop.Game.Progression.RewardVideoButton;

namespace Wallop.Game.Progression;

/// <summary>The offer after a coin or gem reward: take it, or watch a video for twice as much.</summary>
public sealed class DoubleUpPopup : Behaviour
{
    public required SceneObject content;
    public required Button yesBtn, noBtn;
    public required Image smallIcon, bigIcon;
    public required Picture smallCoinSprite, bigCoinSprite, smallGemSprite, bigGemSprite;
    public required Label smalltext, bigtext;
    public RewardType type;
    public int quant;

    /// <summary>The base amount has not been paid yet.</summary>
    public bool delayInitial;

    public static DoubleUpPopup Instance { get; private set; } = null!;

    public void Show(RewardType currency, int amount, bool delayInitial)
    {
        // An offer that another takes the place of is declined, so that its base is not lost.
        if (content.Active && this.delayInitial)
            GiveReward(doubled: false);
        (type, quant, this.delayInitial) = (currency, amount, delayInitial);

        // The base is earned already: it is saved as owed before the offer shows, and paid at the next launch if need be.
        if (delayInitial)
            SetOwed(currency, amount);
        Prefs.Flush();
        (smalltext.Text, bigtext.Text) = ($"X{amount}", $"X{2 * amount}");
        smallIcon.Picture = type == RewardType.gems ? smallGemSprite : smallCoinSprite;
        bigIcon.Picture = type == RewardType.gems ? bigGemSprite : bigCoinSprite;
        content.Active = true;
    }

    public void WatchAd() => PluginInterface.GoogleAdsInstance.Rewarded.Show(() => RewardAction(true));

    public void RewardAction(bool success)
    {
        if (!success)
            return;

        // A video that was slow to load can end after the offer was declined, and that already paid the base amount.
        delayInitial &= content.Active;
        Answer(doubled: true);
    }

    public void GiveReward(bool doubled)
    {
        int paid = (delayInitial ? quant : 0) + (doubled ? quant : 0);
        if (type == RewardType.gems)
            CrossSessionVariables.GiveGems(paid);
        else
            CrossSessionVariables.GiveCoins(paid);
        if (delayInitial)
            SetOwed(type, 0);
        delayInitial = false;
        Prefs.Flush();
        IAPCallbacks.Instance.Play_SFX(IAPCallbacks.RewardSound);
    }

    /// <summary>Pays the base of an offer that was still open when the game was killed, as if it had been declined.</summary>
    public static string? SettleUnansweredOffer()
    {
        int coins = CrossSessionVariables.doubleUpCoins, gems = CrossSessionVariables.doubleUpGems;
        if (coins is 0 && gems is 0)
            return null;
        CrossSessionVariables.GiveCoins(coins);
        CrossSessionVariables.GiveGems(gems);
        CrossSessionVariables.doubleUpCoins = CrossSessionVariables.doubleUpGems = 0;
        string paid = string.Join(" and ", new[] { (coins, "coin"), (gems, "gem") }
            .Where(each => each.Item1 > 0).Select(each => OwedRecords.Amount(each.Item1, each.Item2)));
        return $"The double-up offer was left open, so you got its {paid}.";
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame()
    {
        yesBtn.Clicked.Add(WatchAd);
        noBtn.Clicked.Add(() => Answer(doubled: false));
    }

    // The base amount is earned already, and closing the game only declines the offer.
    protected override void OnQuit()
    {
        if (content.Active)
            Answer(doubled: false);
    }

    private static void SetOwed(RewardType currency, int amount)
    {
        if (currency == RewardType.gems)
            CrossSessionVariables.doubleUpGems = amount;
        else
            CrossSessionVariables.doubleUpCoins = amount;
    }

    private void Answer(bool doubled)
    {
        GiveReward(doubled);
        content.Active = false;
    }
}
