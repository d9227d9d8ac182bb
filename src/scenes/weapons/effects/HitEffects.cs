/*
 * Builds the short effects shown where a melee weapon strikes, as named templates. Each entry in
 * All pairs a name with a factory that goes through Hit, which gives the shared flash, the sound
 * and the timed end. Clubs go through ClubHit, which adds a push to the same object.
 */
using static Wallop.Scenes.Bits;
using static Wallop.Scenes.WeaponParts;

namespace Wallop.Scenes;

/// <summary>What is seen and heard where a melee weapon lands.</summary>
internal static class HitEffects
{
    // A weapon has three and lands at most twice a second, and a club hurts only while it has one to spare.
    private const float Seconds = 0.9f;

    /// <summary>
    /// Each read makes a new array, but an effect is built only when its factory runs.
    /// </summary>
    public static Template[] All =>
    [
        new("Chop", () => Hit("Chop", (6, Chunks("Splinter", 0.6f)), (1, Flash("Slash", 2.8f)))),
        new("Slash", () => Hit("BladeHit", (8, Sparks(14).Tinted(Color.White, Water)), (2, Flash("Slash", 3.6f)))),
        new("Sawdust", () => Hit("Chop", (12, Chunks("Splinter", 0.5f, 13)), (16, Sparks(17)))),
        new("Prick", () => Hit("Stab", (1, Shockwave(2.2f)), (3, Chunks("Star", 0.45f)))),
        new("Pow", () => Hit("GloveHit", (1, Shockwave(4.2f)), (1, Flash("Bang", 2.6f)), (5, Chunks("Star", 0.6f, 11)))),
        new("Crack", () => ClubHit("BatHit", 950, (9, Sparks(16, 0.9f)), (4, Chunks("Star", 0.55f)))),
        new("Clang", () => ClubHit("PanHit", 650, (1, Shockwave(3)), (1, Shockwave(4.6f, 0.45f)), (5, Chunks("Star", 0.55f)))),
        new("Bonk", () => ClubHit("HammerHit", 1150, (1, Flash("Bang", 3)), (9, Chunks("Star", 0.75f, 12)))),
        new("Twang", () => ClubHit("GuitarHit", 800,
            (1, Shockwave(4).Tinted(Palette.Gem)), (7, Flutter("Note", 0.7f, 11).Tinted(Palette.Party)))),
        new("Squawk", () => ClubHit("SqueakyHit", 480, (8, Flutter("Feather", 0.8f, 10)))),
        new("Slop", () => ClubHit("FishHit", 620, (10, Droplets(11)), (4, Flutter("Bubble", 0.5f)))),
        new("Jingle", () => ClubHit("SleighBellHit", 680, (6, Flutter("Snowflake", 0.55f)), (4, Chunks("Sweet", 0.7f)))),
    ];

    /// <summary>
    /// The push rides on the effect itself, from 480 for Squawk to 1150 for Bonk.
    /// </summary>
    private static SceneObject ClubHit(string sound, float force, params (int, ParticleStyle)[] bursts) =>
        Hit(sound, bursts).With(new Knockback { force = force });

    /// <summary>
    /// Puts one flash ahead of the caller's bursts. Three copies at two hits a second come round
    /// again after 1.5 seconds, so the 0.9 must stay below that.
    /// </summary>
    private static SceneObject Hit(string sound, params (int, ParticleStyle)[] bursts) =>
        new SceneObject().Bursting([(1, Flash("Burst", 1.7f)), .. bursts])
            .With(new AudioSource(Sound(sound)) { PlayOnEnable = true, PitchSpread = 0.06f })
            .With(new AutoDestruct { timeToDeath = Seconds, offOnly = true });
}
