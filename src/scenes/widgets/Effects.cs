namespace Wallop.Scenes;

/// <summary>Bursts, shadows and sounds for things in the room. Each plays whenever its object is shown.</summary>
internal static class Effects
{
    /// <summary>A comic-book flash at the point of a hit.</summary>
    public static SceneObject Impact(float size) => Burst(1, Flash(size));

    public static ParticleStyle Flash(float size) => new(Assets.Picture("Effects/Impact"))
    {
        Life = (0.2f, 0.2f),
        Size = (size * 0.85f, size),
        Angle = (0, 360),
        SizeOverLife = Curve.Smooth((0, 0.55f), (0.3f, 1), (0.6f, 0.9f), (1, 0)),
    };

    public static SceneObject Stars(int count, float speed = 9) => Burst(count, new ParticleStyle(Assets.Picture("Effects/Star"))
    {
        Life = (0.3f, 0.42f),
        Speed = (speed * 0.6f, speed),
        Size = (0.35f, 0.6f),
        Angle = (0, 360),
        Spin = (-500, 500),
        Drag = 3,
        Gravity = -8,
        SizeOverLife = Curves.FadeAtEnd,
    });

    public static SceneObject Puffs(int count, float size = 1) => Burst(count, Smoke(size));

    public static ParticleStyle Smoke(float size) => new(Assets.Picture("Effects/Puff"))
    {
        Life = (0.28f, 0.4f),
        Speed = (size * 2, size * 5),
        Size = (size * 0.6f, size),
        Angle = (0, 360),
        Spin = (-90, 90),
        Drag = 4,
        Gravity = 2,
        SizeOverLife = Curve.Smooth((0, 0.5f), (0.3f, 1), (1, 0)),
    };

    public static SceneObject Burst(int count, ParticleStyle style) =>
        new SceneObject("Burst").With(new ParticleEmitter(style) { Burst = count, Depth = Depths.Effects });

    /// <summary>Gives an object a soft shadow on the floor.</summary>
    public static SceneObject Casting(this SceneObject caster, float width) =>
        caster.Holding(new SceneObject("Shadow").With(new Sprite("Effects/Shadow", width), out var look)
            .With(new FloorShadow(caster, look)));

    /// <summary>Plays one of the clips whenever the object is shown.</summary>
    public static T Sounding<T>(this T owner, params AudioClip[] clips) where T : SceneObject =>
        owner.With(new AudioSource { PitchSpread = clips.Length > 1 ? 0.06f : 0 }, out var source)
            .With(new SoundOnShow(source, clips));
}
