/*
 * Builds the objects and templates for the effects that the dummy sets off, without keeping any
 * state between calls. Dummy calls these methods while it is assembled and hands the results to
 * its controllers, which show or spawn them later. Effects that are shown again and again start
 * hidden and are only switched off, while the hole, the scribbles and the knock-out are used up.
 * The emoji and scribble types are plain strings that must match those named in Repertoire.
 */
namespace Wallop.Scenes;

/// <summary>What happens around the dummy: its hole, dust, emojis, scribbles, wall impacts and the knock-out burst.</summary>
internal static class DummyEffects
{
    /// <summary>How far below the floor's line the near edge of the hole is drawn.</summary>
    public const float HoleLip = 0.32f;

    private const string Folder = "Characters/Effects/";
    private const string EmojiFolder = "Characters/Emojis/";
    /// <summary>
    /// Both the burst's end and the shrinking of its pieces use this time, so changing it keeps the
    /// two in step.
    /// </summary>
    private const float PieceLife = 2.6f;

    private static readonly Curve Shrinking = Curve.Smooth((0.85f, 1), (1, 0));

    /// <summary>It opens a second before the dummy arrives, and shuts under its leap.</summary>
    public static Template Hole => new("Hole", () =>
    {
        // The keys are seconds and sizes: it springs to 1.15, settles at 1 by 0.5 s, swells to 1.1
        // at 2.2 s and is shut at 2.42 s. That is just before the object is destroyed at 2.45 s,
        // so the removal isn't seen.
        var opening = Curve.Smooth((0, 0), (0.22f, 1.15f), (0.36f, 0.95f), (0.5f, 1), (2.1f, 1), (2.2f, 1.1f), (2.42f, 0));
        // The hole is drawn at the back and its lip at the front, so the dummy passes between them
        // and seems to come out of it.
        var hole = new SceneObject()
            .With(new Sprite(Folder + "Hole") { Depth = 0.8f })
            .With(new Sprite(Folder + "HoleLip") { Depth = -0.5f })
            .With(new AutoDestruct { timeToDeath = 2.45f })
            .Sounding(Assets.Sound("Sounds/Hits/HolePop"));
        var clip = new AnimationClip("Open", 2.45f).Track(opening, size => hole.Scaled(size, size));
        return hole.With(new Animator(clip) { PlayOnEnable = true });
    });

    /// <summary>The part of the back wall that is clear of the interface and the floor.</summary>
    public static SceneObject ScribbleWall()
    {
        // The area is centred, so a half width of 8 gives corners at -5.2 and 5.2. A half width
        // under 2.8 would swap left and right.
        float reach = Room.HalfWidth - 2.8f;
        var topLeft = new SceneObject("Top left").At(-reach, 2.7f);
        var bottomRight = new SceneObject("Bottom right").At(reach, 1.6f);
        return new SceneObject("Scribbles").Holding(topLeft, bottomRight)
            .With(new WallScribbles { top_left = topLeft, bot_right = bottomRight });
    }

    /// <summary>
    /// The directions 8 and 172 are mirror images, so the dust leaves low to both sides.
    /// </summary>
    public static SceneObject Dust(string sound) =>
        Passing("Dust", 0.45f).Sounding(Assets.Sound($"Sounds/Hits/{sound}")).Holding(
            Effects.Burst(4, Effects.Smoke(0.6f) with { Direction = 8, Spread = 20, Speed = (3, 7) }),
            Effects.Burst(4, Effects.Smoke(0.6f) with { Direction = 172, Spread = 20, Speed = (3, 7) }));

    public static SceneObject WallImpact() =>
        Passing("Wall impact", 0.45f).Sounding(Assets.Sounds("Sounds/Hits/Wall_"))
            .Holding(Effects.Impact(1.7f), Effects.Stars(3, speed: 11), Effects.Puffs(3, size: 0.7f));

    /// <summary>The dummy flies apart like a toy: each piece starts where its limb was.</summary>
    public static SceneObject KnockOut(Func<Bone, SceneObject> limbOf, Material skin)
    {
        var bang = new ParticleStyle(Assets.Picture(Folder + "Bang"))
        {
            Life = (0.4f, 0.4f),
            Size = (5.5f, 5.5f),
            SizeOverLife = Curve.Smooth((0, 0.4f), (0.2f, 1), (0.5f, 0.9f), (1, 0)),
        };
        // Springs and nuts share one style; the pairs are ranges, so the twelve pieces differ in
        // life, speed, size and spin.
        var innards = new ParticleStyle(Assets.Picture(Folder + "Spring"), Assets.Picture(Folder + "Nut"))
        {
            Life = (0.9f, 1.3f),
            Speed = (6, 14),
            Size = (0.35f, 0.55f),
            Spin = (-700, 700),
            Gravity = -16,
            SizeOverLife = Curves.FadeAtEnd,
        };
        // There is no offOnly here, unlike in Passing: the knock-out happens once for each dummy.
        var burst = new SceneObject("Knock-out").Hidden().With(new AutoDestruct { timeToDeath = PieceLife })
            .Sounding(Assets.Sound("Sounds/Hits/Knockout"));
        return burst
            .Holding(Effects.Puffs(10, size: 1.7f), Effects.Burst(1, bang), Effects.Burst(12, innards), Effects.Stars(12, 20))
            .Holding(Anatomy.Bones.Select(bone => Piece(bone, limbOf(bone), skin)));
    }

