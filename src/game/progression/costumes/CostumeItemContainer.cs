namespace Wallop.Game.Progression;

/// <summary>The root of the hat catalogue's text.</summary>
public sealed class CostumeItemContainer
{
    public List<CostumeItem> list = [];
}
