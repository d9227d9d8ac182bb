/*
 * Builds the projectiles. Shot makes the common part: a light body without gravity, a round
 * collider, a Bullet and a hidden impact effect that goes off when it is shown. Lead adds bullet
 * holes, chips and a chance of cracked glass, and BurstingOnWalls makes a shot end at a wall with
 * a burst of its own. The helpers return the Bullet while there is more to set, and its Owner is
 * what a template yields.
 */
using static Wallop.Game.Character.DamageEffects;
using static Wallop.Scenes.Bits;
using static Wallop.Scenes.WeaponParts;

namespace Wallop.Scenes;

/// <summary>What the guns fire. Shots are drawn flying to the right.</summary>
internal static class Shots
{
    /// <summary>
    /// Used for the body and again in the launch and thrust forces, so changing it leaves the
    /// speeds as they are.
    /// </summary>
    private const float Mass = 0.05f;

    /// <summary>
    /// Speeds are in units per second; push goes to the bullet as its explosion force.
    /// </summary>
    public static Template[] All =>
    [
        new("Slug", () => Lead("Slug", push: 380, flash: 1.2f, crackChance: 0.15f).Owner),
        new("HeavySlug", () => Lead("Slug", push: 680, flash: 1.8f, crackChance: 0.25f).Owner.Scaled(1.3f, 1.3f)),
        new("Tracer", () => Lead("Tracer", push: 280, flash: 0.9f, crackChance: 0.04f).Owner),
        new("Buckshot", () => Lead("Buckshot", push: 1150, flash: 2.8f, crackChance: 0.4f, radius: 0.4f).Owner),
        new("Bolt", () => Shot("Bolt", speed: 36, push: 620, DamageTypes.SHARP,
            Impact("Stab", (1, Flash("Burst", 1.6f)), (6, Chunks("Splinter", 0.55f)))).Owner),
        new("Plunger", () => Shot("Plunger", speed: 22, push: 480, DamageTypes.EMBARRASSED,
            Impact("PlungerPop", (1, Shockwave(2.4f)), (5, Droplets(8)), (1, Tossed("Shots/Plunger", 6))), radius: 0.3f).Owner),
        new("Plasma", () => Shot("Plasma", speed: 26, push: 320, DamageTypes.SHOCKED,
            Impact("BulletThud", (1, Shockwave(2.4f).Tinted(Palette.Green)),
                (7, Flutter("Twinkle", 0.6f).Tinted(Palette.Green, Color.White)),
                (1, Flash("Splat", 1.4f).Tinted(Palette.Green)))).Owner),
        new("TennisBall", TennisBall),
        new("Snowball", Snowball),
        new("Rocket", Rocket),
    ];

    /// <summary>
    /// The flash size also drives the sparks: 1.2 gives a top speed of 9.6, and 2.8 gives 22.4.
    /// </summary>
    private static Bullet Lead(string picture, float push, float flash, float crackChance, float radius = 0.12f)
    {
        var impact = Impact("BulletThud", (1, Flash("Burst", flash, 0.16f)), (5, Sparks(flash * 8)));
        var bullet = Shot(picture, speed: 42, push, DamageTypes.GUN, impact, radius);
        // Shot sets this to 0, so a kind of shot cracks the glass only if it asks to.
        bullet.screen_crack_chance = crackChance;
        bullet.damage_decal_wall = new Template("Bullet hole", BulletHole);
        // The piece lives 0.6 seconds at the longest, so its object goes no sooner than the piece
        // does.
        bullet.damage_decal_player =
            new Template("Chip", () => new SceneObject().Bursting((1, Chunks("Star", 0.4f))).Lasting(0.6f));
        return bullet;
    }

    private static SceneObject TennisBall()
    {
        // The second burst tosses a single drawn ball, which takes the place of the real one when
        // that is gone.
        var impact = Impact("BallBounce", (1, Flash("Burst", 1.3f)), (1, Tossed("Shots/TennisBall", 11)));
        var ball = Shot("TennisBall", speed: 30, push: 400, DamageTypes.SPORTS, impact, radius: 0.22f, bounce: 0.85f);
        // Five times the usual 0.18 seconds, so that the lively bounce can be seen.
        ball.lifespan_after_ricochet = 0.9f;
        ball.damage_decal_wall = new Template("Bounce", () => Impact("BallBounce", (1, Shockwave(1.2f))));
        return ball.Owner;
    }

