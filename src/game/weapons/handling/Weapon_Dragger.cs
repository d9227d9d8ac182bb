namespace Wallop.Game.Weapons;

/// <summary>A dragged object that is in the player's hand from its first frame.</summary>
public sealed class Weapon_Dragger : DragController
{
    public required SceneObject weapon;
    public List<DragController> dragControllers = [];

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        dragControllers = weapon.GetAllInTree<DragController>();
        OnTouchStart();
    }
}
