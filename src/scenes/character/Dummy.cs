/*
 * Builds the character as a template, so that each spawn gets its own materials, rig and ragdoll.
 * The constructor makes the ragdoll from the resting rig, then a drawn limb for each bone, tied to
 * its rig part and its ragdoll part. Assemble hangs the face on the head, fills in the controller
 * with voice, injuries and animations, and gathers it all under one turned object. The order
 * matters, since later steps read parents, children and owners that earlier ones set.
 */
using static Wallop.Scenes.Anatomy;

namespace Wallop.Scenes;

/// <summary>The dummy: a ragdoll and a rig, both unseen, and the limbs that are drawn on one or the other.</summary>
internal sealed class Dummy
{
    public const string Id = "CRASH";

    // The limbs wait below the floor, wholly masked, until the entrance takes them up.
    private const float AboveEverything = 100;
    private const float WaitingDepth = -7;
    private const float HatDepth = -0.16f;

    /// <summary>
    /// Skin takes the plasters, mouth goes to the voice with its mouth pictures, and features
    /// serves eyes, brows and hat, so each can change alone.
    /// </summary>
    private readonly Material skin = Masked(), features = Masked(), mouth = Masked();
    private readonly Rig rig = new();
    private readonly Ragdoll ragdoll;
    private readonly SceneObject look = new SceneObject("Look").At(0, WaitingDepth);
    private readonly SceneObject effects = new("Effects");
    private readonly Dictionary<string, Character_Limb> limbs = [];

    private Dummy()
    {
        // The ragdoll comes first because Limb looks up its parts. Both copy the rig's resting
        // pose, so the rig must not move before this.
        ragdoll = new Ragdoll(rig);
        foreach (var bone in Bones)
            limbs[bone.Name] = Limb(bone);
    }

    private SceneObject HeadLook => limbs[Head.Name].Owner;
    private SceneObject[] LimbLooks => [.. limbs.Values.Select(limb => limb.Owner)];

    /// <summary>Makes the dummy findable by the character catalogue, and gives it its hole and its wall to draw on.</summary>
    public static void Build(MainScene scene)
    {
        Assets.Register("Characters", new Template(Id, () => new Dummy().Assemble()));
        scene.Game.hole_spawn = DummyEffects.Hole;
        scene.Add(DummyEffects.ScribbleWall());
    }

    /// <summary>A part's pictures on a material that shows the skin; a hand or a foot is its only child.</summary>
    public static SceneObject Picture(Bone bone, Material material)
    {
        var part = new SceneObject($"{bone.Name} picture").With(Show(bone.Cell, bone.Depth, material));
        if (bone.End is not { } end)
            return part;
        // Centre is measured from the joint, so turning Tip swings the hand or foot about it. The
        // smaller depth draws it in front.
        var tip = new SceneObject("Picture").At(end.Centre.X, end.Centre.Y).With(Show(end.Cell, bone.Depth - 0.01f, material));
        return part.Holding(new SceneObject("Tip").At(end.Joint.X, end.Joint.Y).Holding(tip));
    }

    private static Material Masked()
    {
        var material = new Material { MaskHeight = AboveEverything };
        material.SetInt(Material.Masked, 1);
        return material;
    }

    private SceneObject Assemble()
    {
        var root = new SceneObject(Id, Layers.Character);
        limbs[Chest.Name].Owner.Add(Motions.Throb(growth: 0.03f, seconds: 2.6f));
        var face = new Face(features, mouth);
        // The face must hang on the head before face.Expression reads its parent, and before the
        // flasher gathers the sprites under look. The hat point is on the drawn head, so a hat
        // follows what is seen.
        var crown = HeadLook.Holding(face.Root).AddChild(new SceneObject("Hat point").At(0, HeadRadius, HatDepth));
        var voice = root.Add(new DummyVO
        {
            audioSource = root.Add(new AudioSource { Group = Soundscape.Voice, RingsOut = false }),
            faceTextures = Face.CheerfulMouths,
            faceMat = mouth,
        });

        // The pieces have a material of their own: the last hit's flash never ends on the body's.
        var pieces = new Material();
        // The initialisers run from top to bottom, and many also add objects. The flasher keeps
        // one sprite for each material, which makes three.
        var character = new New_Character_Controller
        {
            character_limbs = [.. limbs.Values],
            injuryHandler = root.Add(Injuries(root, skin, pieces)),
            hatpoint = crown,
            hatMaterial = features,
            daillyLetterTemplate = Pickups.Letter,
            hatTokenTemplate = Pickups.HatToken,
            dailyLetters = Pickups.LetterTable,
            lim_cents = LimbLooks,
            center = ragdoll[Chest],
            top = ragdoll[Head].AddChild(new SceneObject("Top").At(0, HeadRadius / 2)),
            looksLikeTop = crown,
            explosion = ragdoll[Chest].AddChild(DummyEffects.KnockOut(bone => limbs[bone.Name].Owner, pieces)),
            impactFX = [.. Enumerable.Range(0, 4).Select(_ => effects.AddChild(DummyEffects.WallImpact()))],
            wavy_tubes = effects.AddChild(Shadow()),
            joints = ragdoll.Joints,
            triggers = ragdoll.Feet,
            flasher = root.Add(new Flasher
            {
                renderers = [.. look.GetAllInTree<Sprite>().DistinctBy(sprite => sprite.Material)],
                flashingCurve = Curves.Straight,
                maxFlash = 2.8f,
                flashSpeed = 0.12f,
                repeatShare = 0.15f,
            }),
            custom_gravity = ragdoll.Lift,
            limbs_rb = ragdoll.Bodies,
            head_rb = ragdoll.BodyOf(Head),
            animations = root.Add(Animations(voice)),
        };
        // This gives the grab joint its owner, which ReportTo hands to every part as hook_loc, so
        // it must come before that call.
        var hand = new SceneObject("Hand").With(ragdoll.Hand);
        ragdoll.ReportTo(character);

        // The dummy is spawned turned about y, which would mirror it; this turns it back.
        var facing = new SceneObject("Facing") { LocalAngles = new Vector3(0, 180, 0) }
            .Holding(rig.Root, ragdoll.Root, look, effects, hand);
        // Root takes the same half turn, so the two add up to 360 degrees and the figure faces
        // unmirrored.
        root.LocalAngles = facing.LocalAngles;
        return root.With(character).With(face.Expression(ragdoll.Hand, voice, character)).Holding(facing);
    }

