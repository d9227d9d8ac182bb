/*
 * Builds the blasts and burning or stinking blobs. Blast gives a trigger zone, an Explosion and a
 * sound, and the callers add the particles with Fiery or Bursting. A clip on the blast switches
 * its zone off early, while the object stays until its effects have played. Blob instead makes a
 * small bouncing body with a wider trigger around it, and its Fire component does damage for as
 * long as it lives.
 */
using static Wallop.Game.Character.DamageEffects;
using static Wallop.Scenes.Bits;
using static Wallop.Scenes.WeaponParts;

namespace Wallop.Scenes;

/// <summary>What bombs turn into: blasts that hurt once, and blobs that go on hurting.</summary>
internal static class Blasts
{
    /// <summary>A blast hurts only while it flashes; its smoke is harmless.</summary>
    private const float DangerSeconds = 0.15f;

    /// <summary>
    /// The first number of a Blast is the radius in which it hurts; that of Fiery or a burst is
    /// only looks, so the two have to be kept in keeping by hand.
    /// </summary>
    public static Template[] All =>
    [
        new("Blast", () => Blast(3, DamageTypes.EXPLOSIVE, "SmallBlast").Fiery(2.4f)),
        new("Shrapnel", Shrapnel),
        new("BigBlast", () => Blast(4.4f, DamageTypes.EXPLOSIVE, "BigBlast").Fiery(3.6f)),
        new("Starburst", Starburst),
        new("Mushroom", Mushroom),
        new("Cream", () => Blast(1.7f, DamageTypes.FOOD, "FoodSplat_1", seconds: 0.65f).Bursting(
            (1, Flash("Splat", 3, 0.45f).Tinted(Palette.Cream)),
            (14, Chunks("Blob", 0.6f, 11).Tinted(Palette.Cream, Palette.Cream, Palette.Orange)),
            (1, Tossed("Effects/Cherry", 12)))),
        new("Splash", () => Blast(2.2f, DamageTypes.WATER, "Splash", seconds: 0.65f).Bursting(
            (1, Shockwave(4.6f)), (1, Flash("Splat", 3.2f, 0.3f).Tinted(Water)),
            (22, Droplets(14)), (5, Flutter("Bubble", 0.5f)))),
        new("Flame", Flame),
        new("Stench", Stench),
    ];

    /// <summary>
    /// The spread of 360 replaces the 260 of Chunks, so scraps fly to all sides. A second Bursting
    /// counts its depth from the start again, which puts the scraps level with the shock wave and
    /// behind the fireballs.
    /// </summary>
    public static SceneObject Shrapnel() =>
        Blast(3.2f, DamageTypes.EXPLOSIVE, "SmallBlast").Fiery(2).Bursting((14, Chunks("Scrap", 0.4f, 20) with { Spread = 360 }));

    /// <summary>The look of an explosion whose fireball reaches about so far.</summary>
    public static SceneObject Fiery(this SceneObject blast, float reach) => blast.Bursting(
        (1, Shockwave(reach * 3.2f)),
        (11, Smoke(reach * 0.85f, reach * 1.15f, 0.78f) with { Life = (0.62f, 0.78f) }),
        (11, Billow("Fireball", reach * 0.95f, reach * 0.9f, 0.55f)),
        (14, Sparks(reach * 9, 0.9f)),
        (1, Flash("Bang", reach * 1.8f, 0.17f)));

    /// <summary>
    /// The clip compares its time with DangerSeconds, so the zone is on for the first 0.15 seconds
    /// and off for the rest. The seconds set both the clip and the explosion's life and must be
    /// longer than that. The default of 0.8 leaves room for smoke that lives up to 0.78.
    /// </summary>
    private static SceneObject Blast(float radius, DamageTypes kind, string sound, float seconds = 0.8f) =>
        new SceneObject(layer: Layers.Triggers).Sounding(Sound(sound))
            .With(new SphereCollider(radius) { IsTrigger = true }, out var zone)
            .With(new Explosion { damageType = kind, lifespan = seconds })
            .Playing(new AnimationClip("Danger", seconds).Track(time => zone.Enabled = time < DangerSeconds));

    /// <summary>
    /// Lasts a full second because the longest-lived twinkles do. The sparks' own speed range of
    /// 7.5 to 15 is narrowed to 12 to 15, which keeps them together as an opening ring.
    /// </summary>
    private static SceneObject Starburst() => Blast(3.4f, DamageTypes.EXPLOSIVE, "Firework", seconds: 1).Bursting(
        (1, Shockwave(7).Tinted(Palette.Gold)),
        (44, Sparks(15, 1.1f).Tinted(Palette.Party) with { Life = (0.5f, 0.75f), Speed = (12, 15), Drag = 4, Gravity = -4 }),
        (20, Flutter("Twinkle", 0.8f, 14).Tinted(Color.White, Palette.Gold) with { Life = (0.7f, 1) }),
        (8, Flutter("Star", 0.7f, 10)),
        (1, Flash("Burst", 3.4f, 0.18f)));

