namespace Wallop.Game.Progression;

/// <summary>The root of the weapon catalogue's text.</summary>
public sealed class Store_Container
{
    public List<Store_Catagory> catagories = [];
}
