namespace Wallop.Scenes;

/// <summary>The ways in which the weapons' particles move, each for any picture.</summary>
internal static class Bits
{
    public static readonly Color Soot = Color.Rgb(0x9C96B8);
    public static readonly Color Bile = Color.Rgb(0xB5D94B);
    public static readonly Color Water = Color.Rgb(0x8FE6FF);

    private static readonly Curve Pop = Curve.Smooth((0, 0.4f), (0.25f, 1), (0.65f, 0.92f), (1, 0));

    /// <summary>Every variant of an effect picture.</summary>
    public static ParticleStyle Of(string picture) => new(Assets.Pictures($"Weapons/Effects/{picture}"));

    /// <summary>One big shape that snaps open on the spot.</summary>
    public static ParticleStyle Flash(string picture, float size, float seconds = 0.22f) => Of(picture) with
    {
        Life = (seconds, seconds),
        Size = (size * 0.9f, size),
        Angle = (0, 360),
        SizeOverLife = Pop,
    };

    /// <summary>Solid pieces that are flung out, tumble and fall.</summary>
    public static ParticleStyle Chunks(string picture, float size, float speed = 9) =>
        Tumbling(Of(picture), speed) with { Size = (size * 0.6f, size), Life = (0.4f, 0.6f), Spread = 260 };

    /// <summary>One thing that tumbles away at the size it is drawn at.</summary>
    public static ParticleStyle Tossed(string path, float speed)
    {
        var picture = Assets.Picture($"Weapons/{path}");
        float size = picture.Size.X / Sprite.PixelsPerUnit;
        return Tumbling(new ParticleStyle(picture), speed) with { Size = (size, size), Life = (0.7f, 0.7f), Spread = 80 };
    }

    /// <summary>Light things that scatter, slow down and hang in the air.</summary>
    public static ParticleStyle Flutter(string picture, float size, float speed = 8) => Chunks(picture, size, speed) with
    {
        Life = (0.55f, 0.85f),
        Angle = (-25, 25),
        Spin = (-70, 70),
        Spread = 360,
        Gravity = -2,
        Drag = 4.5f,
    };

    public static ParticleStyle Droplets(float speed) => Chunks("Drop", 0.5f, speed) with { FacesMotion = true };

    public static ParticleStyle Sparks(float speed, float size = 0.6f) => Of("Streak") with
    {
        Life = (0.16f, 0.32f),
        Speed = (speed * 0.5f, speed),
        Size = (size * 0.6f, size),
        FacesMotion = true,
        Drag = 3,
        Colors = [Palette.Gold, Color.White, Palette.Orange],
        SizeOverLife = Curves.FadeAtEnd,
    };

    /// <summary>Round puffs that roll outward over about <paramref name="reach"/> units and shrink away.</summary>
    public static ParticleStyle Billow(string picture, float size, float reach, float seconds) => Of(picture) with
    {
        Life = (seconds * 0.65f, seconds),
        Speed = (reach * 1.5f, reach * 6),
        Size = (size * 0.6f, size),
        Angle = (-30, 30),
        Spin = (-50, 50),
        Drag = 6,
        Gravity = 3,
        SizeOverLife = Pop,
    };

    public static ParticleStyle Smoke(float size, float reach, float seconds) =>
        Billow("Cloud", size, reach, seconds) with { Colors = [Soot] };

    public static ParticleStyle Shockwave(float size, float seconds = 0.3f) => Of("Ring") with
    {
        Life = (seconds, seconds),
        Size = (size, size),
        SizeOverLife = Curves.EaseOut,
        AlphaOverLife = Curve.Linear((0.3f, 1), (1, 0)),
    };

    /// <summary>Sends the particles out of the emitter's right side, in a fan.</summary>
    public static ParticleStyle Ahead(this ParticleStyle style, float spread) => style with { Direction = 0, Spread = spread };

    public static ParticleStyle Tinted(this ParticleStyle style, params Color[] colors) => style with { Colors = colors };

    /// <summary>Bursts that go off together whenever the object is shown; later ones are drawn in front.</summary>
    public static SceneObject Bursting(this SceneObject owner, params (int Count, ParticleStyle Style)[] bursts)
    {
        for (int i = 0; i < bursts.Length; i++)
            owner.Add(new ParticleEmitter(bursts[i].Style) { Burst = bursts[i].Count, Depth = Depths.Effects - 0.01f * i });
        return owner;
    }

    private static ParticleStyle Tumbling(ParticleStyle style, float speed) => style with
    {
        Speed = (speed * 0.45f, speed),
        Angle = (0, 360),
        Spin = (-540, 540),
        Gravity = -20,
        Drag = 1,
        SizeOverLife = Curves.FadeAtEnd,
    };
}
