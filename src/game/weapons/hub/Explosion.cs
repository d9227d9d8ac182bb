/*
 * Enabling refills the timer and re-arms the single hit; when the timer runs out the object
 * deactivates itself, which makes a pooled copy idle again.
 */
namespace Wallop.Game.Weapons;

/// <summary>A short-lived trigger that hurts the dummy at most once: a slap, a whiff or a bomb's blast.</summary>
public sealed class Explosion : Behaviour
{
    /// <summary>
    /// For a slap, WeaponGen writes this and the damage after Take has enabled the object.
    /// </summary>
    public string damageID = "";
    public float damage = 1;
    public float explosion_force = 1;
    public float lifespan = 1;
    public float curLifespan = 1;
    public DamageEffects.DamageTypes damageType;
    public bool hit_player;

    protected override void OnEnable() => (hit_player, curLifespan) = (false, lifespan);

    protected override void OnFrame()
    {
        curLifespan -= Time.Delta;
        if (curLifespan <= 0)
            Owner.Active = false;
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (!Combat.IsCharacter(other.Owner) || hit_player)
            return;
        Combat.Hurt(damage, damageID, damageType);
        // Adds no text within 0.3 seconds of the last score; the hurt and push still happen.
        WeaponGen.Instance.SpawnScore(Position);
        Combat.Push(explosion_force, Position);
        hit_player = true;
    }
}