    private static SceneObject Snowball()
    {
        // A function, because the powder is needed as an object inside the shot and as a maker of
        // new bursts for the walls.
        static SceneObject Powder() =>
            Impact("SnowHit", (1, Flash("Splat", 1.9f, 0.3f)), (6, Chunks("Blob", 0.4f)), (5, Flutter("Snowflake", 0.5f)));

        return BurstingOnWalls(Shot("Snowball", speed: 24, push: 420, DamageTypes.XMAS, Powder(), radius: 0.28f), Powder)
            .Holding(Stream(24, Flutter("Snowflake", 0.3f, 2)));
    }

    private static SceneObject Rocket()
    {
        // The 0.8 seconds just outlast the smoke of Fiery, which lives up to 0.78.
        static SceneObject Boom() => new SceneObject("Boom").Fiery(2.6f).Sounding(Sound("BigBlast")).Lasting(0.8f);

        // Leaves slowly, at 7 against the 42 of a bullet, and gathers speed from the thrust below.
        var rocket = Shot("Rocket", speed: 7, push: 1500, DamageTypes.EXPLOSIVE, Boom(), radius: 0.3f);
        (rocket.screen_crack_chance, rocket.lifespan) = (0.6f, 2);
        // A force by the same rule as in Shot: acting for one step, it adds 55 to the speed. Being
        // a const, it needs Time.Step to be one too.
        const float thrust = 55 * Mass / Time.Step;
        return BurstingOnWalls(rocket, Boom)
            .With(new WeaponApplyForce { rigidbody = rocket._rigidbody, forceToApply = new Vector3(thrust, 0, 0) })
            .Holding(Stream(50, Smoke(0.7f, 0.25f, 0.5f)).At(-0.9f, 0))
            .Holding(Stream(50, Billow("Fireball", 0.6f, 0.1f, 0.14f)).At(-0.7f, 0, -0.1f));
    }

    /// <summary>A shot that does not ricochet: it is gone at the first wall, and its burst stands in for a hole.</summary>
    private static SceneObject BurstingOnWalls(Bullet shot, Func<SceneObject> burst)
    {
        shot.lifespan_after_ricochet = 0;
        shot.damage_decal_wall = new Template("Burst", burst);
        return shot.Owner;
    }

    /// <summary>
    /// The velocity is stored as a force, the one that brings Mass to the wanted speed within one
    /// step: for speed 42 that is 42 * 0.05 = 2.1, divided by the step. The impact must be hidden
    /// before the shot is shown, because its particles and sound start as soon as they become
    /// visible. The sprite lies slightly behind the held weapon, so a shot emerges from under the
    /// barrel.
    /// </summary>
    private static Bullet Shot(
        string picture, float speed, float push, DamageTypes kind, SceneObject impact,
        float radius = 0.18f, float bounce = 0.5f) =>
        new SceneObject(layer: Layers.Projectiles).Holding(impact.Hidden())
            .With(new Sprite($"Weapons/Shots/{picture}") { Depth = Depths.Weapons + 0.2f })
            .With(new Body { Mass = Mass, UseGravity = false, FreezeRotation = true }, out var body)
            .With(new SphereCollider(radius) { Bounce = bounce, Friction = 0 })
            .Add(new Bullet
            {
                _rigidbody = body,
                velocity = speed * Mass / Time.Step,
                explosion_force = push,
                damageType = kind,
                _explodeObj = impact,
                screen_crack_chance = 0,
                lifespan_after_ricochet = 0.18f,
            });

    /// <summary>
    /// Plays once when shown and is removed after 0.85 seconds, which is as long as the
    /// longest-lived flutter lasts. Bursts that live longer would be cut off.
    /// </summary>
    private static SceneObject Impact(string sound, params (int, ParticleStyle)[] bursts) =>
        new SceneObject("Impact").Bursting(bursts).Lasting(0.85f)
            .With(new AudioSource(Sound(sound)) { PlayOnEnable = true, PitchSpread = 0.1f });

    private static SceneObject BulletHole()
    {
        // Sets both the removal and the fade, so the hole has faded by the time it goes.
        const float seconds = 3;

        // Every shot meets the floor at the same height, which would put the holes in one straight row.
        var offCentre = new Vector2(0.5f, Rng.Range(0f, 1f));
        return new SceneObject().Bursting((4, Sparks(8, 0.45f)), (1, Smoke(0.5f, 0.2f, 0.35f))).Lasting(seconds)
            .Sounding(Assets.Sounds("Sounds/Weapons/Ricochet_"))
            .With(new Sprite("Weapons/Marks/BulletHole", width: 0.7f) { Pivot = offCentre, Depth = Depths.Wall }, out var hole)
            .Playing(new AnimationClip("Fade", seconds).Track(time => hole.Alpha = Curves.FadeAtEnd.At(time / seconds)));
    }
}
