namespace Wallop.Game.Events;

/// <summary>Hides a visitor while it is parked out of view, so that it costs nothing and is silent between its turns.</summary>
public sealed class Offstage(SceneObject puppet, Vector2 reach) : Behaviour
{
    protected override void OnCreate() => puppet.Active = false;

    protected override void OnLateFrame() => puppet.Active = MathF.Abs(Position.X) < reach.X && MathF.Abs(Position.Y) < reach.Y;
}
