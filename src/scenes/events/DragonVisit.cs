using static Wallop.Scenes.Puppet;

namespace Wallop.Scenes;

/// <summary>The dragon, which hovers on the left and breathes fire down on the room's centre.</summary>
internal static class DragonVisit
{
    private const float Scale = 0.85f;
    private const float Wingbeat = 0.55f;
    private const float FlameAngle = -47;
    private const float FlameLength = 7.4f;

    private static readonly Vector3 Perch = new(-4.7f, 0.9f, Depth);

    public static DragonEvent Build(SceneObject parent)
    {
        var start = new Vector3(-ScreenEdge - 3.5f, 3.4f, Depth);
        var flame = Stream(75, Fire(), depth: -0.015f);
        var embers = Stream(22, Embers(), depth: -0.1f);
        var head = Part("Dragon/Rest", 70, 160, layer: 2).Swinging(2, Wingbeat, 0.3f).Holding(
            Joint("Mouth", 84, -62).Turned(FlameAngle + 360).Holding(flame, embers));
        var puppet = new SceneObject("Puppet").Scaled(Scale, Scale).Casting(4.5f).Holding(
            Part("Dragon/Body", 0, 0).Bobbing(0.16f, Wingbeat, 0.1f).Holding(
                Wing(14, 50, layer: -2, FarSide, 0.06f),
                Part("Dragon/Tail", -84, -50, layer: -1).Swinging(11, Wingbeat * 2),
                Wing(-24, 24, layer: 1, Color.White, 0),
                head));

        var middle = new Vector2(1.45f, 0.9f) + Vectors.FromAngle(FlameAngle) * FlameLength / 2;
        var trigger = Zone(new BoxCollider(FlameLength, 2)).At(middle.X, middle.Y).Turned(FlameAngle).Hidden()
            .With(new AudioSource(Sound("FireBreath")) { Loop = true, PlayOnEnable = true });
        var root = parent.AddChild(new SceneObject("Dragon").At(start.X, start.Y).Holding(puppet, trigger))
            .With(new Offstage(puppet, new Vector2(-start.X - 0.01f)));

        var dragon = root.Add(new DragonEvent
        {
            startPos = start,
            targetPos = Perch,
            inSpeed = 0.8f,
            idolTime = 1.1f,
            flameTime = 4,
            outSpeed = 0.6f,
            animTarget = head.Require<Sprite>(),
            dragonAudioSource = root.Add(new AudioSource()),
            dragonAudioSourceLoop = root.Add(new AudioSource(Sound("WingsLoop")) { Loop = true }),
            inAudio = Sound("DragonRoar"),
            outAudio = Sound("DinoLift"),
            idolAnim = Frames(("Rest", 36), ("Blink", 4), ("Rest", 6)),
            attackAnimStart = Frames(("Inhale_0", 7), ("Inhale_1", 5), ("Inhale_2", 10), ("Open", 3)),
            attackAnim = Frames(("Roar_0", 2), ("Roar_1", 3)),
            attackAnimEnd = Frames(("Open", 4), ("Blink", 8), ("Rest", 1)),
            firing_particles = [flame.Require<ParticleEmitter>(), embers.Require<ParticleEmitter>()],
            triggerZone = trigger,
        });
        trigger.Add(new DragonTrigger { dragonBase = dragon });
        return dragon;
    }

    /// <summary>Each pose, held for so many frames.</summary>
    private static Picture[] Frames(params (string Pose, int Count)[] poses) =>
        [.. poses.SelectMany(held => Enumerable.Repeat(Art($"Dragon/{held.Pose}"), held.Count))];

    // Seen from the side, a wing shortens as it beats down through the horizontal.
    private static SceneObject Wing(float x, float y, int layer, Color tint, float phase) =>
        Part("Dragon/Wing", x, y, layer, tint).With(Motions.Playing(Wingbeat, loops: true, (wing, t) =>
        {
            float beat = (1 + Wave(t + phase)) / 2;
            wing.Turned(8 + 34 * beat).Scaled(1, 1 - 0.5f * beat);
        }));

    private static ParticleStyle Fire() => new(Art("Dragon/Fire"))
    {
        Life = (0.48f, 0.58f),
        Speed = (12, 14),
        Size = (1.7f, 2.3f),
        Direction = 0,
        Spread = 16,
        FacesMotion = true,
        SizeOverLife = Curve.Linear((0, 0.25f), (0.75f, 1), (1, 0.55f)),
        AlphaOverLife = Curve.Linear((0.85f, 1), (1, 0)),
    };

    private static ParticleStyle Embers() => Fire() with { Size = (0.4f, 0.6f), Speed = (8, 14), Spread = 44, Gravity = 6 };
}
