namespace Wallop.Game.Character;

/// <summary>Follows the pelvis, but never lower than when standing, so that the rig stays out of the floor.</summary>
public sealed class StandingSpot : Behaviour
{
    public required SceneObject pelvis;
    public required float hipHeight;

    protected override bool RunsEarly => true;

    protected override void OnFrame() =>
        Position = pelvis.Position with { Y = MathF.Max(pelvis.Position.Y, Feet_Triggs.FloorHeight + hipHeight) };
}
