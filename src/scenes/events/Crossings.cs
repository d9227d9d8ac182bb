/*
 * Builds the events in which something rushes across the room and can hit the dummy. Each starts
 * with a Lane, which holds the start and end points, the hit zone, the impact particles and the
 * sounds, and then fills it through Traveller. The bulls and the reindeer finish with Carrying,
 * which joins the animals, the trigger and the event. The ambulance sets up its own event and
 * trigger, because it also has flashing lights and a camera shake.
 */
using static Wallop.Scenes.Puppet;

namespace Wallop.Scenes;

/// <summary>The ambulance, the bulls and the reindeer.</summary>
internal static class Crossings
{
    public static EventObjectAmbulance Ambulance(SceneObject parent, Vibration cameraShake)
    {
        const float Scale = 0.82f;
        var lane = new Lane(parent, "Ambulance", length: 7.5f, "Sounds/Weapons/PanHit");
        var van = new AmbulanceVan();
        // The lean and sway go on the springs and the bobbing on the chassis, so each joint has
        // its own motion. The wheels hang from neither and stay on the road.
        van.Springs.Turned(2).Swinging(1.5f, 0.37f);
        van.Chassis.Bobbing(0.06f, 0.16f);
        // Lines the bumper up with the lane's nose, where hits are shown: 1.7 - 4.8 * 0.82 puts
        // the van's origin at about -2.24.
        van.Root.At(Lane.Nose - AmbulanceVan.Nose * Scale, 0).Scaled(Scale, Scale);
        var content = lane.Traveller("SirenLoop", van.Root).Hidden();
        var ambulance = lane.Root.Add(new EventObjectAmbulance
        {
            _startPos = lane.Start,
            _endPos = lane.End,
            _collisionDetectors = lane.Detector,
            hitParticle = lane.Impact,
            hitSFX = lane.HitSound,
            spawnSFX = lane.Root.Add(new AudioSource(Sound("DriveOff"))),
            content = content,
            vibrate = cameraShake,
            flashSpeed = AmbulanceVan.FlashSpeed,
            flashingCurve = AmbulanceVan.Flash,
            flasherSet01 = van.Red,
            flasherSet02 = van.Blue,
        });
        // The trigger needs the finished event, so it is added after it.
        lane.Detector.Add(new AmbulanceTrigger { eventObject = ambulance });
        return ambulance;
    }

    public static EventObjectCows Bulls(SceneObject parent)
    {
        var lane = new Lane(parent, "Bulls", length: 12, "Sounds/Weapons/GloveHit");
        // The different phases keep the bulls from galloping in step. A bull uses layers from 1
        // below its own to 2 above, so steps of 10 keep the parts of one from mixing with
        // another's.
        var herd = lane.Traveller("StampedeLoop",
            Bull(0, Color.White, 0).At(-0.9f, 0).Scaled(1.1f, 1.1f),
            Bull(0.37f, Color.Rgb(0xC9C2DE), -10).At(-5, 0.4f),
            Bull(0.7f, Color.Rgb(0xFFE9C9), 10).At(-8.1f, -0.05f).Scaled(0.85f, 0.85f));
        return lane.Carrying(herd, new EventObjectCows
        {
            _collisionDetectors = lane.Detector,
            hitParticle = lane.Impact,
            hitSFX = lane.HitSound,
            spawnSFX = lane.Root.Add(new AudioSource(Sound("BullSnort"))),
        });
    }

    public static EventObjectDeer Reindeer(SceneObject parent)
    {
        var lane = new Lane(parent, "Reindeer", length: 11.5f, "Sounds/Weapons/SleighBellHit");
        var sleigh = Part("Reindeer/Sleigh", -590, 136, layer: -5).Swinging(2, 0.4f).Holding(
            Stream(30, Glitter(), depth: 0.2f).At(-2.3f, -1.1f));
        // The 0.44 repeats the deer's Stride and has to change with it. The phase of 0.15 is
        // midway between the two deer, at 0 and 0.3, as the rein runs between them.
        var rein = Part("Reindeer/Rein", -150, 172, layer: -3).Bobbing(0.15f, 0.44f, 0.15f);
        // The sleigh at -5 and the rein at -3 lie below the lowest deer layer, -1, so both pass
        // behind the team.
        var team = lane.Traveller("SleighBellsLoop",
            Deer(0, 10).At(-0.3f, 0), Deer(0.3f, 0).At(-3.2f, 0), rein, sleigh, Shadow(4.6f).At(-7.1f, 0));
        return lane.Carrying(team, new EventObjectDeer
        {
            _collisionDetectors = lane.Detector,
            hitParticle = lane.Impact,
            hitSFX = lane.HitSound,
            spawnSFX = lane.Root.Add(new AudioSource(Sound("Warning"))),
        });
    }

