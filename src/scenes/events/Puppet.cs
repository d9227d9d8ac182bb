namespace Wallop.Scenes;

/// <summary>What visitors are built from. They are drawn facing right, with each joint at its picture's centre.</summary>
internal static class Puppet
{
    /// <summary>In front of the dummy and behind the weapons.</summary>
    public const float Depth = -1.5f;

    /// <summary>Visitors pass a little nearer than the dummy stands.</summary>
    public const float Ground = Room.FloorY - 0.15f;

    /// <summary>The tint of a limb on the far side of a body.</summary>
    public static readonly Color FarSide = new(0.74f, 0.72f, 0.8f);

    private const float LayerGap = 0.01f;
    private static readonly Color DustColor = Color.Rgb(0xEDE4F5);

    public static float ScreenEdge => Room.HalfWidth + Room.WallInset;

    public static AudioClip Sound(string name) => Assets.Sound($"Sounds/Events/{name}");

    public static Picture Art(string name) => Assets.Picture($"Events/{name}");

    /// <summary>A picture, placed in art pixels. Higher layers are nearer: turning round would reverse a z.</summary>
    public static SceneObject Part(string name, float x, float y, int layer = 0, Color? tint = null) =>
        Joint(name, x, y).With(new Sprite(Art(name)) { Depth = -layer * LayerGap, Color = tint ?? Color.White });

    public static SceneObject Joint(string name, float x, float y) =>
        new SceneObject(name).At(x / Sprite.PixelsPerUnit, y / Sprite.PixelsPerUnit);

    /// <summary>Swings about the angle it has now. The phase is a share of the cycle.</summary>
    public static SceneObject Swinging(this SceneObject part, float degrees, float seconds, float phase = 0)
    {
        float rest = part.LocalAngles.Z;
        return part.With(Motions.Playing(seconds, loops: true, (_, t) => part.Turned(rest + degrees * Wave(t + phase))));
    }

    /// <summary>Rises and falls about the place it has now.</summary>
    public static SceneObject Bobbing(this SceneObject part, float height, float seconds, float phase = 0)
    {
        var rest = part.LocalPosition;
        return part.With(Motions.Playing(seconds, loops: true, (_, t) => part.At(rest.X, rest.Y + height * Wave(t + phase))));
    }

    public static float Wave(float cycles) => MathF.Sin(cycles * MathF.Tau);

    /// <summary>Wraps something that stands on the floor, so that it rises with it.</summary>
    public static SceneObject Grounded(params SceneObject[] parts) =>
        new SceneObject("Grounded").With(new FloorRider(Room.FloorY)).Holding(parts);

    public static SceneObject Shadow(float width) =>
        new SceneObject("Shadow").With(new Sprite("Effects/Shadow") { Size = new Vector2(width, 0.55f), Depth = 1 - Depth });

    public static ParticleStyle Dust(float size) => Effects.Smoke(size) with { Colors = [Color.White, DustColor] };

    /// <summary>Puffs left behind, up and to the rear.</summary>
    public static SceneObject Trail(float size, float rate) =>
        Stream(rate, Dust(size) with { Direction = 150, Spread = 50 }, depth: 0.3f);

    public static SceneObject Stream(float rate, ParticleStyle style, float depth) =>
        new SceneObject("Stream").With(new ParticleEmitter(style) { Rate = rate, Depth = depth });

    /// <summary>Adds a burst that waits to be played.</summary>
    public static ParticleEmitter AddBurst(this SceneObject holder, int count, ParticleStyle style) =>
        holder.Add(new ParticleEmitter(style) { Burst = count, PlayOnEnable = false, Depth = -1 });

    /// <summary>Gives a traveller the sound it makes as it goes by.</summary>
    public static SceneObject Passing(this SceneObject traveller, string sound, float earshot) =>
        traveller.With(new AudioSource(Sound(sound)) { Loop = true }, out var loop).With(new Passerby(loop, earshot));

    public static SceneObject Zone(Collider shape)
    {
        shape.IsTrigger = true;
        return new SceneObject("Trigger", Layers.Triggers).With(shape);
    }
}
