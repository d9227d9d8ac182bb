/*
 * Describes four beam weapons as Design records and turns each into a template through one
 * builder, Beam. The builder takes a gun frame, hangs a hidden trigger zone on its muzzle and
 * gives GunControllerBeam the zone, the particles and the sounds to switch. BeamTrigger links the
 * zone back to that controller, and KeepAiming turns the gun through it. The remaining methods
 * make the parts that a design is composed of: jets, a laser ray and lightning.
 */
using static Wallop.Game.Character.DamageEffects;
using static Wallop.Scenes.Bits;
using static Wallop.Scenes.WeaponParts;

namespace Wallop.Scenes;

/// <summary>The weapons that hurt whatever stays in their way: water, fire, light and lightning.</summary>
internal static class Beams
{
    public static Template[] All =>
    [
        Beam("HOSE", () => new(Pixel(-112, 0), DamageTypes.WATER, Reach: 7.5f, Width: 0.7f)
        {
            Sounds = ("ReloadHeavy", "HoseLoop", "WaterSquirt"),
            Spray =
            [
                (150, Jet("Gush", 7.5f, size: 1.15f, spread: 3)),
                (26, Jet("Drop", 7, size: 0.45f, spread: 15) with { FacesMotion = true }),
            ],
            Splash = Droplets(10),
        }),
        Beam("FLAMETHROWER", () => new(Pixel(-124, -5), DamageTypes.GASS, Reach: 5.2f, Width: 1.2f)
        {
            Sounds = ("ReloadHeavy", "FlamethrowerLoop", null),
            Spray =
            [
                (14, Jet("Cloud", 6, size: 1.4f, spread: 16).Tinted(Soot) with { Gravity = 7 }),
                (55, Jet("Fireball", 5.2f, size: 1.7f, spread: 11)),
            ],
            Splash = Flutter("Flame", 0.6f, 6) with { Gravity = 9, Life = (0.3f, 0.45f) },
        }),
        Beam("LASER", () => new(Pixel(-128, -10), DamageTypes.SHOCKED, Reach: 24, Width: 0.35f)
        {
            Sounds = ("BeamCharge", "BeamLoop", "LaserZap"),
            Ray = LaserRay(24),
            Spray = [(30, Flash("Twinkle", 1.5f, 0.1f) with { Local = true })],
            Splash = Sparks(15, 0.8f).Tinted(Palette.Red, Color.White, Palette.Gold),
        }),
        Beam("SHOCKGUN", () => new(Pixel(-120, -10), DamageTypes.SHOCKED, Reach: 8, Width: 0.9f)
        {
            Sounds = ("BeamCharge", "ElectricLoop", "LaserZap"),
            Ray = Lightning(),
            Spray = [(30, Sparks(9).Tinted(Water, Color.White))],
            Splash = Flutter("Zap", 0.5f, 12) with { Life = (0.2f, 0.35f) },
        }),
    ];

    /// <summary>
    /// The plan is a function because a Design may hold a scene object as its Ray. Running it
    /// inside the factory gives each weapon built a ray of its own.
    /// </summary>
    private static Template Beam(string id, Func<Design> plan) => new(id, () =>
    {
        var design = plan();
        var gun = Guns.Frame(id, design.Muzzle, out var body, out _, out var muzzle);
        // The box is centred half the reach ahead, so it runs from the muzzle to the full reach:
        // for the hose, centre 3.75 and length 7.5. The ray hangs under this zone and so appears
        // and vanishes with it.
        var zone = muzzle.AddChild(new SceneObject("Beam", Layers.Triggers).Hidden())
            .With(new BoxCollider(design.Reach, design.Width) { IsTrigger = true, Center = new Vector3(design.Reach / 2, 0, 0) });
        if (design.Ray is { } ray)
            zone.AddChild(ray);

        var splash = design.Splash with { Scatter = new Vector2(0.5f) };
        // The emitters start switched off and wait for the controller. Each further spray lies
        // 0.01 nearer the front than the one before, which keeps their order fixed. A design
        // without a hit sound, such as the flamethrower, leaves hitSFXs null.
        var controller = gun.Add(new GunControllerBeam
        {
            wepon_rb = body,
            damageType = design.Kind,
            damageEffectOnHit = design.Kind,
            rotation_speed = 5,
            CollisionObjects = [zone],
            reloadPoint = Guns.GaugeSpot(gun),
            firing_particles = [.. design.Spray.Select((spray, i) => muzzle.Add(new ParticleEmitter(spray.Style)
            {
                Rate = spray.Rate,
                Emitting = false,
                Depth = Depths.Weapons + 0.3f - 0.01f * i,
            }))],
            hittingParticles = [LevelWithCharacter(muzzle, design.Reach).OnCue(1, splash)],
            reloadParticles = [muzzle.OnCue(3, Billow("Cloud", 0.45f, 0.3f, 0.6f))],
            reload_sfx = gun.Speaker(),
            reload_sfxs = WithSpare(design.Sounds.Charge),
            shoot_sfx = gun.Add(new AudioSource { Loop = true }),
            shoot_sfxs = WithSpare(design.Sounds.Loop),
            hitSFXs = design.Sounds.Hit is { } hit ? gun.Speaker(hit) : null,
        });
        // Can only be added now, since it needs the finished controller, which itself was given
        // the zone.
        zone.Add(new BeamTrigger { gunControllerBeam = controller });
        return gun.With(new KeepAiming { weapon = controller, turnRound = controller.Set_Rot, degreesPerSecond = 90 });
    });

