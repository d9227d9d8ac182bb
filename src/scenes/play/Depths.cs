namespace Wallop.Scenes;

/// <summary>Where things sort in the room. The dummy is at 0, and less is nearer.</summary>
internal static class Depths
{
    public const float Wall = 5;
    public const float Weapons = -2;
    public const float Pickups = -3;
    public const float Effects = -4;
    public const float Texts = -6;
}
