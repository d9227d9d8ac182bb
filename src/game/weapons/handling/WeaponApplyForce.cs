namespace Wallop.Game.Weapons;

/// <summary>A projectile's own motor: a steady push, and a twist that differs from one launch to the next.</summary>
public sealed class WeaponApplyForce : Behaviour
{
    public required Body rigidbody;
    public Vector3 forceToApply;
    public Vector3 forceToApplyAngle;
    public float randomRot;

    protected override void OnEnable() => randomRot = Rng.Range(-1f, 1f);

    protected override void OnFrame()
    {
        var axes = rigidbody.Owner.Rotation;
        rigidbody.AddForce(Vector3.Transform(forceToApply * Time.Delta, axes));
        rigidbody.AddTorque(Vector3.Transform(-forceToApplyAngle * Time.Delta * randomRot, axes).Z);
    }
}
