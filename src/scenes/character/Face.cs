/*
 * Builds the face as sprites under Root, placed in skin pixels and scaled to the skin's density.
 * The constructor makes both eyes and then the mouth, filling lists that share one order, left
 * before right. Expression hands those parts to the component that moves them, and needs Root to
 * hang on a head by then.
 */
namespace Wallop.Scenes;

/// <summary>The googly eyes, brows and mouth that are drawn over any skin's head.</summary>
internal sealed class Face
{
    private const string Folder = "Characters/Face/";

    private readonly List<SceneObject> pupils = [], lids = [], winces = [], brows = [];
    private readonly Material features;

    public Face(Material features, Material mouth)
    {
        // This must be set before the eyes and mouth are made, since Feature reads it for every
        // sprite.
        this.features = features;
        Root.Holding(Eye(-40, 14, 40), Eye(42, 18, 45), Feature("Mouth_0", 2, -68, layer: 1));
        // The mouth has to stay last in Holding to be found here. Mouth_0 gives it its size; what
        // it shows then comes from the mouth material.
        var lips = Root.Children[^1].Require<Sprite>();
        (lips.Picture, lips.Material) = (null, mouth);
    }

    public SceneObject Root { get; } = new("Face");

    public static Picture[] CheerfulMouths => Assets.Pictures(Folder + "Mouth_");

    /// <summary>A face fixed in a scream, for a head that has come off.</summary>
    public static SceneObject Screaming()
    {
        var mouth = new Material();
        mouth.SetTexture(Material.SecondTexture, Assets.Picture(Folder + "Pained_4"));
        return new Face(new Material(), mouth).Root;
    }

    public Expression Expression(GrabJoint hand, DummyVO voice, New_Character_Controller character) => new()
    {
        character = character,
        head = Root.Parent!,
        hand = hand,
        voice = voice,
        pupils = [.. pupils],
        lids = [.. lids],
        winces = [.. winces],
        leftBrow = brows[0],
        rightBrow = brows[1],
        cheerfulMouths = CheerfulMouths,
        painedMouths = Assets.Pictures(Folder + "Pained_"),
    };

    // Measures are pixels of the skin, from the middle of the head, y up.
    private SceneObject Eye(float x, float y, float radius)
    {
        // The side is -1 for the left eye and 1 for the right. An x of 0 would give 0 and flatten
        // the wince.
        float side = MathF.Sign(x);
        float scale = radius / 42;
        var eye = Feature("Eye", x, y, layer: 1, scale);
        pupils.Add(Feature("Pupil", 0, 0, layer: 2));
        lids.Add(eye.AddChild(Feature("EyeShut", 0, 0, layer: 2, scale).Hidden()));
        winces.Add(eye.AddChild(Feature("EyeWince", 0, 0, layer: 2, scale).Scaled(-side, 1).Hidden()));
        brows.Add(eye.AddChild(Feature("Brow", side * 4, radius + 17, layer: 2)));

        // The pupils rest a little cross-eyed, and are unequally loose.
        var socket = new SceneObject("Socket").At(-side * 0.035f, -0.02f).Holding(pupils[^1]);
        // The left eye gets bounds of (2.55, -2.25) and a multiplier of 0.95, the right one (4.25,
        // -3.75) and 0.55.
        return eye.Holding(socket).With(new Eye_Bobble
        {
            eye_dot = pupils[^1],
            bounds = new Vector2(3.4f, -3) * (1 + side * 0.25f),
            multiplier = 0.75f - side * 0.2f,
            rim = (radius - 22) / Anatomy.SkinDensity,
        });
    }

    /// <summary>
    /// Scale changes the size but not the position, and a higher layer is drawn nearer.
    /// </summary>
    private SceneObject Feature(string name, float x, float y, int layer, float scale = 1)
    {
        var picture = Assets.Picture(Folder + name);
        return new SceneObject(name).At(x / Anatomy.SkinDensity, y / Anatomy.SkinDensity).With(new Sprite(picture)
        {
            Material = features,
            Size = picture.Size * scale / Anatomy.SkinDensity,
            Depth = Anatomy.Head.Depth - layer * 0.01f,
        });
    }
}