    public static Emoji_Gen Emojis(SceneObject parent, SceneObject head)
    {
        var beside = parent.AddChild(new SceneObject("Emojis"));
        // A type may have more than one entry, as proud and taunt do, so it isn't a unique key.
        // All the emitters sit on this one object and stay still until asked, because PlayOnEnable
        // is off.
        return beside.Add(new Emoji_Gen
        {
            center = head,
            offset = new Vector3(1.2f, 0.8f, 0),
            audio_source = beside.Add(new AudioSource(Assets.Sound("Sounds/Hits/EmojiPop"))),
            emojis =
            [
                Single("laugh", "Laugh"), Single("cheeky", "Tongue"), Single("proud", "Cool"), Single("bored", "Bored"),
                Stream("proud", "Sparkle"), Stream("love", "Heart"), Stream("music", "Note"), Stream("sleep", "Sleep"),
            ],
            scribbles =
            [
                Scribble("laugh", "HaHa"), Scribble("taunt", "Raspberry"), Scribble("taunt", "Boo"),
                Scribble("doodle", "Noughts"), Scribble("boast", "Crown"),
            ],
        });

        Emoji_Type Single(string type, string picture) =>
            Entry(type, new ParticleEmitter(Floating(picture, size: 1.25f, speed: 0.5f)) { Burst = 1, PlayOnEnable = false });

        Emoji_Type Stream(string type, string picture) =>
            Entry(type, new ParticleEmitter(Floating(picture, size: 0.8f, speed: 1.3f))
            {
                Burst = 1,
                Rate = 2,
                Duration = 1.6f,
                PlayOnEnable = false,
            });

        Emoji_Type Entry(string type, ParticleEmitter emitter)
        {
            emitter.Depth = Depths.Effects;
            return new Emoji_Type { type = type, particle = beside.Add(emitter) };
        }
    }

    /// <summary>
    /// The object must survive its own end, because the same one is shown again: several pieces
    /// share one landing dust, and the dummy has just four wall impacts.
    /// </summary>
    private static SceneObject Passing(string name, float seconds) =>
        new SceneObject(name).Hidden().With(new AutoDestruct { timeToDeath = seconds, offOnly = true });

    /// <summary>
    /// Life, speed and size have equal ends, so each picture behaves alike; it pops up to full size
    /// in the first tenth of its life, 0.16 s.
    /// </summary>
    private static ParticleStyle Floating(string picture, float size, float speed) => new(Assets.Picture(EmojiFolder + picture))
    {
        Life = (1.6f, 1.6f),
        Speed = (speed, speed),
        Size = (size, size),
        Direction = 60,
        Spread = 45,
        Angle = (-18, 4),
        Spin = (0, 12),
        SizeOverLife = Curve.Smooth((0, 0), (0.1f, 1), (0.18f, 0.85f), (0.85f, 0.9f), (1, 0)),
    };

    private static Scribble_Type Scribble(string type, string picture) => new()
    {
        type = type,
        particle = new Template(picture, () =>
        {
            var chalk = new Sprite($"Characters/Scribbles/{picture}", width: 2.7f);
            // Fill runs from 0 to 1 over the clip, so the picture is half drawn at 0.25 s. The
            // divisor must stay equal to the clip's length.
            var drawing = new AnimationClip("Draw", 0.5f).Track(time => chalk.Fill = time / 0.5f);
            return new SceneObject().With(chalk).With(new Animator(drawing) { PlayOnEnable = true })
                .With(new Timed_End { time_till_end = 5, renderer = chalk, alpha_fade = Curve.Linear((0, 0), (0.2f, 0.85f)) })
                .Sounding(Assets.Sound("Sounds/Hits/Scribble"));
        }),
    };

    private static SceneObject Piece(Bone bone, SceneObject limb, Material skin)
    {
        var picture = Dummy.Picture(bone, skin);
        if (bone == Anatomy.Head)
            picture.AddChild(Face.Screaming());
        // The shrinking is put on the picture and not on the piece that holds it, so the collider
        // and body keep their size while the picture dwindles.
        var shrink = Motions.Playing(PieceLife, loops: false, (target, t) => target.LocalScale = new Vector3(Shrinking.At(t)));
        // The radius follows the length of the bone's pin but is at least 0.3, so a bone whose pin
        // is at its centre still gets a solid ball.
        return new SceneObject("Piece", Layers.Debris).Holding(picture.With(shrink))
            .With(new Body { AngularDamping = 1 }, out var body)
            .With(new SphereCollider(MathF.Max(bone.Pin.Length(), 0.3f)) { Bounce = 0.5f })
            .With(new FlyingPiece { limb = limb, body = body });
    }
}