    private Character_Limb Limb(Bone bone)
    {
        // The rig's world pose becomes the local pose under look, so the figure keeps its shape
        // but lies lower by the waiting depth.
        var part = look.AddChild(Picture(bone, skin));
        (part.LocalPosition, part.LocalRotation) = (rig.CentreOf(bone).Position, rig.CentreOf(bone).Rotation);
        // Children is copied while it holds at most the Tip; the face and hat point join the head
        // later and so are no flex points. A bone without a tip gets an empty list.
        return part.Add(new Character_Limb
        {
            animation_limb = rig.CentreOf(bone),
            ragdoll_limb = ragdoll[bone],
            animation_flex_points = rig.TipOf(bone) is { } tip ? [tip] : [],
            this_flex_points = [.. part.Children],
            _rigidbody = part.Add(new Body { Kinematic = true, UseGravity = false, Damping = 20, AngularDamping = 20 }),
        });
    }

    private SceneObject Shadow() =>
        new SceneObject("Shadow").At(0, 0, 0.9f)
            .With(new Sprite("Effects/Shadow") { Size = new Vector2(6, 0.55f) }, out var shadow)
            .With(new BodyShadow { sprite = shadow, limbs = LimbLooks });

    private static InjuryHandler Injuries(SceneObject root, params Material[] materials)
    {
        var plaster = Assets.Texture("Characters/Plaster");
        // Each area is the corner where the plaster starts, with y flipped. With a skin 1000 high,
        // a cell centre at (200, 300), a spot at (10, 20) and a plaster 40 square, xPos is 200 +
        // 10 - 20 = 190 and yPos is 1000 - 300 - 20 - 20 = 660.
        return new InjuryHandler
        {
            wtdTextBase = Assets.Texture($"Skins/{Id}"),
            bandage = plaster,
            dummyMatts = materials,
            plasterSound = root.Add(new AudioSource(Assets.Sound("Sounds/Hits/Plaster"))),
            damageAreas =
            [
                .. PlasterSpots.Select(spot => new InjuryHandler.DamageAreas
                {
                    xPos = (int)spot.Part.Cell.Center.X + spot.X - plaster.Width / 2,
                    yPos = SkinHeight - (int)spot.Part.Cell.Center.Y - spot.Y - plaster.Height / 2,
                }),
            ],
        };
    }

    private Character_Animation_Controller Animations(DummyVO voice)
    {
        var underfoot = rig.Root.AddChild(new SceneObject("Underfoot").At(0, -HipHeight));
        var pieces = new Repertoire(underfoot.AddChild(DummyEffects.Dust("Jump")), underfoot.AddChild(DummyEffects.Dust("Land")))
            .All().ToList();
        var centre = new SceneObject("Centre").With(new StandingSpot { pelvis = ragdoll[Pelvis], hipHeight = HipHeight });
        var animations = new Character_Animation_Controller
        {
            animation_trans = rig.Root,
            ragdoll_trans = ragdoll.Root,
            ragdoll_cent = effects.AddChild(centre),
            anim = rig.Root.Add(new Animator([.. pieces.Select(piece => piece.Clip(rig))])),
            animation_containers = [.. pieces.Select(piece => piece.Container())],
            character_mats = [skin, features, mouth],
            emoji_gen = DummyEffects.Emojis(effects, HeadLook),
            limbs = [.. limbs.Values],
            dummyVo = voice,
            audio_clips_passive = [.. Lines("PASSIVE")],
        };
        // Playing the hole entrance lowers the mask from 100 to the hole's near edge, so the
        // figure shows as it rises past it. Single throws unless exactly one clip has this name.
        animations.anim.Clips.Single(clip => clip.Name == Character_Animation_Controller.JumpState).Track(_ =>
        {
            foreach (var material in animations.character_mats)
                material.MaskHeight = Feet_Triggs.FloorHeight - DummyEffects.HoleLip;
        });
        // The enum names double as sound names, except that DEFAULT loads those starting with
        // OUCH_. Renaming a damage type therefore changes which sounds are looked up.
        foreach (var kind in Enum.GetValues<DamageEffects.DamageTypes>())
            animations.LinesFor(kind).AddRange(Lines(kind == DamageEffects.DamageTypes.DEFAULT ? "OUCH" : kind.ToString()));
        return animations;

        static AudioClip[] Lines(string kind) => Assets.Sounds($"Sounds/Voice/{kind}_");
    }
}
