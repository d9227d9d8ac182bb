/*
 * Builds the dragon and returns the DragonEvent that runs it. The root carries two separate
 * branches: the puppet, whose wings, tail and head move on looping motions, and the trigger zone
 * laid along the flame. The event gets the head's sprite to animate, the flame emitters to fire
 * and the zone to switch. FlameAngle ties the branches together, as both the mouth and the zone
 * are turned by it.
 */
using static Wallop.Scenes.Puppet;

namespace Wallop.Scenes;

/// <summary>The dragon, which hovers on the left and breathes fire down on the room's centre.</summary>
internal static class DragonVisit
{
    private const float Scale = 0.85f;
    private const float Wingbeat = 0.55f;
    /// <summary>
    /// Degrees, negative for downward. The Mouth joint, the zone and the angles of the fire
    /// pictures share it, so the visible flame and the area it covers turn together.
    /// </summary>
    private const float FlameAngle = -47;
    /// <summary>
    /// Agrees with the particles' reach: at a steady speed they cover from 12.5 * 0.48 = 6 to 13.5
    /// * 0.56 = 7.56 units. Change Fire's Speed or Life and this needs to follow.
    /// </summary>
    private const float FlameLength = 7.4f;

    private static readonly Vector3 Perch = new(-4.3f, 0.8f, Depth);

    public static DragonEvent Build(SceneObject parent)
    {
        var start = new Vector3(-ScreenEdge - 3.5f, 3.4f, Depth);

        // Flat tongues of one colour run together, so each stream reads as one band of a single flame.
        SceneObject[] flames =
        [
            Stream(70, Fire(2.7f, 0xE8501E), depth: -0.011f),
            Stream(70, Fire(2.1f, 0xFF8A2B), depth: -0.012f),
            Stream(60, Fire(1.45f, 0xFECF30) with { Life = (0.38f, 0.5f) }, depth: -0.013f),
            Stream(60, Fire(0.8f, 0xFFF3B0) with { Life = (0.2f, 0.36f), Spread = 7 }, depth: -0.014f),
            Stream(18, Fire(0.5f, 0xFFAE3B) with { Speed = (8, 14), Spread = 46, Gravity = 8 }, depth: -0.1f),
        ];
        // The flames hang from the head, so they sway with it. Smaller, paler streams have a lower
        // depth and lie in front of the broad orange ones, which leaves a bright core inside a
        // darker rim.
        var head = Part("Dragon/Rest", 70, 160, layer: 2).Swinging(2, Wingbeat, 0.3f).Holding(
            Joint("Mouth", 84, -62).Turned(FlameAngle).Holding(flames));
        var puppet = new SceneObject("Puppet").Scaled(Scale, Scale).Casting(4.5f).Holding(
            Part("Dragon/Body", 0, 0).Bobbing(0.16f, Wingbeat, 0.1f).Holding(
                Wing(14, 50, layer: -2, FarSide, 0.06f),
                Part("Dragon/Tail", -84, -50, layer: -1).Swinging(11, Wingbeat * 2),
                Wing(-24, 24, layer: 1, Color.White, 0),
                head));

        // The zone is centred half a flame length from (1.45, 0.9) along the flame: 3.7 units at
        // -47 degrees adds about (2.52, -2.71), giving (3.97, -1.81) from the root. It is not
        // under the puppet, so Scale and the bobbing do not reach it.
        var middle = new Vector2(1.45f, 0.9f) + Vectors.FromAngle(FlameAngle) * FlameLength / 2;
        var trigger = Zone(new BoxCollider(FlameLength, 2)).At(middle.X, middle.Y).Turned(FlameAngle).Hidden()
            .With(new AudioSource(Sound("FireBreath")) { Loop = true, PlayOnEnable = true });
        // One number fills both limits. It is 0.01 less than the starting distance from the
        // centre, so the dragon at its start already lies past the sideways limit.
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
            firing_particles = [.. flames.Select(flame => flame.Require<ParticleEmitter>())],
            triggerZone = trigger,
        });
        // Added last, because the event and the trigger refer to each other.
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
            // Brings the wave from -1..1 to 0..1. At 0 the wing is turned 8 degrees at full
            // height; at 1 it is turned 42 degrees at half height.
            float beat = (1 + Wave(t + phase)) / 2;
            wing.Turned(8 + 34 * beat).Scaled(1, 1 - 0.5f * beat);
        }));

    /// <summary>
    /// Direction stays 0 because the Mouth joint already turns the stream.
    /// </summary>
    private static ParticleStyle Fire(float size, uint color) => new(Art("Dragon/Fire"))
    {
        Life = (0.48f, 0.56f),
        Speed = (12.5f, 13.5f),
        Size = (size * 0.8f, size),
        Angle = (FlameAngle - 30, FlameAngle + 40),
        Spin = (-60, 120),
        Direction = 0,
        Spread = 13,
        Colors = [Color.Rgb(color)],
        SizeOverLife = Curve.Linear((0, 0.25f), (0.78f, 1), (1, 0.2f)),
    };
}
