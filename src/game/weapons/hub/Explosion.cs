namespace Wallop.Game.Weapons;

/// <summary>A short-lived trigger that hurts the dummy at most once: a slap, a whiff or a bomb's blast.</summary>
public sealed class Explosion : Behaviour
{
    /// <summary>The radius of every push that the dummy is given.</summary>
    public const float BlastRadius = 10;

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
        if (other.Owner.Layer != Layers.Character || hit_player)
            return;
        var hub = WeaponGen.Instance;
        hub.game_controller.HurtCharacter(damage, damageID, damageType, _headShot: false);
        hub.SpawnScore(Position);
        hub.game_controller.characterController?.ApplyExplosion(explosion_force, Position, BlastRadius);
        hit_player = true;
    }
}
