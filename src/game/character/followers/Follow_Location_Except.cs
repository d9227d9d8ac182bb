namespace Wallop.Game.Character;

/// <summary>Keeps its object over a target, at its own depth.</summary>
public sealed class Follow_Location_Except : Behaviour
{
    public required SceneObject target;

    protected override void OnFrame() => Position = target.Position.WithZ(Position.Z);
}
