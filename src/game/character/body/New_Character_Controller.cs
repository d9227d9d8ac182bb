/*
 * Runs the dummy's body as a small state machine. Fall makes it limp by switching off its custom
 * gravity and loosening its joints, and OnFrame counts the fall down and calls Stand to undo both.
 * CollisionEvents turns hard knocks against the room into damage through the game controller. When
 * nothing has happened for a while, Idle plays a quiet animation or the line for being let go
 * after a stretch. The dead flag, set by Die, makes the hit, collision and frame handlers return
 * at once.
 */
using static Wallop.Game.Character.DamageEffects;

namespace Wallop.Game.Character;

/// <summary>The dummy's body: it stands, goes limp when hit, idles when left alone, and bursts at a knock-out.</summary>
public sealed partial class New_Character_Controller : Behaviour
{
    public const float StandingLimit = 10;

    private const string wallName = "WALL";
    /// <summary>
    /// Degrees allowed to each joint while limp, against 10 when standing, so the limbs can flop
    /// freely.
    /// </summary>
    private const float LimpLimit = 200;
    private const float WallImpactSpeed = 20;
    private const float TutorialWallDamage = 0.07f;
    private const float StretchForce = 0.01f;
    private const float StretchSeconds = 4;
    private const int KnockOutCoins = 10;

    public GuyBehaviours guybehaviour;
    public List<Character_Limb> character_limbs = [];
    public InjuryHandler? injuryHandler;
    public required SceneObject hatpoint;
    public required SceneObject[] lim_cents;
    public SceneObject? body_obj;
    public required SceneObject center;
    public required SceneObject top;
    public required SceneObject looksLikeTop;
    public required SceneObject explosion;
    public SceneObject[] limbs_hj_objs = [];
    public SceneObject[] impactFX = [];
    public required SceneObject wavy_tubes;
    public SceneObject? activeHat;
    public required List<HingeJoint> joints;
    public List<HingeJoint> joints_presets = [];
    public required Feet_Triggs[] triggers;
    public required Flasher flasher;
    public required CustomGravity custom_gravity;
    public required Body[] limbs_rb;
    public Body? head_rb;
    public required Character_Animation_Controller animations;
    public float damage_threshold = 1;
    public float fall_timer_start = 5;
    public float fall_timer = 5;
    /// <summary>
    /// Seconds left in which hitting a wall hurts. OnFrame lets it run below zero, so test it with
    /// a comparison to zero and not for equality.
    /// </summary>
    public float dropTimer;
    public float quipCountdown = 5;
    public float damageForce = 20;
    public float damageInflicted = 0.1f;
    /// <summary>
    /// Number of foot triggers active this frame. Idle acts only when it equals the number of
    /// triggers.
    /// </summary>
    public int trigResult;
    public bool dead;
    public bool wasStreching;

    public enum GuyBehaviours
    {
        standUp,
        fall,
        dead,
    }

    private static GameController Game => WeaponGen.Instance.game_controller;

    /// <summary>
    /// Restores gravity and stiff joints only. It leaves guybehaviour alone, so OnFrame sets the
    /// state before calling it.
    /// </summary>
    public void Stand()
    {
        custom_gravity.Enabled = true;
        LimitJoints(StandingLimit);
    }

    public void Fall(Color _col, DamageTypes _type)
    {
        if (dead)
            return;
        flasher.TriggerFlash(_col);
        // Each new hit restarts the whole fall: with 2 of 5 seconds left, the dummy stays down for
        // another 5.
        fall_timer = fall_timer_start;
        custom_gravity.Enabled = false;
        guybehaviour = GuyBehaviours.fall;
        animations.Break_Animation();
        quipCountdown = DynamicVariables.anim_timer_hit;
        animations.PlayConditionalAudio(_type, _break: false);
        LimitJoints(LimpLimit);
    }

    public void ApplyDecal(float _totalDamage) => injuryHandler?.DamageEffect(_totalDamage);

