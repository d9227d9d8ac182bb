/*
 * Builds the bombs, in three families and one special case. Casing makes the physical body, then
 * Explosive, Missile or Scatter picks the controller, and Armed finishes it with the damage type
 * and an optional fuse. The fuse builders return loose objects, which Armed attaches to the
 * casing. AirStrike goes its own way: a held marker whose looping clip drops a shell and sets off
 * a blast that is used again and again.
 */
using static Wallop.Game.Character.DamageEffects;
using static Wallop.Scenes.Bits;
using static Wallop.Scenes.WeaponParts;

namespace Wallop.Scenes;

/// <summary>The weapons that go off. The catalogue gives each its fuse, its blast and the knock that it can stand.</summary>
internal static class Bombs
{
    public static Template[] All =>
    [
        new("BOMB", () => Explosive(Casing("BOMB", 2, Ball(0.6f, 0.3f)), DamageTypes.EXPLOSIVE, BurningFuse(Pixel(64, -72)))),
        new("GRENADE", () => Explosive(Casing("GRENADE", 1, Ball(0.52f, 0.6f)), DamageTypes.EXPLOSIVE, Ticking())),
        new("DYNAMITE", () =>
            Explosive(Casing("DYNAMITE", 2, new BoxCollider(1.1f, 1.35f)), DamageTypes.EXPLOSIVE, BurningFuse(Pixel(36, -88)))),
        new("PIE", () => Explosive(Casing("PIE", 0.6f, new BoxCollider(1.45f, 0.8f)), DamageTypes.FOOD)),
        new("WATERBALLOON", () => Explosive(Casing("WATERBALLOON", 1, Ball(0.55f, 0.4f)), DamageTypes.WATER)),
        new("FIREWORK", () => Missile(Casing("FIREWORK", 0.8f, new BoxCollider(2.2f, 0.6f)), turn: 40, RocketTail())),
        new("NUKE", () => Missile(Casing("NUKE", 8, new BoxCollider(2.4f, 1.3f)), turn: 12, Ticking())),
        new("FIREBOMB", () =>
            Scatter(Casing("FIREBOMB", 1, new BoxCollider(0.85f, 1.5f)), blobs: 10, "BottleSmash", BurningRag())),
        new("STINKBOMB", () => Scatter(Casing("STINKBOMB", 1, Ball(0.58f, 0.3f)), blobs: 8, "GasBurst", Fumes())),
        new("AIRSTRIKE", AirStrike),
    ];

    private static SphereCollider Ball(float radius, float bounce) => new(radius) { Bounce = bounce };

    /// <summary>
    /// Returns the body, not the object, because the controllers need it as wepon_rb; Owner leads
    /// back to the object.
    /// </summary>
    private static Body Casing(string id, float mass, Collider shape) =>
        new SceneObject(layer: Layers.Weapons).Casting(1.3f).Holding(Look(id)).With(shape)
            .Add(new Body { Mass = mass, AngularDamping = 2 });

    /// <summary>
    /// The pie and the water balloon pass no fuse, so nothing burns or ticks on them.
    /// </summary>
    private static SceneObject Explosive(Body casing, DamageTypes remarks, SceneObject? fuse = null) =>
        Armed(new Explosives_Controller { wepon_rb = casing }, remarks, fuse);

    private static SceneObject Missile(Body casing, float turn, SceneObject fuse) => Armed(
        new ExplosivesControllerFollowDirection { wepon_rb = casing, dragRotType = true, rotationSpeed = turn },
        DamageTypes.EXPLOSIVE, fuse);

    private static SceneObject Scatter(Body casing, int blobs, string sound, SceneObject fuse) => Armed(
        new ScatterController { wepon_rb = casing, scatterQuant = blobs, sfxClip = casing.Owner.Speaker(sound) },
        DamageTypes.GASS, fuse);

