/*
 * Hurts the character in pulses through a flag shared by two callbacks: OnFrame arms it on a
 * timer, and the next overlap with the character spends it. Launch refills the life, and when that
 * runs out the blob is only deactivated, so its pool can hand it out again.
 */
namespace Wallop.Game.Weapons;

/// <summary>A burning blob: it nibbles at the character for as long as they touch.</summary>
public sealed class Fire : Behaviour
{
    private const string DamageId = "FIRE";
    private const float HitInterval = 0.2f;
    private const float HitShare = 0.1f;

    public float damage_per_second = 1;
    public float lifespan = 1;
    public float curLifespan;

    /// <summary>Seconds until the blob may hurt again.</summary>
    public float damageCheck;

    public bool triggerDPS;
    public required Body ribidbody;
    public DamageEffects.DamageTypes damageType = DamageEffects.DamageTypes.GASS;

    public void Launch(Vector3 velocity)
    {
        curLifespan = lifespan;
        if (Owner.Parent is not null)
            Owner.SetParent(null);
        ribidbody.Velocity = velocity;
    }

    protected override void OnFrame()
    {
        damageCheck -= Time.Delta;
        if (damageCheck <= 0)
        {
            triggerDPS = true;
            // Adding keeps the overshoot: a timer at -0.05 waits 0.15 seconds next, not 0.2.
            damageCheck += HitInterval;
        }
        curLifespan -= Time.Delta;
        if (curLifespan <= 0)
            Owner.Active = false;
    }

    protected override void OnOverlapStay(Collider other)
    {
        if (!triggerDPS || !Combat.IsCharacter(other.Owner))
            return;
        // Disarmed before the hit, so several limbs touching at once cost one pulse between them.
        triggerDPS = false;
        Combat.Hurt(damage_per_second * HitShare, DamageId, damageType);
        WeaponGen.Instance.SpawnScore(Position);
    }
}
