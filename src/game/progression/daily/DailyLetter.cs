namespace Wallop.Game.Progression;

/// <summary>A letter and the picture of its pickup.</summary>
public sealed class DailyLetter
{
    public char character;
    public Picture? spawnSprite;
}
