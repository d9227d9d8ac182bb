namespace Wallop.Game.Character;

/// <summary>Keeps its object flat on the floor under another, smaller and fainter the higher that one is.</summary>
public sealed class FloorShadow(SceneObject caster, Renderer look) : Behaviour
{
    private const float Depth = 0.9f;
    private const float FadeHeight = 9;

    protected override void OnLateFrame()
    {
        var above = caster.Position;
        float floor = Reference_Points.Instance.gamespace_floor.Bounds.Max.Y;
        float closeness = 1 - Maths.Clamp01((above.Y - floor) / FadeHeight);
        Owner.Position = new Vector3(above.X, floor, Depth);
        Owner.Rotation = Quaternion.Identity;
        Owner.LocalScale = new Vector3(float.Lerp(0.5f, 1, closeness));
        look.Alpha = closeness;
    }
}
