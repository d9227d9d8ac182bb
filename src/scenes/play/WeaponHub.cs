/*
 * Sets up the hub object that takes taps and hands out slaps, whiffs, coins and pop-up texts.
 * Build adds the touch surface, the containers and the text pools as children of the hub, then
 * leaves the finished WeaponGen in scene.Game.weapon_gen, which other code reaches it by. The
 * pooled things are passed as templates, that is as functions that build one on demand. Slap and
 * Whiff share the hand from Swipe and differ in what they add to it.
 */
namespace Wallop.Scenes;

/// <summary>The weapon hub with what it pools: slaps, whiffs, coins and the texts that pop up.</summary>
internal static class WeaponHub
{
    /// <summary>
    /// Used both as the range given to WeaponGen and as the radius of the slap's trigger, so that
    /// the two agree when it changes.
    /// </summary>
    private const float SlapReach = 2;
    private const float SurfaceDepth = 8;

    public static void Build(MainScene scene)
    {
        var hub = scene.Add(new SceneObject("WeaponGen").With(new TouchController()));
        scene.Game.weapon_gen = hub.Add(new WeaponGen
        {
            slap = new Template("Slap", Slap),
            wiff = new Template("Wiff", Whiff),
            coin = new Template("Coin", () => Coin(life: 4)),
            character_range = SlapReach,
            bounds = hub.AddChild(new SceneObject(TouchController.RoomName, Layers.TouchSurface).At(0, 0, SurfaceDepth)
                .With(new BoxCollider(60, 30) { IsTrigger = true })),
            coinContainer = hub.AddChild(new SceneObject("Coins").With(new Coin_Controller())),
            slapWiffContainer = hub.AddChild(new SceneObject("Slaps")),
            weapons_obj = hub.AddChild(new SceneObject("Weapons")),
            scoreUpPool = Texts("Hit texts", size: 0.85f, Color.White, new Vector3(0.5f, 1, 0)),
            coinUpPool = Texts("Coin texts", size: 0.5f, Palette.Gold, Vector3.UnitY),
            sfx = scene.Clicks,
        });

        // Gives each kind of text its own child and pooler, so size, colour and direction are
        // fixed per pool.
        TextPooler Texts(string name, float size, Color color, Vector3 direction) =>
            hub.AddChild(new SceneObject(name))
                .Add(new TextPooler { baseObject = new Template("Text", () => RisingText(size, color, direction)) });
    }

    private static SceneObject Slap() =>
        Swipe(Assets.Sounds("Sounds/Hits/Slap_"), opacity: 1)
            .With(new SphereCollider(SlapReach) { IsTrigger = true })
            .With(new Explosion { explosion_force = 750, lifespan = 0.45f })
            .With(new Uppercut { toss = new Vector2(3, 9) })
            .Holding(Effects.Impact(1.3f), Effects.Stars(5));

    /// <summary>
    /// Carries no collider, and its damage and force are zero: a miss is only seen and heard.
    /// </summary>
    private static SceneObject Whiff() =>
        Swipe(Assets.Sounds("Sounds/Hits/Whiff_"), opacity: 0.75f)
            .With(new Explosion { damage = 0, explosion_force = 0, lifespan = 0.4f })
            .Holding(Effects.Puffs(3, size: 0.5f));

    /// <summary>A gloved hand that sweeps through the point of the tap.</summary>
    private static SceneObject Swipe(AudioClip[] sounds, float opacity)
    {
        // It turns about a wrist below the picture, and passes behind the flash that it makes.
        var hand = new SceneObject("Hand").At(0, -2)
            .With(new Sprite("Effects/Hand") { Pivot = new Vector2(0.42f, -0.35f), Depth = Depths.Effects + 0.5f }, out var look);
        // The hand turns 36 degrees in the first 0.05 s and only 22 in the remaining 0.21 s, a
        // snap and then a follow-through. The fade ends with the sweep at 0.26 s, inside the
        // lifespans of 0.45 s and 0.4 s that the callers set.
        var sweep = new AnimationClip("Sweep", 0.26f)
            .Track(Curve.Linear((0, -32), (0.05f, 4), (0.26f, 26)), angle => hand.Turned(angle))
            .Track(Curve.Linear((0.14f, opacity), (0.26f, 0)), alpha => look.Alpha = alpha);
        return new SceneObject(layer: Layers.Triggers).Holding(hand)
            .With(new Animator(sweep) { PlayOnEnable = true }).Sounding(sounds);
    }

    public static SceneObject Coin(float life)
    {
        var fade = Curve.Linear((0, 0), (0.12f, 1));
        var face = new SceneObject("Face")
            .With(new Sprite("UI/Icons/Coin", width: 0.62f) { Depth = Depths.Pickups }, out var look);
        // Coin is given the very sprite and body built here, so both must exist before it is made.
        return new SceneObject(layer: Layers.Coins).Holding(face).Casting(0.6f)
            .With(new Body { Light = true, Damping = 0.3f }, out var body)
            .With(new SphereCollider(0.28f) { Bounce = 0.55f })
            .With(new Coin { renderer = look, rigbody = body, time_till_end = life, alpha_fade = fade });
    }

    /// <summary>
    /// The text starts empty and without gravity. Its scale overshoots to 1, settles at 0.88, holds
    /// there until 0.8 and shrinks to 0.
    /// </summary>
    private static SceneObject RisingText(float size, Color color, Vector3 direction) =>
        new SceneObject().With(new WorldText("", size) { Color = color, Depth = Depths.Texts })
            .With(new Body { UseGravity = false }, out var body)
            .With(new Score_Particle
            {
                rigidbody = body,
                lifespan_start = 0.8f,
                speed = 2.6f,
                direction = direction,
                scale_range = new Vector2(0, 1.1f),
                scale_curve = Curve.Smooth((0, 0.2f), (0.15f, 1), (0.3f, 0.88f), (0.8f, 0.88f), (1, 0)),
            });
}
