namespace Wallop.Game.Core;

/// <summary>One crack in the glass; <see cref="ScreenCracks"/> ages it.</summary>
public sealed class Cracks : Behaviour
{
    public float lifespan = 5;
    public required Sprite image;
}
