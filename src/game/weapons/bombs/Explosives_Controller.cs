/*
 * Turns the end of a bomb into one pooled blast that gets its numbers, name tag and place before
 * the bomb is parked to wait for it.
 */
namespace Wallop.Game.Weapons;

/// <summary>A bomb that goes off in one blast, with the catalogue's damage and force.</summary>
public class Explosives_Controller : Bomb
{
    public static float Get_Angle(float x, float y) => Aiming.Heading(x, y);

    public void Set_Rot() => Aim();

    public void Up_Down_Rotate() => Tilt();

    public override void Explode()
    {
        // The pool holds one blast, so a repeat call while it is active finds none and changes
        // nothing.
        if (SpawnProjectile()?.Require<Explosion>() is not { } blast)
            return;
        blast.damage = Combat.Store.GetDPS(Owner.Name);
        blast.explosion_force = Combat.Store.GetForce(Owner.Name);
        blast.damageID = id;
        blast.Position = Position;
        Run(DelayedHide(blast.Owner));
        Combat.Game.DamageEnviroment();
    }

    protected override void PrewarmWeapon() => FillPool(1);
}
