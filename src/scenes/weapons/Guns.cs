/*
 * Builds a template for each gun the player can hold. The list hands an id and a Design to Gun,
 * whose function builds the object when the template is run: Frame makes the body, the drawing and
 * the muzzle, emitters are hung on those, and a GunController receives the references. The
 * drawings point left, so muzzle positions have a negative X and the muzzle is turned half round.
 * Recoil shakes the drawing and the muzzle inside it, while the body and its collider stay steady.
 */
using static Wallop.Game.Character.DamageEffects;
using static Wallop.Scenes.Bits;
using static Wallop.Scenes.WeaponParts;

namespace Wallop.Scenes;

/// <summary>The weapons that shoot. What they fire, and how fast, is the catalogue's to say.</summary>
internal static class Guns
{
    /// <summary>
    /// The id also names the picture under Weapons/Held, so the two must be renamed together. Keep
    /// the muzzle's X below zero, because Frame takes the collider's width from -2 times that
    /// value.
    /// </summary>
    public static Template[] All =>
    [
        Gun("GLOCK", new(Pixel(-92, -18), "Pistol", "Reload") { Flash = 1.2f, Shells = true }),
        Gun("REVOLVER", new(Pixel(-112, -26), "Revolver", "ReloadRevolver") { Flash = 1.7f, Kick = 2 }),
        Gun("SMG", new(Pixel(-132, -20), "Smg", "Reload") { Flash = 1.1f, Shells = true, Kick = 0.7f }),
        Gun("MINIGUN", new(Pixel(-150, -8), "Minigun", "ReloadHeavy") { Flash = 1.7f, Shells = true, Kick = 0.8f, Follow = 7 }),
        Gun("BLUNDERBUSS", new(Pixel(-140, -21), "Shotgun", "ReloadShotgun")
        {
            Flash = 2.8f,
            Kick = 3,
            Exhaust = (6, Smoke(1, 1.6f, 0.6f).Ahead(50)),
        }),
        Gun("BAZOOKA", new(Pixel(-130, -10), "RocketLaunch", "ReloadHeavy")
        {
            Remarks = DamageTypes.EXPLOSIVE,
            Flash = 1.8f,
            Kick = 2.6f,
            Follow = 7,
            Exhaust = (7, Smoke(1.1f, 1.2f, 0.6f)),
        }),
        Gun("CROSSBOW", new(Pixel(-100, 0), "Crossbow", "ReloadShotgun")
        {
            Remarks = DamageTypes.SHARP,
            Exhaust = (4, Sparks(12).Tinted(Color.White).Ahead(40)),
        }),
        Gun("BALLLAUNCHER", new(Pixel(-114, -10), "Paintball", "Reload")
        {
            Remarks = DamageTypes.SPORTS,
            Exhaust = (2, Billow("Cloud", 0.5f, 0.7f, 0.3f).Ahead(90)),
        }),
        Gun("SNOWCANNON", new(Pixel(-110, -8), "AirCannon", "ReloadHeavy")
        {
            Remarks = DamageTypes.XMAS,
            Kick = 1.6f,
            Exhaust = (5, Flutter("Snowflake", 0.45f).Ahead(80)),
        }),
        Gun("RAYGUN", new(Pixel(-114, -10), "LaserZap", "BeamCharge")
        {
            Remarks = DamageTypes.SHOCKED,
            Exhaust = (1, Shockwave(1.4f, 0.2f).Tinted(Palette.Green)),
        }),
        Gun("PLUNGER", new(Pixel(-100, -12), "AirCannon", "ReloadShotgun")
        {
            Remarks = DamageTypes.EMBARRASSED,
            Kick = 1.8f,
            Exhaust = (4, Flutter("Bubble", 0.45f).Ahead(90)),
        }),
    ];

    /// <summary>A body that only its aim turns, and a muzzle that shakes with the drawing; its right is forward.</summary>
    public static SceneObject Frame(string id, Vector2 muzzleAt, out Body body, out SceneObject look, out SceneObject muzzle) =>
        new SceneObject(layer: Layers.Weapons).Casting(2)
            .With(new Body { Mass = 2, FreezeRotation = true }, out body)
            .With(new BoxCollider(-2 * muzzleAt.X, 0.6f) { Friction = 0 })
            .Holding(look = Look(id).Holding(muzzle = new SceneObject("Muzzle").At(muzzleAt).Turned(180)));

