using static Wallop.Scenes.Anatomy;

namespace Wallop.Scenes;

/// <summary>The dummy's unseen physical body. Every part is a child of the pelvis, so moving that moves them all.</summary>
internal sealed class Ragdoll
{
    // Enough to hoist it from any sprawl, and little enough to leave weight on its feet.
    private const float LiftShare = 0.76f;
    private const float CrownMass = 0.4f;
    private const float GrabMargin = 0.45f;
    private const float LimpFriction = 0.02f;

    // A standing foot may rock a little without counting as lifted.
    private const float SoleMargin = 0.12f;

    private readonly Dictionary<string, SceneObject> parts = [];

    /// <param name="rig">Gives the pose to build in; it must still be at ease.</param>
    public Ragdoll(Rig rig)
    {
        foreach (var bone in Bones)
            AddPart(bone, rig.CentreOf(bone));

        // The lift pulls on the top of the head, through a body of its own, so that a limp head keeps its weight.
        float weight = (Bones.Sum(bone => bone.Mass) + CrownMass) * Physics.Gravity.Y;
        Lift = new CustomGravity { gravityScale = -LiftShare * weight / (CrownMass * CustomGravity.globalGravity) };
        var top = this[Head].ToWorld(new Vector3(0, HeadRadius * 0.7f, 0));
        this[Pelvis].AddChild(new SceneObject("Crown").At(top.X, top.Y)
            .With(new Body { Mass = CrownMass, FreezeRotation = true }, out var crown)
            .With(new HingeJoint { Connected = BodyOf(Head) })
            .With(Lift)
            .With(new Balance { lift = Lift, crown = crown, limbs = [.. parts.Values], joints = Joints, hand = Hand }));
        Bodies = [.. Bones.Select(BodyOf), crown];
        Feet = [Sole(LeftShin), Sole(RightShin)];

        var thud = Root.Add(new AudioSource(Assets.Sound("Sounds/Hits/Land")) { PitchSpread = 0.12f });
        foreach (var heavy in new[] { Head, Chest, Pelvis, LeftShin })
            this[heavy].Add(new Thud { source = thud });
    }

    public SceneObject Root { get; } = new("Ragdoll");
    public GrabJoint Hand { get; } = new() { MaxSpeed = 60, MaxForce = 4500 };
    public List<HingeJoint> Joints { get; } = [];
    public Body[] Bodies { get; }
    public Feet_Triggs[] Feet { get; }
    public CustomGravity Lift { get; }

    public SceneObject this[Bone bone] => parts[bone.Name];

    public Body BodyOf(Bone bone) => this[bone].Require<Body>();

    /// <summary>Lets every part be grabbed, and report its impacts.</summary>
    public void ReportTo(New_Character_Controller character)
    {
        foreach (var part in parts.Values)
        {
            part.Add(new Collision_Call { character_controller = character });
            part.Add(new New_Drag_Character
            {
                character_controller = character,
                hook = Hand,
                hook_loc = Hand.Owner,
                rigidbody = part.Require<Body>(),
                collider = part.Require<Collider>(),
            });
        }
    }

    private void AddPart(Bone bone, SceneObject atEase)
    {
        var part = new SceneObject(bone.Name, Layers.Character) { Position = atEase.Position, Rotation = atEase.Rotation }
            .With(new Body { Mass = bone.Mass, Damping = 0.12f, AngularDamping = 1.2f });
        foreach (var collider in bone.Colliders())
            part.Add(collider);

        // A thin limb on the move is hard to hit with a finger.
        part.Add(new SphereCollider(GrabMargin + MathF.Min(bone.Pin.Length(), 0.6f)) { IsTrigger = true });
        parts[bone.Name] = (bone.Parent is null ? Root : this[Pelvis]).AddChild(part);
        if (bone.Parent is null)
            return;
        Joints.Add(part.Add(new HingeJoint
        {
            Connected = BodyOf(bone.Parent),
            Anchor = bone.Pin,
            ConnectedAnchor = bone.Socket,
            Range = bone.Range,
            Strength = bone.Strength,
            Friction = bone.Strength * LimpFriction,
            Limit = New_Character_Controller.StandingLimit,
        }));
    }

    private Feet_Triggs Sole(Bone shin) =>
        this[shin].AddChild(new SceneObject("Sole").At(0, -HipHeight - this[shin].Position.Y - SoleMargin))
            .Add(new Feet_Triggs());
}
