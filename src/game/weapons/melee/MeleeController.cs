namespace Wallop.Game.Weapons;

/// <summary>A club on two rigs: one swings from the finger, the other falls and lies once it is let go.</summary>
public sealed class MeleeController : Striker
{
    /// <summary>A swing faster than this, in degrees a second, is driven on the way it is going.</summary>
    private const float DrivenSpin = 2 * Maths.ToDegrees;
    private const float DriveTorque = 100;
    private const float ThrowGain = 10;

    public required SceneObject dropPhysicsHolder;
    public required SceneObject holdPhysicsPivot;
    public required SceneObject holdPhysicsWeapon;
    public required SceneObject dropPhysicsPivot;
    public required SceneObject dropPhysicsWeapon;
    public required Collider[] holdColliders;
    public required Collider[] dropColliders;

    /// <summary>The visible club, which takes the pose of the rig in use.</summary>
    public required SceneObject appearence;

    public required Body holdClubRb;
    public required Body fallingRb;

    /// <summary>On the hold pivot: the joint by which the club hangs from it.</summary>
    public required GrabJoint grip;

    public float meleeDps;
    public float lastHit;
    public bool held;
    public Camera? mainCamera;

    public static void SetCol(Collider[] colliders, bool on)
    {
        foreach (var collider in colliders)
            collider.Enabled = on;
    }

    /// <summary>A part of the club struck something.</summary>
    public void Hit_Player(float speed, SceneObject target, Vector3 point)
    {
        if (!Lands(speed, target, ref lastHit) || SpawnProjectile() is not { } effect)
            return;
        effect.Position = point;
        Combat.Hurt(meleeDps, id);
        Combat.Push(speed, point);
    }

    protected override void OnCreate() => mainCamera = Camera.Main;

    protected override void PrewarmWeapon() => FillPool(HitEffects);

    protected override void InitWeapon()
    {
        meleeDps = Combat.Store.GetDPS(Owner.Name);
        dropPhysicsWeapon.Rotation = Quaternion.Identity;
        UseRig(hold: true);
    }

    protected override void Grab()
    {
        UseRig(hold: true);
        base.Grab();
        Log.Info($"{mainCamera}");
        holdPhysicsPivot.Position = FingerPoint;

        // The club comes to the hand as it lay; left where it was last held, the joint would whip it across the room.
        holdPhysicsWeapon.Rotation = dropPhysicsWeapon.Rotation;
        holdPhysicsWeapon.Position = FingerPoint + dropPhysicsWeapon.Position - dropPhysicsPivot.Position;
        (grip.ConnectedAnchor, grip.Connected) = (FingerPoint, holdClubRb);
        UpdateWeapon();
    }

    protected override void Drag() => holdPhysicsPivot.Position = FingerPoint;

    protected override void Drop()
    {
        LetFly();
        fallingRb.Velocity = (momentum * ThrowGain).WithZ(0);
        TakePose(dropPhysicsWeapon, holdPhysicsWeapon);
        grip.Connected = null;
        UseRig(hold: false);
    }

    protected override void UpdateWeapon()
    {
        if (MathF.Abs(holdClubRb.AngularVelocity) > DrivenSpin)
            holdClubRb.AddTorque(MathF.CopySign(DriveTorque, holdClubRb.AngularVelocity));
        TakePose(appearence, held ? holdPhysicsWeapon : dropPhysicsWeapon);

        var place = dropPhysicsWeapon.Position.XY();
        if (Reference_Points.Instance.Out_Of_Bounds(place, leniant: false))
            dropPhysicsWeapon.Position = Reference_Points.Instance.Get_In_Bounds(place).WithZ(0);
    }

    private static void TakePose(SceneObject follower, SceneObject leader) =>
        (follower.Position, follower.Rotation) = (leader.Position, leader.Rotation);

    private void UseRig(bool hold)
    {
        held = hold;
        SetCol(holdColliders, hold);
        SetCol(dropColliders, !hold);
        holdPhysicsWeapon.Active = hold;
        dropPhysicsHolder.Active = !hold;
        if (hold)
            holdPhysicsPivot.Position = dropPhysicsPivot.Position;
    }
}