    /// <summary>
    /// Hangs on the gun and not on its drawing, so recoil does not shake the gauge.
    /// </summary>
    public static SceneObject GaugeSpot(SceneObject gun) => gun.AddChild(new SceneObject("Reload point").At(0, 1.5f));

    /// <summary>
    /// Nothing is loaded or built until the template runs this function, and a run makes its own
    /// objects, so guns share no body or emitter.
    /// </summary>
    private static Template Gun(string id, Design design) => new(id, () =>
    {
        var gun = Frame(id, design.Muzzle, out var body, out var look, out var muzzle);
        List<ParticleEmitter> firing = [];
        // The pattern matches only if an exhaust was given; with null the gun simply has no such
        // emitter.
        if (design.Exhaust is var (count, style))
            firing.Add(muzzle.OnCue(count, style));
        // The muzzle is turned round, so a positive X lies outside the barrel: a flash of 1.2 is
        // centred 0.504 units ahead of it.
        if (design.Flash > 0)
            firing.Add(muzzle.AddChild(new SceneObject("Flash").At(design.Flash * 0.42f, 0)).OnCue(1, MuzzleFlash(design.Flash)));

        // The tangent sits one unit ahead of the muzzle, so the two points together give the line
        // of fire. Without Shells, bullet_eject is null and a reload puffs smoke from the muzzle
        // instead of dropping a clip.
        var controller = gun.Add(new GunController
        {
            wepon_rb = body,
            damageType = design.Remarks,
            followSpeed = design.Follow,
            rotation_speed = 5,
            bullet_point = muzzle,
            bullet_tangent = muzzle.AddChild(new SceneObject("Tangent").At(1, 0)),
            reloadPoint = GaugeSpot(gun),
            firing_particles = [.. firing],
            reloadParticles = [design.Shells ? gun.OnCue(1, SpentClip()) : muzzle.OnCue(3, Billow("Cloud", 0.45f, 0.3f, 0.7f))],
            bullet_eject = design.Shells ? gun.OnCue(0, Shell()) : null,
            vibration = look.Add(Recoil(design.Kick)),
            shoot_sfx = gun.Speaker(),
            shoot_sfxs = WithSpare(design.Shot),
            reload_sfx = gun.Speaker(),
            reload_sfxs = WithSpare(design.Reload),
        });
        // Needs the finished controller, since it turns the gun through that controller's
        // SetRotation.
        return gun.With(new KeepAiming { weapon = controller, turnRound = controller.SetRotation, degreesPerSecond = 110 });
    });

    /// <summary>
    /// A harder kick reaches further but swings more slowly: 1 gives speed 7 and 11 degrees, 3
    /// gives about 4 and 33 degrees. The kick must be above 0, as it is a divisor.
    /// </summary>
    private static Vibration Recoil(float kick) => new()
    {
        speed = 7 / MathF.Sqrt(kick),
        limits_pos = new Vector3(0.2f, 0.06f, 0) * kick,
        limits_rot = new Vector3(0, 0, 11) * kick,
        animation_curve = Curves.Jolt,
    };

    private static ParticleStyle MuzzleFlash(float size) =>
        Of("Flash") with { Life = (0.07f, 0.07f), Size = (size * 0.9f, size), Local = true };

    /// <summary>
    /// Direction counts from the right of the gun, which is its back, so the shell flies up and
    /// backward.
    /// </summary>
    private static ParticleStyle Shell() => Tossed("Effects/Shell", 8) with { Direction = 65, Spread = 30 };

    /// <summary>
    /// Falls almost straight down, leaning slightly to the back.
    /// </summary>
    private static ParticleStyle SpentClip() => Tossed("Effects/Clip", 3) with { Direction = -80, Spread = 20 };

    private sealed record Design(Vector2 Muzzle, string Shot, string Reload)
    {
        /// <summary>
        /// The kind of damage handed to the controller; guns that do not fire ordinary bullets
        /// override it.
        /// </summary>
        public DamageTypes Remarks { get; init; } = DamageTypes.GUN;

        /// <summary>The length of the muzzle flash; 0 for a gun without powder.</summary>
        public float Flash { get; init; }

        /// <summary>
        /// An extra burst at the muzzle with its particle count; null for none. It is independent
        /// of Flash, and a gun may have both.
        /// </summary>
        public (int Count, ParticleStyle Style)? Exhaust { get; init; }
        public bool Shells { get; init; }
        public float Kick { get; init; } = 1;

        /// <summary>Heavy guns lag behind the finger.</summary>
        public float Follow { get; init; } = 14;
    }
}
