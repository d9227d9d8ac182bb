namespace Wallop.Game.Weapons;

/// <summary>Goes off when its fuse (the catalogue's reload time) is spent, or on an impact faster than its "rounds".</summary>
public abstract class Bomb : WeaponBase
{
    private static readonly Vector3 ParkingPlace = new(0, -999, 0);

    /// <summary>The bomb has a nose: it starts aimed at the character and tilts with its motion.</summary>
    public bool dragRotType;

    public float rotationSpeed = 10;
    public bool wasFlipped;
    public float angle;

    /// <summary>Seconds of fuse left; below 0 it is spent.</summary>
    public float timer;

    /// <summary>The sparks and the hiss, put out when the bomb goes off.</summary>
    public SceneObject? fuse;

    /// <summary>From the bang until the next spawn.</summary>
    protected bool WentOff { get; private set; }

    public abstract void Explode();

    protected void Aim() => (angle, wasFlipped) = Aiming.Aim(Owner);

    protected void Tilt() => angle = Aiming.Tilt(this, wasFlipped, rotationSpeed);

    /// <summary>Keeps the bomb out of the room, but in play, until what it threw is back in its pool.</summary>
    protected IEnumerator<Wait> DelayedHide(params List<SceneObject> thrown)
    {
        WentOff = true;
        yield return Wait.EndOfFrame;
        Position = ParkingPlace;
        fuse?.Active = false;
        foreach (var each in thrown)
        {
            while (each.ActiveInScene)
                yield return Wait.EndOfFrame;
        }
        Owner.Active = false;
    }

    protected override void InitWeapon()
    {
        (timer, WentOff) = (reloadTime, false);
        fuse?.Active = true;
        if (dragRotType)
            Aim();
    }

    protected override void UpdateWeapon()
    {
        if (timer < 0)
            return;
        timer -= Time.Delta;
        if (timer <= 0)
            Explode();
    }

    protected override void Grab() => wepon_rb.UseGravity = false;

    protected override void Drag()
    {
        if (WentOff)
            return;
        FollowFinger(FixedFollowSpeed);
        if (dragRotType)
            Tilt();
    }

    protected override void Drop() => LetFly();

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Speed > rounds)
            Explode();
    }
}