    private static SceneObject Mushroom()
    {
        // Shared by the blast, the clip and the end of the cloud's fade, which must finish
        // together.
        const float seconds = 1.8f;
        // A pivot near the lower edge makes the cloud grow upward from its foot when it is scaled.
        var foot = new Vector2(0.5f, 0.06f);
        var cloud = new SceneObject("Cloud").At(0, -1)
            .With(new Sprite("Weapons/Effects/Mushroom", 8.5f) { Pivot = foot, Depth = Depths.Effects - 0.5f }, out var look);
        // A flat sheet of 60 by 30 units, large enough to light up the whole view for a moment.
        var glare = new SceneObject("Glare")
            .With(new Sprite(Shapes.Flat) { Size = new Vector2(60, 30), Depth = Depths.Texts - 1 }, out var light);
        // The height is reached after 0.6 seconds and the width after 0.9, so the cloud shoots up
        // before it spreads. The factor on the height creeps from 0.86 to about 1 over the 1.8
        // seconds, which keeps it rising. Later times go past 1 on the curve, so it must hold its
        // end value. The cloud fades from 1.2 seconds on, half gone at 1.5, and the glare within
        // 0.45.
        var rise = new AnimationClip("Rise", seconds)
            .Track(time => cloud.Scaled(Curves.EaseOut.At(time / 0.9f), Curves.EaseOut.At(time / 0.6f) * (0.86f + 0.08f * time)))
            .Track(Curve.Linear((1.2f, 1), (seconds, 0)), alpha => look.Alpha = alpha)
            .Track(Curve.Linear((0, 0.85f), (0.45f, 0)), alpha => light.Color = Palette.Cream.WithAlpha(alpha));
        // The rise plays on the cloud because the blast has its own clip for the danger zone; it
        // drives the glare as well.
        return Blast(11, DamageTypes.EXPLOSIVE, "HugeBlast", seconds).Fiery(4.2f).Holding(cloud.Playing(rise), glare);
    }

    private static SceneObject Flame()
    {
        // One style for both the opening burst and the steady flames that Blob emits.
        var tongues = Of("Flame") with
        {
            Life = (0.3f, 0.45f),
            Speed = (0.8f, 2),
            Size = (0.75f, 1.2f),
            Spread = 30,
            Scatter = new Vector2(0.15f, 0.05f),
            SizeOverLife = Curve.Smooth((0, 0.7f), (0.25f, 1), (1, 0)),
        };
        var body = new Body { Mass = 0.2f, Damping = 0.7f, FreezeRotation = true };
        // Blob stops emitting one longest particle life before the end, here at 3 - 0.45 = 2.55
        // seconds, so the last tongues burn out before the object goes. The seconds must therefore
        // exceed that life.
        return Blob(body, radius: 0.85f, damageRate: 2, seconds: 3, tongues, rate: 12)
            .Bursting((1, Billow("Fireball", 1.5f, 0.9f, 0.35f)))
            .With(new AudioSource(Sound("FireLoop")) { Loop = true, PlayOnEnable = true, Volume = 0.25f, PitchSpread = 0.2f });
    }

    private static SceneObject Stench()
    {
        // The constant alpha keeps the fumes slightly see-through; they vanish by shrinking.
        var fumes = Billow("Cloud", 1.7f, 0.45f, 0.8f).Tinted(Bile, Palette.Green) with { AlphaOverLife = Curve.Constant(0.8f) };
        var flies = Of("Fly") with { Life = (0.5f, 0.8f), Speed = (1, 2.5f), Size = (0.3f, 0.3f), Spin = (-200, 200) };
        // Without gravity and with strong damping the cloud hangs in the air and soon loses its
        // push, where the flame falls.
        var body = new Body { Mass = 0.2f, Damping = 2.2f, UseGravity = false };
        return Blob(body, radius: 1, damageRate: 2.8f, seconds: 3.2f, fumes, rate: 5)
            .With(new ParticleEmitter(flies) { Rate = 1.2f, Depth = Depths.Effects - 0.1f });
    }

    /// <summary>Bounces about the room without touching anything else, and hurts what is within its radius.</summary>
    private static SceneObject Blob(Body body, float radius, float damageRate, float seconds, ParticleStyle look, float rate) =>
        new SceneObject(layer: Layers.Debris).With(body).With(new SphereCollider(0.25f) { Bounce = 0.25f })
            .With(new Fire { ribidbody = body, damage_per_second = damageRate, lifespan = seconds })
            .Bursting((1, look))
            .With(new ParticleEmitter(look) { Rate = rate, Duration = seconds - look.Life.Max, Depth = Depths.Effects })
            .Holding(new SceneObject("Reach", Layers.Triggers).With(new SphereCollider(radius) { IsTrigger = true }));
}
