namespace Wallop.Game.Progression;

/// <summary>The root of the chest table's text. Its first prize is the one that the tutorial's chest gives.</summary>
public sealed class Reward_Item_Holder
{
    public List<Reward_Item> list = [];
}
