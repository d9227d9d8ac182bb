namespace Wallop.Game.Weapons;

/// <summary>Returns a weapon that has lain about to its pool, so that the player is not left with none to spawn.</summary>
public sealed class TidyAway : Behaviour
{
    private const float ShrinkSeconds = 0.2f;

    public required WeaponBase weapon;
    public required SceneObject look;
    public float seconds = 5;

    private float lain;

    protected override void OnEnable() => lain = 0;

    protected override void OnLateFrame()
    {
        lain = weapon.mouseDown ? 0 : lain + Time.Delta;
        look.LocalScale = new Vector3(Maths.Clamp01((seconds - lain) / ShrinkSeconds));
        if (lain >= seconds)
            Owner.Active = false;
    }
}
