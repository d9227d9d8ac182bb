/*
 * Assembles the donkey from sprites, a physics body, a cord and particle emitters, all under a
 * root that starts hidden. Motion is layered so that no part overwrites another: the body moves
 * the hanging object, PinataSwing sits on Look, and the flinch drives the figure and its limbs
 * inside that. PinataRound hands the parts to the controller, then calls TakeHit at each hit and
 * FlyApart at the burst. Enabling the root clears the tears for a new round.
 */
namespace Wallop.Scenes;

/// <summary>The paper donkey on its cord: it flinches at each hit, tears as they add up, and flies apart at the end.</summary>
internal sealed class PinataDonkey
{
    /// <summary>
    /// Also the end of the range that PinataRound gives the controller for the rope, so the bungee
    /// and the descent agree on the final length.
    /// </summary>
    public const float CordLength = 6.6f;
    private const float FlinchSeconds = 0.45f;
    private const float SpinPerHit = 300;
    /// <summary>
    /// The three tears appear at 9, 18 and 27 hits.
    /// </summary>
    private const int HitsPerTear = 9;
    private const string Flinch = nameof(Flinch);

    /// <summary>
    /// Limb fills this while the figure is built, and the flinch walks through it at each frame.
    /// Angle is the pose at rest and Kick is the turn added at full swing.
    /// </summary>
    private readonly List<(SceneObject Part, float Angle, float Kick)> limbs = [];
    private readonly List<ParticleEmitter> wreckage = [];
    private readonly SceneObject[] tears;
    private readonly Animator flinching;
    private readonly AudioSource thumps = new() { PitchSpread = 0.08f };
    private readonly AudioClip[] thumpClips = Assets.Sounds("Sounds/Rewards/PinataHit_");

    public PinataDonkey()
    {
        tears = [Part("Tear_0", -1, -0.05f, -0.2f), Part("Tear_1", 1.02f, -0.15f, -0.2f), Part("Tear_2", 0, -0.62f, -0.2f)];
        var head = Limb("Head", 0.85f, 0.3f, 0.1f, new Vector2(0.33f, 0.1f), rest: 0, kick: 16);
        var figure = new SceneObject("Figure").Holding(
            Limb("Tail", -1.4f, 0.15f, 0.3f, new Vector2(0.86f, 0.86f), rest: 0, kick: -45),
            Leg(-0.62f, 0.4f, rest: 4, kick: -24), Leg(0.55f, 0.4f, rest: -4, kick: 24),
            Leg(-1.02f, 0.2f, rest: -6, kick: -38), Leg(0.98f, 0.2f, rest: 8, kick: 38),
            Part("Body", 0, -0.1f, 0), head).Holding(tears);
        flinching = figure.Add(new Animator(Flinching(figure, head.Require<Sprite>())));

        Top = new SceneObject("Top").At(0, 0.85f);
        // Top goes under Look, so the knot of the cord follows the swing but not the squash of the
        // figure.
        Look = new SceneObject("Look").With(new PinataSwing()).Holding(figure, Top);
        var cord = new Line(0.1f) { Color = Palette.Cream, Outline = 0.055f, OutlineColor = Palette.Ink, Depth = 1 };
        var hanging = new SceneObject("Pinata", Layers.Pinata).Holding(Look).With(Body).With(HitArea).With(Scraps).With(Sweets)
            .With(new Bungee { body = Body, anchor = RopeAnchor, knot = Top, cord = cord, length = CordLength });
        // All the wreckage has to be in the list before the loop below hangs it on the donkey,
        // since an emitter that is added later would belong to no object.
        Wreck("HeadOuch", count: 1);
        Wreck("Leg", count: 4);
        Wreck("Tail", count: 1);
        wreckage.Add(Idle(Effects.Smoke(2.6f), count: 12));
        wreckage.Add(Idle(Paper(speed: 26, life: 2.2f), count: 130));
        wreckage.Add(Idle(Effects.Flash(8), count: 1));
        wreckage.ForEach(emitter => hanging.Add(emitter));
        Root = new SceneObject("Content").Hidden().With(cord).With(thumps).Holding(RopeAnchor, hanging);
        Root.Add(new Mending(tears));
    }

    public SceneObject Root { get; }
    public SceneObject Look { get; }
    public SceneObject Top { get; }
    public SceneObject RopeAnchor { get; } = new("Rope");
    public Body Body { get; } = new() { Mass = 1.1f, Damping = 1.3f, AngularDamping = 4 };
    public BoxCollider HitArea { get; } = new(4.4f, 4.5f, 1) { Center = new Vector3(0.1f, 0.35f, 0) };
    /// <summary>
    /// Nothing here plays this emitter or the sweets: the round passes them to its controller.
    /// </summary>
    public ParticleEmitter Scraps { get; } = Idle(Paper(speed: 13, life: 0.9f), count: 4);

    public ParticleEmitter Sweets { get; } = Idle(new ParticleStyle(Assets.Pictures("Bonus/Pinata/Sweet_"))
    {
        Life = (1.1f, 1.7f),
        Speed = (6, 19),
        Spread = 250,
        Size = (0.65f, 1),
        Angle = (0, 360),
        Spin = (-500, 500),
        Scatter = new Vector2(1, 0.5f),
        Gravity = -17,
        Drag = 1,
        SizeOverLife = Curves.FadeAtEnd,
    }, count: 46);