    public void ApplyExplosion(float _force, Vector3 _loc, float _range)
    {
        foreach (var limb in limbs_rb)
        {
            // Stopping the limb first makes the throw depend on the blast alone and not on how the
            // limb was already moving.
            limb.Velocity = Vector3.Zero;
            limb.AddExplosionForce(_force, _loc, _range);
        }
    }

    /// <summary>True when the drag has gone on long and hard enough for the dummy to complain.</summary>
    public bool TriggerDragged(float _force, float _lenght)
    {
        // Both limits must be exceeded, so a drag of exactly 4 seconds does not count. A refusal
        // leaves wasStreching as it was.
        if (_force <= StretchForce || _lenght <= StretchSeconds)
            return false;
        animations.PlayConditionalAudio(DamageTypes.STRECHED, _break: false);
        return wasStreching = true;
    }

    public void CollisionEvents(Contact _col)
    {
        // Outside the tutorial a knock counts only while dropTimer runs. The tutorial ignores that
        // timer and deals its own fixed damage.
        bool inTutorial = Tutorial.IsRunningNow;
        if (dead || (dropTimer <= 0 && !inTutorial) || _col.Speed <= WallImpactSpeed || _col.Other.Owner.Layer != Layers.Room)
            return;
        Game.HurtCharacter(inTutorial ? TutorialWallDamage : damageInflicted, wallName, DamageTypes.SHAKE, _headShot: false);
        // The effects are a reused pool: the first inactive one moves to the contact point but
        // keeps its own depth. With all of them showing, the hit still hurts but adds no effect.
        if (Array.Find(impactFX, static effect => !effect.ActiveInScene) is { } idle)
        {
            idle.Position = _col.Point.WithZ(idle.Position.Z);
            idle.Active = true;
        }
    }

    public void Die()
    {
        // A second call must not pay out another ten coins.
        if (dead)
            return;
        for (int i = 0; i < KnockOutCoins; i++)
            DropCoin();
        dead = true;
        // Detached before the owner is destroyed, so that the blast outlives the body.
        explosion.SetParent(null);
        explosion.Active = true;
        custom_gravity.Enabled = false;
        wavy_tubes.Active = false;
        Remove();
        Owner.Destroy();
    }

    public void Die_Fast() => Owner.Destroy();

    protected override void OnFirstFrame()
    {
        // Reference_Points.Init must have run by now, since it sets Instance.
        Position = Reference_Points.Instance.Get_Loc(Reference_Points.Location.Spawn);
        damageForce = Game.store_container.GetForce(wallName);
        damageInflicted = Game.store_container.GetDPS(wallName);
        Game.costumeStore.PutOnHat(Game.costumeStore.ActiveCostume, spawning: true);
        SwitchSkin(Game.costumeStore.textToSet);
    }

    protected override void OnFrame()
    {
        if (dead)
            return;
        dropTimer -= Time.Delta;
        // The countdown sits behind the state test, so it runs only while the dummy is down.
        if (guybehaviour == GuyBehaviours.fall && (fall_timer -= Time.Delta) <= 0)
        {
            guybehaviour = GuyBehaviours.standUp;
            fall_timer = fall_timer_start;
            Stand();
        }

        trigResult = 0;
        foreach (var foot in triggers)
            trigResult += foot.Is_Active() ? 1 : 0;

        quipCountdown -= Time.Delta;
        // The countdown goes on under an open menu, so an overdue idle plays on the first frame
        // after the menu closes.
        if (quipCountdown <= 0 && !Game.IsAMenuActive())
            Idle();
    }

    private void Idle()
    {
        // Restarted before the feet are checked, so a dummy caught off its feet waits a full
        // interval for its next chance. The early return also keeps wasStreching, which saves the
        // release line for that time.
        quipCountdown = DynamicVariables.anim_timer_idle;
        if (trigResult != triggers.Length)
            return;
        if (wasStreching)
            animations.PlayConditionalAudio(DamageTypes.STRECHRELEFE, _break: false);
        else
            animations.Play_Animation(Animation_Container.QuietIdles, Animation_Container.LivelyIdles);
        wasStreching = false;
    }

    private void LimitJoints(float degrees)
    {
        foreach (var joint in joints)
            joint.Limit = degrees;
    }
}
