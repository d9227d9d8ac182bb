namespace Wallop.Game.Weapons;

/// <summary>A weapon: spawned under the finger, following it, dropped, and perhaps picked up again.</summary>
public class WeaponBase : Behaviour
{
    /// <summary>How keenly the kinds that ignore <see cref="followSpeed"/> chase the finger.</summary>
    protected const float FixedFollowSpeed = 10;

    public required Body wepon_rb;

    /// <summary>Further parts by which the weapon can be picked up.</summary>
    public SceneObject[] deligated_tap_objs = [];

    public readonly List<SceneObject> projectilePool = [];
    public Template? projectile_spawn;
    public string id = "";
    public float rateOfFire = 1;
    public float reloadTime = 3;
    public float dps;
    public float followSpeed = 10;
    public int rounds = 1;

    /// <summary>The weapon stays in the room when the finger lets go.</summary>
    public bool existsAfterUse;

    public bool mouseDown;
    public Vector2 momentum;
    public Vector2 lastPosMouse;

    /// <summary>What the character has to say about the weapon.</summary>
    public DamageEffects.DamageTypes damageType;

    protected static Vector3 FingerPoint => TouchController.FingerPoint;

    /// <summary>Takes the catalogue's numbers, fills the pools and goes idle.</summary>
    public void Init_base(Template? projectile, float rateOfFire, int rounds, float reloadTime, float dps, string id)
    {
        projectile_spawn = projectile;
        (this.id, this.rounds, this.rateOfFire, this.reloadTime, this.dps) = (id, rounds, rateOfFire, reloadTime, dps);
        PrewarmWeapon();
        Owner.Active = false;
    }

    /// <summary>Brings an idle copy into play, held.</summary>
    public void Spawn(Vector3 point)
    {
        // The walls and the floor can be touched too, and a weapon that started inside one could leave on the wrong side.
        Position = Reference_Points.Instance.Get_In_Bounds(point.XY()).WithZ(point.Z);
        Halt();
        Owner.Active = true;
        InitWeapon();
        TakeInHand();
    }

    /// <summary>Picks the weapon up again.</summary>
    public void TapDown(Vector3 point)
    {
        Position = point;
        TakeInHand();
    }

    public void OnMouseUp()
    {
        if (mouseDown)
            Drop();
        mouseDown = false;
        if (!existsAfterUse)
            Owner.Active = false;
    }

    public void DisposeOf()
    {
        foreach (var projectile in projectilePool)
            projectile.Destroy();
        Owner.Destroy();
    }

    public void FillPool(int count)
    {
        for (int i = 0; i < count && projectile_spawn is not null; i++)
        {
            var projectile = projectile_spawn.Build().Hidden();
            projectile.Name = Owner.Name;
            projectilePool.Add(Stage.Add(projectile));
        }
    }

    /// <summary>Activates the first idle object of the pool; null when all are in use.</summary>
    public SceneObject? SpawnProjectile()
    {
        var idle = projectilePool.Find(static projectile => !projectile.Active);
        idle?.Active = true;
        return idle;
    }

    /// <summary>Once, when the catalogue's numbers are in.</summary>
    protected virtual void PrewarmWeapon() { }

    /// <summary>At every spawn, once the weapon is placed and active.</summary>
    protected virtual void InitWeapon() { }

    /// <summary>Every frame in play, held or not.</summary>
    protected virtual void UpdateWeapon() { }

    protected virtual void Grab() { }

    protected virtual void Drop() { }

    /// <summary>Every frame in the hand.</summary>
    protected virtual void Drag() { }

    protected override void OnFrame()
    {
        UpdateWeapon();

        var starts = TouchController.Instance.GetEvents(TCEvents.start, out var touched);
        if (starts.Count > 0 && (touched == Owner || Array.IndexOf(deligated_tap_objs, touched) >= 0))
            TapDown(starts[0]);

        if (TouchController.Instance.Has(TCEvents.end))
        {
            OnMouseUp();
        }
        else if (mouseDown)
        {
            Drag();
            momentum = (Input.PointerPosition - lastPosMouse) * Time.Delta;
            lastPosMouse = Input.PointerPosition;
        }
    }

    protected void FollowFinger(float gain) => wepon_rb.Velocity = (FingerPoint - Position) * gain;

    /// <summary>Hands the weapon to gravity, from rest.</summary>
    protected void LetFall()
    {
        wepon_rb.UseGravity = true;
        Halt();
    }

    /// <summary>Hands the weapon to gravity with the speed it has, so that a swipe throws it.</summary>
    protected void LetFly()
    {
        wepon_rb.UseGravity = true;
        wepon_rb.AngularVelocity = 0;
    }

    private void Halt() => (wepon_rb.Velocity, wepon_rb.AngularVelocity) = (Vector3.Zero, 0);

    private void TakeInHand()
    {
        (mouseDown, momentum, lastPosMouse) = (true, Vector2.Zero, Input.PointerPosition);
        Grab();
        Combat.Character?.animations.PlayConditionalTimerAudio(damageType);
    }
}
