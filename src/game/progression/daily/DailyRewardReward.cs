namespace Wallop.Game.Progression;

/// <summary>What one day of the calendar gives.</summary>
public sealed class DailyRewardReward
{
    public Picture? sprite;
    public rewardTypes rewardType;

    /// <summary>How many coins, gems or chests.</summary>
    public int value;

    public enum rewardTypes
    {
        wep1,
        wep2,
        coins,
        gems,
        chest,
    }

    public string GetDesc() => rewardType switch
    {
        rewardTypes.wep1 => "Crossbow",
        rewardTypes.wep2 => "Flamethrower",
        rewardTypes.coins or rewardTypes.gems or rewardTypes.chest => $"X {value}",
        _ => "",
    };
}
