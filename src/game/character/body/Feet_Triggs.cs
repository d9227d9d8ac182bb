namespace Wallop.Game.Character;

/// <summary>A marker just under a sole, which tells whether the foot is down.</summary>
public sealed class Feet_Triggs : Behaviour
{
    public List<string> triggered = [];

    public static float FloorHeight => BannerHandler.Instance.FloorHeight();

    public bool Is_Active() => Position.Y <= FloorHeight;
}