    private static SceneObject Bull(float phase, Color coat, int layer)
    {
        const float Stride = 0.36f;
        // A far leg is darkened and put one layer behind the body, a near one in front. The lags
        // set the hind legs half a stride from the front ones, with each far leg 0.12 after its
        // near partner.
        SceneObject Leg(float x, float y, float lag, bool far) =>
            Part("Bull/Leg", x, y, layer + (far ? -1 : 1), far ? coat * FarSide : coat).Swinging(48, Stride, phase + lag);

        var body = Part("Bull/Body", 0, 152, layer, coat).Galloping(0.14f, Stride, phase).Holding(
            Leg(-70, -36, 0.62f, far: true), Leg(84, -44, 0.12f, far: true),
            Leg(-88, -40, 0.5f, far: false), Leg(62, -48, 0, far: false),
            Part("Bull/Tail", -126, 24, layer - 1, coat).Swinging(22, Stride, phase + 0.6f),
            Part("Bull/Head", 112, 10, layer + 2, coat).Turned(-12).Swinging(9, Stride, phase + 0.1f));
        return new SceneObject("Bull").Holding(Shadow(3.8f), body, Trail(1.1f, 20).At(-1.3f, 0.2f));
    }

    private static SceneObject Deer(float phase, int layer)
    {
        const float Stride = 0.44f;
        // Works as the bull's legs do, but each leg also has a resting angle that its swing is
        // added to, and a far leg trails its partner by 0.08.
        SceneObject Leg(float x, float rest, float lag, bool far) =>
            Part("Reindeer/Leg", x, -26, layer + (far ? -1 : 1), far ? FarSide : null)
                .Turned(rest).Swinging(42, Stride, phase + lag);

        var body = Part("Reindeer/Body", 0, 168, layer).Galloping(0.26f, Stride, phase).Holding(
            Leg(-50, -20, 0.58f, far: true), Leg(60, 20, 0.08f, far: true),
            Leg(-64, -20, 0.5f, far: false), Leg(40, 20, 0, far: false),
            Part("Reindeer/Head", 74, 108, layer + 2).Swinging(9, Stride, phase + 0.7f));
        return new SceneObject("Deer").Holding(Shadow(2.8f), body, Trail(0.6f, 10).At(-0.9f, 0.15f));
    }

    /// <summary>A body pitches up as it rises, and down as it falls.</summary>
    private static SceneObject Galloping(this SceneObject body, float height, float stride, float phase) =>
        body.Bobbing(height, stride, phase).Swinging(7, stride, phase + 0.25f);

    private static ParticleStyle Glitter() => new(Assets.Picture("Effects/Star"))
    {
        Life = (0.3f, 0.5f),
        Speed = (1, 4),
        Size = (0.25f, 0.5f),
        Spin = (-300, 300),
        Direction = 120,
        Spread = 90,
        SizeOverLife = Curves.FadeAtEnd,
    };

    /// <summary>What every crossing has. Its origin is low and behind the nose, to throw the dummy up and ahead.</summary>
    private sealed class Lane
    {
        /// <summary>
        /// How far the front of whatever crosses lies ahead of the lane's origin. The hit zone, the
        /// impact and the van are placed by it.
        /// </summary>
        public const float Nose = 1.7f;

        private const float Lift = 0.7f;

        /// <param name="length">How far the origin must be past the screen's edge for the tail and its dust to be gone.</param>
        public Lane(SceneObject parent, string name, float length, string hitSound)
        {
            // Must be set first, as Start mirrors it and the root is placed at Start.
            End = new Vector3(ScreenEdge + length, Ground + Lift, Depth);
            Root = parent.AddChild(new SceneObject(name).At(Start.X, Start.Y));
            // The box is 2.4 by 3, so it reaches from 0.7 behind the origin to exactly the nose,
            // and from the ground, 0.7 below the origin, to 2.3 above it.
            Detector = Root.AddChild(Zone(new BoxCollider(2.4f, 3)).At(Nose - 1.2f, 0.8f).Hidden());
            Impact = Root.AddChild(new SceneObject("Impact").At(Nose, 1)).AddBurst(7, new(Assets.Picture("Effects/Impact"))
            {
                Life = (0.2f, 0.34f),
                Speed = (2, 8),
                Size = (1, 2.4f),
                Angle = (0, 360),
                Drag = 5,
                SizeOverLife = Curve.Smooth((0, 0.6f), (0.25f, 1), (1, 0)),
            });
            HitSound = Root.Add(new AudioSource(Assets.Sound(hitSound)));
        }

        public Vector3 Start => End with { X = -End.X };
        public Vector3 End { get; }
        public SceneObject Root { get; }
        public SceneObject Detector { get; }
        public ParticleEmitter Impact { get; }
        public AudioSource HitSound { get; }

        /// <summary>
        /// The root travels 0.7 above the ground, so the content is lowered by as much to put feet
        /// and wheels on it.
        /// </summary>
        public SceneObject Traveller(string sound, params SceneObject[] parts) =>
            Root.AddChild(new SceneObject("Content").At(0, -Lift).Holding(Grounded(parts)).Passing(sound, End.X));

        /// <summary>
        /// Fills in the path before the event joins the root, and returns it under its own type.
        /// The bound for Offstage is 0.01 inside the ends, so the animals are beyond it at both the
        /// start and the finish.
        /// </summary>
        public T Carrying<T>(SceneObject animals, T crossing) where T : CrossingEvent
        {
            (crossing._startPos, crossing._endPos) = (Start, End);
            Detector.Add(new EventObjectTrigger { eventObject = crossing });
            Root.Add(new Offstage(animals, new Vector2(End.X - 0.01f)));
            return Root.Add(crossing);
        }
    }
}
