namespace Wallop.Game.Character;

/// <summary>A mouth shape at a moment of a line.</summary>
public sealed class LipSyncObj
{
    public float time;
    public int frame;
}
