namespace Wallop.Game.Weapons;

/// <summary>A marker that follows the finger and is used up when it is let go. It does no harm by itself.</summary>
public sealed class Target_Controller : WeaponBase
{
    protected override void Grab() => wepon_rb.UseGravity = false;

    protected override void Drag() => FollowFinger(FixedFollowSpeed);

    protected override void Drop() => Owner.Destroy();
}