    /// <summary>
    /// Expects wepon_rb to be set already, since the casing is found through it. The fuse is placed
    /// relative to the casing, so it moves and turns with it.
    /// </summary>
    private static SceneObject Armed(Bomb bomb, DamageTypes remarks, SceneObject? fuse)
    {
        var casing = bomb.wepon_rb.Owner;
        (bomb.existsAfterUse, bomb.damageType) = (true, remarks);
        bomb.fuse = fuse is null ? null : casing.AddChild(fuse);
        return casing.With(bomb);
    }

    private static SceneObject BurningFuse(Vector2 tip) => Stream(45, Sparks(5, 0.35f)).At(tip).Humming("FuseLoop");

    private static SceneObject RocketTail() =>
        Stream(70, Sparks(10).Tinted(Palette.Party).Ahead(45)).At(Pixel(88, -8)).Humming("FuseLoop")
            .Sounding(Sound("FireworkWhistle"));

    private static SceneObject BurningRag() =>
        Stream(14, Flutter("Flame", 0.5f, 1.5f) with { Gravity = 9, Life = (0.25f, 0.4f) }).At(Pixel(18, -95))
            .Humming("FireLoop");

    private static SceneObject Fumes() =>
        Stream(7, Billow("Cloud", 0.45f, 0.2f, 0.7f).Tinted(Bile)).At(Pixel(0, -76)).Humming("FuseLoop");

    /// <summary>A beep and a red pulse, twice a second.</summary>
    private static SceneObject Ticking()
    {
        // The burst and the beep belong to an object that is switched off and on, and its return
        // starts them afresh.
        var tick = new SceneObject("Tick").Bursting((1, Shockwave(2.6f, 0.35f).Tinted(Palette.Red) with { Local = true }))
            .Sounding(Sound("Beep"));
        // On for 0.4 s and off for 0.1 s. Without the gap the object would never be switched on
        // again, and the ticking would stop after one beat.
        return new SceneObject("Timer").Holding(tick)
            .Playing(new AnimationClip("Tick", 0.5f) { Loops = true }.Track(time => tick.Active = time < 0.4f));
    }

    /// <summary>A marker on which shells rain for as long as it is held.</summary>
    private static SceneObject AirStrike()
    {
        // Seconds of fall and height of the start above the marker: 11 / 0.4 is 27.5 a second.
        const float fall = 0.4f, height = 11;
        var shell = new SceneObject("Shell").Turned(-90).Sounding(Sound("DropWhistle"))
            .With(new Sprite("Weapons/Shots/Rocket") { Depth = Depths.Weapons - 0.1f });
        // One blast serves the whole barrage. It starts hidden and is kept by its Explosion, whose
        // values are set anew at each impact.
        var blast = Blasts.Shrapnel().Hidden().Require<Explosion>();
        var marker = new SceneObject(layer: Layers.Weapons).Holding(Look("AIRSTRIKE"), shell, blast.Owner)
            .With(new Body { FreezeRotation = true }, out var body)
            .With(new Target_Controller { wepon_rb = body, damageType = DamageTypes.EXPLOSIVE }, out var target);

        // A round lasts as long as the fall and the blast's lifespan together, so the next shell
        // does not start before that time is up.
        return marker.Playing(new AnimationClip("Barrage", fall + blast.lifespan) { Loops = true }.Track(time =>
        {
            // The shell still has its state from the previous frame here, so this holds only on
            // the first frame after the fall, once a round. Moving the line that updates the shell
            // above this check would keep the blast from ever going off.
            if (shell.Active && time >= fall)
            {
                (blast.damageID, blast.damage, blast.explosion_force) = (target.id, target.dps, Combat.Store.GetForce(target.id));
                // Comes after the values are set, so that the blast wakes with the marker's
                // current damage and force.
                blast.Owner.Active = true;
            }
            // Halfway, at 0.2 s, the shell is 5.5 up. After 0.4 s the height turns negative, but
            // the shell is hidden by then, until the loop starts over and shows it again.
            shell.At(0, height * (1 - time / fall)).Active = time < fall;
        }));
    }
}