    public void TakeHit(Vector3 point, int hits)
    {
        // The spin grows with the distance of the hit from the middle, with some chance mixed in.
        // A hit 0.5 to the left gives 0.5 plus or minus 0.6, held within -1 and 1, so it adds
        // between -30 and 300 degrees a second.
        Body.AngularVelocity += Math.Clamp(Body.Position.X - point.X + Rng.Range(-0.6f, 0.6f), -1, 1) * SpinPerHit;
        flinching.Play(Flinch);
        thumps.PlayOneShot(Rng.Pick(thumpClips));
        // Worked out from the total and not step by step, so a skipped or repeated count still
        // gives the right picture: 20 hits show the first two tears and hide the third.
        for (int i = 0; i < tears.Length; i++)
            tears[i].Active = hits >= (i + 1) * HitsPerTear;
    }

    public void FlyApart()
    {
        // Only starts the pieces and the sound. The emitters hang beside Look and not inside it,
        // so Look can be hidden while they play.
        wreckage.ForEach(emitter => emitter.Play());
        thumps.PlayOneShot(Assets.Sound("Sounds/Rewards/PinataBurst"));
    }

    private static SceneObject Part(string name, float x, float y, float z) =>
        new SceneObject(name).At(x, y, z).With(new Sprite($"Bonus/Pinata/{name}"));

    /// <summary>
    /// The arguments are upper limits: a speed of 26 and a life of 2.2 give scraps between 7.8 and
    /// 26 that last from 1.32 to 2.2 seconds.
    /// </summary>
    private static ParticleStyle Paper(float speed, float life) => new(Assets.Pictures("Effects/Confetti_"))
    {
        Life = (life * 0.6f, life),
        Speed = (speed * 0.3f, speed),
        Size = (0.25f, 0.42f),
        Angle = (0, 360),
        Spin = (-600, 600),
        Scatter = new Vector2(1, 0.5f),
        Gravity = -9,
        Drag = 2.6f,
        Colors = Palette.Party,
        SizeOverLife = Curves.FadeAtEnd,
    };

    /// <summary>
    /// Without PlayOnEnable off, showing the donkey at the start of a round would set off its own
    /// wreckage.
    /// </summary>
    private static ParticleEmitter Idle(ParticleStyle style, int count) =>
        new(style) { Burst = count, PlayOnEnable = false, Depth = Depths.Effects };

    private void Wreck(string part, int count)
    {
        var picture = Assets.Picture($"Bonus/Pinata/{part}");
        // The width in world units, used as both ends of the size range, makes a flying piece as
        // large as the sprite that it stands for.
        float width = picture.Size.X / Sprite.PixelsPerUnit;
        wreckage.Add(Idle(new ParticleStyle(picture)
        {
            Life = (2, 2),
            Speed = (9, 14),
            Spread = 150,
            Size = (width, width),
            Spin = (-400, 400),
            Gravity = -22,
        }, count));
    }

    private SceneObject Leg(float x, float z, float rest, float kick)
    {
        var leg = Limb("Leg", x, -0.55f, z, new Vector2(0.5f, 0.88f), rest, kick);
        // A larger z lies further back, so the legs at 0.4 are tinted as the far pair and those at
        // 0.2 stay white.
        leg.Require<Sprite>().Color = z > 0.3f ? new Color(0.78f, 0.74f, 0.86f) : Color.White;
        return leg;
    }

    private SceneObject Limb(string name, float x, float y, float z, Vector2 joint, float rest, float kick)
    {
        var limb = Part(name, x, y, z).Turned(rest);
        // The pivot is a fraction of the picture and puts the turning point at the joint;
        // otherwise a limb would spin about its middle.
        limb.Require<Sprite>().Pivot = joint;
        limbs.Add((limb, rest, kick));
        return limb;
    }

    private AnimationClip Flinching(SceneObject figure, Sprite face)
    {
        // The calm face is read once, while the sprite still shows it. Read during a flinch, it
        // could be the hurt one, which would then stay.
        var (calm, hurt) = (face.Picture, Assets.Picture("Bonus/Pinata/HeadOuch"));
        // Starts at 0.7 so that a hit shows at once, swings back past rest, and ends at 0 to leave
        // every limb in its own pose.
        var wobble = Curve.Smooth((0, 0.7f), (0.04f, 1), (0.16f, -0.45f), (0.3f, 0.2f), (FlinchSeconds, 0));
        // The hurt face lasts until 0.405 seconds. The calm one needs the remaining tenth, so that
        // the clip cannot end on the wrong picture.
        return new AnimationClip(Flinch, FlinchSeconds)
            .Track(time => face.Picture = time < FlinchSeconds * 0.9f ? hurt : calm)
            .Track(wobble, swing =>
            {
                // At the peak the figure is 1.16 wide and 0.86 high, and the tail is turned by
                // -45. At -0.45 it is narrow and tall, and the tail is at about 20.
                figure.Scaled(1 + 0.16f * swing, 1 - 0.14f * swing);
                foreach (var (part, rest, kick) in limbs)
                    part.Turned(rest + kick * swing);
            });
    }

    /// <summary>Each round gets a whole donkey.</summary>
    private sealed class Mending(SceneObject[] tears) : Behaviour
    {
        protected override void OnEnable() => tears.SetActive(false);
    }
}
