namespace Wallop.Game.Weapons;

/// <summary>A beam: it charges, burns for <see cref="WeaponBase.rounds"/> seconds, and charges again.</summary>
public sealed class GunControllerBeam : Firearm
{
    /// <summary>Seconds of overlap for each hit, and so the share of the damage rate that a hit deals.</summary>
    private const float HitInterval = 0.1f;

    public ParticleEmitter?[] hittingParticles = [];

    /// <summary>The beam's triggers, active only while it burns.</summary>
    public SceneObject[] CollisionObjects = [];

    public AudioSource? hitSFXs;
    public DamageEffects.DamageTypes damageEffectOnHit;

    /// <summary>Seconds left of the burst, and of the charge.</summary>
    public float reload_count = 5;
    public float reload_timer;

    public bool was_flipped;
    public float hitLimiter = HitInterval;

    public void Set_Rot() => (angle, was_flipped) = Aiming.Aim(Owner);

    public void Up_Down_Rotate() => angle = Aiming.Tilt(this, was_flipped, rotation_speed);

    public void FireBeam()
    {
        if (reload_timer > 0)
        {
            reload_timer -= Time.Delta;
            if (reload_timer <= 0)
                StartBurst();
            return;
        }
        if (reload_count <= 0)
            StartCharge();
        reload_count -= Time.Delta;
    }

    /// <summary>A body part has spent a physics step in the beam. Each part counts, so a broadside hurts faster.</summary>
    public void WasHit()
    {
        hitLimiter -= Time.Delta;
        if (hitLimiter > 0)
            return;
        Combat.Hurt(dps * HitInterval, id, damageEffectOnHit);
        hitLimiter += HitInterval;
        if (hitSFXs is { IsPlaying: false })
            hitSFXs.Play();
        Play(hittingParticles);
    }

    protected override void InitWeapon()
    {
        (reload_count, reload_timer) = (0, 0);

        // A copy put away in mid-burst is still lit, and its first charge does not start until the next frame.
        Switch(on: false);
        Set_Rot();
    }

    protected override void UpdateWeapon()
    {
        FireBeam();
        ReloadBar.ShowWhileReloading(reload_timer, reloadTime, reloadPoint);
    }

    protected override void Drag()
    {
        FollowFinger(followSpeed);
        Up_Down_Rotate();
    }

    private void StartBurst()
    {
        Switch(on: true);
        Play(shoot_sfx, shoot_sfxs);
    }

    private void StartCharge()
    {
        // Only the end of a charge lights the beam, so even an instant one has to last a frame.
        (reload_timer, reload_count) = (MathF.Max(reloadTime, float.Epsilon), rounds);
        Switch(on: false);
        Play(reloadParticles);
        Play(reload_sfx, reload_sfxs);
        shoot_sfx?.Stop();
    }

    private void Switch(bool on)
    {
        foreach (var emitter in firing_particles)
            emitter.Emitting = on;
        CollisionObjects.SetActive(on);
    }
}
