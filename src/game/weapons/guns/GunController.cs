namespace Wallop.Game.Weapons;

/// <summary>A gun: while it is held it fires its magazine at a steady rate, then reloads.</summary>
public sealed class GunController : Firearm
{
    /// <summary>The muzzle, and a point ahead of it that gives the direction of a shot.</summary>
    public required SceneObject bullet_point;
    public required SceneObject bullet_tangent;

    public ParticleEmitter? bullet_eject;
    public required Vibration vibration;

    /// <summary>Rounds left in the magazine.</summary>
    public int reloadCount = 5;

    public float next_bullet;
    public float reloadTimer;
    public bool wasFlipped;

    public void SetRotation() => (angle, wasFlipped) = Aiming.Aim(Owner);

    public void UpDownRotate() => angle = Aiming.Tilt(this, wasFlipped, rotation_speed);

    /// <summary>Fires if a shot is due, or starts the reload if the magazine is empty.</summary>
    public void FireBullet()
    {
        next_bullet -= Time.Delta;
        if (next_bullet > 0 || reloadTimer > 0)
            return;
        if (reloadCount > 0)
            Shoot();
        else
            StartReload();
    }

    // Every shot makes a new bullet, so there is no pool to fill.
    protected override void PrewarmWeapon() { }

    protected override void InitWeapon()
    {
        (reloadTimer, reloadCount) = (0, rounds);
        SetRotation();
    }

    protected override void UpdateWeapon() => reloadTimer -= Time.Delta;

    protected override void Drag()
    {
        FollowFinger(followSpeed);
        UpDownRotate();
        FireBullet();
        ReloadBar.ShowWhileReloading(reloadTimer, reloadTime, reloadPoint);
    }

    private void StartReload()
    {
        if (reload_sfx is not null)
        {
            Play(reload_sfx, reload_sfxs);
            Play(reloadParticles);
        }
        (reloadTimer, reloadCount) = (reloadTime, rounds);
    }

    private void Shoot()
    {
        reloadCount--;
        Play(firing_particles);
        bullet_eject?.Emit(1);
        vibration.New_Shake();
        next_bullet = rateOfFire;
        Tutorial.Instance.OrNull()?.Shoot_Gun();

        if (projectile_spawn?.Spawn(bullet_point.Position, bullet_point.Rotation) is { } bullet)
        {
            bullet.Name = Owner.Name;
            bullet.Require<Collision_Base>().direction = (bullet_tangent.Position - bullet_point.Position).Normalized();
        }
        Play(shoot_sfx, shoot_sfxs);
    }
}