    /// <summary>Slides along the beam to the point nearest the character, which is where the hits should show.</summary>
    private static SceneObject LevelWithCharacter(SceneObject muzzle, float reach)
    {
        // The looping clip serves as an update on each frame. Only the distance along the barrel
        // is kept, held between 0 and the reach: with the hose, a character 9 ahead gives 7.5 and
        // one behind the muzzle gives 0. WeaponGen.Instance must exist while this plays.
        var spot = muzzle.AddChild(new SceneObject("Hit spot"));
        return spot.Playing(new AnimationClip("Follow", 1) { Loops = true }
            .Track(_ => spot.At(Math.Clamp(muzzle.ToLocal(WeaponGen.Instance.GetBaddieLocation()).X, 0, reach), 0)));
    }

    private static ParticleStyle Jet(string picture, float reach, float size, float spread)
    {
        // Speed is derived from the reach so that a particle covers it in its lifetime. For 7.5
        // that is about 20.8 a second; with both spreads, the distance runs from 0.81 to 1.21
        // times the reach, before gravity or drag.
        const float seconds = 0.36f;
        return Of(picture).Ahead(spread) with
        {
            Life = (seconds * 0.9f, seconds * 1.1f),
            Speed = (reach / seconds * 0.9f, reach / seconds * 1.1f),
            Size = (size * 0.75f, size),
            Angle = (0, 360),
            Scatter = new Vector2(0.25f, 0),
            SizeOverLife = Curve.Linear((0, 0.35f), (0.8f, 1), (1, 0.3f)),
        };
    }

    /// <summary>
    /// The reach must equal the design's own Reach, or the drawn ray and the trigger box end in
    /// different places.
    /// </summary>
    private static SceneObject LaserRay(float reach)
    {
        var ray = new SceneObject("Ray");
        Vector3[] ends = [Vector3.Zero, new(reach, 0, 0)];
        var pulse = new AnimationClip("Pulse", 0.12f) { Loops = true };
        (float Width, Color Color)[] layers = [(0.7f, Palette.Red.WithAlpha(0.3f)), (0.36f, Palette.Red), (0.15f, Color.White)];
        // Width also serves as depth, which puts the broad faint red at the back and the thin
        // white core in front.
        foreach (var (width, color) in layers)
        {
            var line = ray.Add(new Line(width) { Points = ends, Local = true, Color = color, Depth = Depths.Weapons + width });
            pulse.Track(time => line.Width = width * (0.8f + 0.4f * Curves.Swell.At(time / pulse.Length)));
        }
        return ray.Playing(pulse);
    }

    private static SceneObject Lightning()
    {
        const float flickersPerSecond = 20;
        var bolts = Assets.Pictures("Weapons/Effects/Lightning_");
        var ray = new SceneObject("Ray")
            .With(new Sprite(bolts[0]) { Pivot = new Vector2(0.02f, 0.5f), Depth = Depths.Weapons + 0.4f }, out var look);
        // The clip runs through the pictures twice, always an even number of steps, so the
        // flipping stays regular across the loop. With three pictures it has six steps in 0.3 s,
        // and picture 0 shows upright at step 0 and flipped at step 3.
        return ray.Playing(new AnimationClip("Flicker", 2 * bolts.Length / flickersPerSecond) { Loops = true }.Track(time =>
        {
            int step = (int)(time * flickersPerSecond);
            look.Picture = bolts[step % bolts.Length];
            ray.Scaled(1, step % 2 == 0 ? 1 : -1);
        }));
    }

    /// <summary>
    /// What sets one beam apart from another. Reach and Width size the trigger zone, and Kind
    /// serves as both the damage type and the effect on a hit.
    /// </summary>
    private sealed record Design(Vector2 Muzzle, DamageTypes Kind, float Reach, float Width)
    {
        public required (string Charge, string Loop, string? Hit) Sounds { get; init; }

        /// <summary>Shown along the beam while it is on.</summary>
        public SceneObject? Ray { get; init; }

        public required (float Rate, ParticleStyle Style)[] Spray { get; init; }

        /// <summary>Thrown off the character at every hit.</summary>
        public required ParticleStyle Splash { get; init; }
    }
}
