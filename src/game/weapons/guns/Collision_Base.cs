namespace Wallop.Game.Weapons;

/// <summary>A projectile that acts through its own collisions. Its object's name is the catalogue id of its damage.</summary>
public class Collision_Base : Behaviour
{
    public string damageID = "";
    public Body _rigidbody = null!;
    public Vector3 direction;

    /// <summary>The strength of the launch: a force that acts for one physics step.</summary>
    public float velocity;

    public float lifespan = 1;
    public float lifespan_after_ricochet = 0.1f;
    public bool has_ricochet;
    public float explosion_force = 1;
    public float damage = 1;

    /// <summary>Once, when the damage is known.</summary>
    protected virtual void Init_Object() { }

    protected virtual void Update_Object() { }

    protected virtual void Hit(Contact contact) { }

    protected override void OnFirstFrame()
    {
        damageID = Owner.Name;
        damage = Combat.Store.GetDPS(damageID);
        Init_Object();
    }

    protected override void OnFrame() => Update_Object();

    protected override void OnContactBegin(Contact contact) => Hit(contact);
}
