namespace Wallop.Scenes;

/// <summary>What the weapon templates are put together from.</summary>
internal static class WeaponParts
{
    /// <summary>A point of a weapon's drawing, by the coordinates it has in the SVG file.</summary>
    public static Vector2 Pixel(float x, float y) => new Vector2(x, -y) / Sprite.PixelsPerUnit;

    public static SceneObject At(this SceneObject part, Vector2 point) => part.At(point.X, point.Y);

    /// <summary>The weapon's drawing, which pops into the hand at every spawn.</summary>
    public static SceneObject Look(string id)
    {
        var drawing = new SceneObject("Drawing").With(new Sprite($"Weapons/Held/{id}") { Depth = Depths.Weapons });
        var pop = new AnimationClip("Pop", 0.16f)
            .Track(time => drawing.LocalScale = new Vector3(float.Lerp(0.45f, 1, Curves.Overshoot.At(time / 0.16f))));
        return new SceneObject("Look").Holding(drawing.Playing(pop)).Sounding(Sound("SpawnPop"));
    }

    public static SceneObject Playing(this SceneObject owner, AnimationClip clip) =>
        owner.With(new Animator(clip) { PlayOnEnable = true });

    public static AudioClip Sound(string name) => Assets.Sound($"Sounds/Weapons/{name}");

    /// <summary>Clips for a list whose last entry is never drawn: the first stands there again as the spare.</summary>
    public static AudioClip[] WithSpare(params string[] names) => [.. names.Select(Sound), Sound(names[0])];

    /// <summary>A source whose pitch wavers, so that the same hit twice does not sound the same.</summary>
    public static AudioSource Speaker(this SceneObject owner, string? sound = null) =>
        owner.Add(new AudioSource(sound is null ? null : Sound(sound)) { PitchSpread = 0.05f });

    /// <summary>Loops a sound for as long as the object shows.</summary>
    public static SceneObject Humming(this SceneObject owner, string sound) =>
        owner.With(new AudioSource(Sound(sound)) { Loop = true, PlayOnEnable = true });

    /// <summary>An emitter that bursts only when a weapon plays it.</summary>
    public static ParticleEmitter OnCue(this SceneObject owner, int burst, ParticleStyle style) =>
        owner.Add(new ParticleEmitter(style) { Burst = burst, PlayOnEnable = false, Depth = Depths.Effects });

    /// <summary>Particles at a steady rate, behind the weapon, for as long as the object shows.</summary>
    public static SceneObject Stream(float rate, ParticleStyle style) =>
        new SceneObject("Stream").With(new ParticleEmitter(style) { Rate = rate, Depth = Depths.Weapons + 0.5f });

    public static SceneObject Lasting(this SceneObject effect, float seconds) =>
        effect.With(new AutoDestruct { timeToDeath = seconds });
}
