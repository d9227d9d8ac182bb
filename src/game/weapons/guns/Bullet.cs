/*
 * Carries a shot from its launch force to one of two ends. Hit sorts contacts by layer: a limb
 * takes damage and ends the bullet, while the room lets it bounce once and ends it on the second
 * strike. Update_Object turns the bullet along its flight until it bounces, then spins and shrinks
 * it. The state that links these steps is has_ricochet, along with lifespan, which a bounce
 * replaces.
 */
namespace Wallop.Game.Weapons;

/// <summary>What a gun fires: it hurts and pushes the character, or marks the room and ricochets once.</summary>
public sealed class Bullet : Collision_Base
{
    private const string HeadName = "HEAD";
    private const float RicochetSpin = 200;
    private static readonly Vector3 PushLift = new(0, 0.1f, 0);

    public float screen_crack_chance = 0.1f;
    public Template? damage_decal_wall;
    public Template? damage_decal_player;

    /// <summary>A hidden child effect that is left behind in the room when the bullet ends.</summary>
    public SceneObject? _explodeObj;

    public DamageEffects.DamageTypes damageType;

    private bool ended;

    public static float Get_Angle(float x, float y) => Aiming.Heading(x, y);

    public void End()
    {
        ended = true;
        // Detached before the owner is destroyed, since a child would be destroyed with it.
        _explodeObj?.SetParent(null);
        _explodeObj?.Active = true;
        Owner.Destroy();
    }

    protected override void Init_Object() => _rigidbody.AddForce(direction * velocity);

    protected override void Update_Object()
    {
        lifespan -= Time.Delta;
        var flight = _rigidbody.Velocity;
        if (has_ricochet)
        {
            // Takes one unit of scale per second off each axis.
            Owner.LocalScale -= new Vector3(Time.Delta);
            Owner.Turn(0, 0, RicochetSpin * Time.Delta);
        }
        else if (flight != Vector3.Zero)
        {
            // Flight to the right gives 270 + 90, a full turn, and straight up gives 0 + 90. A
            // still bullet has no heading, so it keeps its last angle.
            Owner.Angles = new Vector3(0, 0, Get_Angle(-flight.X, flight.Y) + 90);
        }
        // Running out of time skips End, so the child effect is not released.
        if (lifespan <= 0)
            Owner.Destroy();
    }

    protected override void Hit(Contact contact)
    {
        // Limbs overlap, so one step can report several before the bullet is gone.
        if (ended)
            return;
        var target = contact.Other.Owner;
        if (Combat.IsCharacter(target))
            HitCharacter(target, contact.Point);
        else if (target.Layer == Layers.Room)
            HitRoom(target, contact.Point);
    }

    private void HitCharacter(SceneObject limb, Vector3 point)
    {
        Combat.Hurt(damage, damageID, damageType, headShot: limb.Name == HeadName);
        WeaponGen.Instance.SpawnScore(point);
        Combat.Push(explosion_force, point + PushLift);
        damage_decal_player?.Spawn(point, Globals.Get_Wall_Angle(limb.Name));
        End();
    }

    private void HitRoom(SceneObject wall, Vector3 point)
    {
        if (Rng.Range(0f, 1f) < screen_crack_chance)
            Combat.Game.Smash_Screen(Position.XY());
        damage_decal_wall?.Spawn(point, Globals.Get_Wall_Angle(wall.Name));
        // Tested before the flag is set below, so the first room strike passes and the second ends
        // the bullet.
        if (has_ricochet)
            End();
        (has_ricochet, lifespan) = (true, lifespan_after_ricochet);
    }
}
