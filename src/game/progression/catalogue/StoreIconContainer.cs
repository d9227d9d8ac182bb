namespace Wallop.Game.Progression;

/// <summary>How each weapon's picture sits on its store card.</summary>
public sealed class StoreIconContainer
{
    public List<StoreItemContainerValues> list = [];

    /// <summary>The weapon's placement, or one that changes nothing.</summary>
    public StoreItemContainerValues GetID(string id)
    {
        int index = list.FindIndex(placement => placement.id == id);
        return index >= 0 ? list[index] : new StoreItemContainerValues { id = "", scale = 1 };
    }

    public struct StoreItemContainerValues
    {
        public string id;
        public Vector3 pos;
        public Vector3 rot;
        public float scale;
    }
}
