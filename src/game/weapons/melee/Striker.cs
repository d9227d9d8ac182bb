namespace Wallop.Game.Weapons;

/// <summary>A weapon that hurts by impact. Its catalogue "rounds" is the speed that an impact needs.</summary>
public abstract class Striker : WeaponBase
{
    protected const float HitCooldown = 0.5f;
    protected const int HitEffects = 3;

    /// <summary>Whether an impact hurts. Any that is fast enough starts the cool-down, also one on a wall.</summary>
    protected bool Lands(float speed, SceneObject target, ref float lastImpact)
    {
        if (speed < rounds || Time.Now - lastImpact < HitCooldown)
            return false;
        lastImpact = Time.Now;
        return Combat.IsCharacter(target);
    }

    protected override void Grab() => wepon_rb.UseGravity = false;
}
