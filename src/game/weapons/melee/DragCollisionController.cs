namespace Wallop.Game.Weapons;

/// <summary>Something heavy that is dragged or thrown into the character. Its own weight does the pushing.</summary>
public class DragCollisionController : Striker
{
    public required ParticleEmitter hitParticle;
    public required AudioSource hitSFX;
    public float meleeDps;
    public float last_hit;

    public void Collide()
    {
        hitParticle.Play();
        hitSFX.Play();
        Combat.Hurt(meleeDps, id);
    }

    protected override void InitWeapon() => meleeDps = Combat.Store.GetDPS(Owner.Name);

    // Nothing runs by itself: the finger and the collisions do it all.
    protected override void UpdateWeapon() { }

    protected override void Drag() => FollowFinger(FixedFollowSpeed);

    protected override void Drop() => LetFly();

    protected override void OnContactBegin(Contact contact)
    {
        if (!Combat.IsCharacter(contact.Other.Owner) || contact.Speed <= rounds || Time.Now - last_hit <= HitCooldown)
            return;
        last_hit = Time.Now;
        Collide();
    }
}
