namespace Wallop.Game.Weapons;

/// <summary>A melee weapon that is steered like a gun, and hurts and shoves the character when it runs into it.</summary>
public sealed class MeleeControllerPath : Striker
{
    public float rotation_speed = 10;

    /// <summary>The point from which a hit pushes.</summary>
    public required SceneObject _hitSpawn;

    /// <summary>Heard when the weapon is thrown.</summary>
    public AudioSource? dropSFX;

    public float angle;
    public float _melee_dps;
    public float _melee_force;
    public bool was_flipped;
    public float _last_hit;

    public static float Get_Angle(float x, float y) => Aiming.Heading(x, y);

    public void Set_Rot() => (angle, was_flipped) = Aiming.Aim(Owner);

    public void Up_Down_Rotate() => angle = Aiming.Tilt(this, was_flipped, rotation_speed);

    protected override void PrewarmWeapon() => FillPool(HitEffects);

    protected override void InitWeapon()
    {
        Set_Rot();
        (_melee_dps, _melee_force) = (Combat.Store.GetDPS(Owner.Name), Combat.Store.GetForce(Owner.Name));
    }

    // Nothing runs by itself: the finger and the collisions do it all.
    protected override void UpdateWeapon() { }

    protected override void Drag()
    {
        wepon_rb.AngularVelocity = 0;
        FollowFinger(followSpeed);
        Up_Down_Rotate();
    }

    protected override void Drop()
    {
        wepon_rb.UseGravity = true;
        if (dropSFX is { IsPlaying: false } && wepon_rb.Velocity.Length() > rounds)
            dropSFX.Play();
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (!Lands(contact.Speed, contact.Other.Owner, ref _last_hit))
            return;
        SpawnProjectile()?.Position = contact.Point;
        Combat.Hurt(_melee_dps, id);
        Combat.Push(_melee_force, _hitSpawn.Position);
    }
}
