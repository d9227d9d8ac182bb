namespace Wallop.Game.Progression;

/// <summary>A set of prize cards.</summary>
public sealed class Reward_Item_Display_Holder
{
    public List<Reward_Item_Display> list = [];
}
