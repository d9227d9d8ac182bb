namespace Wallop.Game.Events;

/// <summary>Lifts its object by as much as the banner has lifted the floor.</summary>
public sealed class FloorRider(float restingFloor) : Behaviour
{
    protected override void OnLateFrame() => Owner.At(0, Reference_Points.Instance.gamespace_floor.Bounds.Max.Y - restingFloor);
}
