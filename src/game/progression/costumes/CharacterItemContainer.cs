namespace Wallop.Game.Progression;

/// <summary>The root of the character catalogue's text.</summary>
public sealed class CharacterItemContainer
{
    public List<CharacterItem> list = [];
}
