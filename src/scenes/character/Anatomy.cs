/*
 * Describes the dummy's body as a tree of bones, from the pelvis out to hands and feet. Trunk and
 * head are written out, while each limb comes from a method that takes a side of -1 or 1 and
 * mirrors positions, angles and bending ranges with it. Static fields are set in the order they
 * are written, so a parent must stand above its children and the lists below them all; otherwise a
 * bone would pick up a null parent.
 */
namespace Wallop.Scenes;

/// <summary>The dummy's measurements, which every skin is drawn to. Left and right are as the player sees them.</summary>
internal static class Anatomy
{
    /// <summary>
    /// Pixels of skin to one unit of the world: the head's cell of 320 pixels is drawn 320 / 144 =
    /// 2.22 units wide.
    /// </summary>
    public const float SkinDensity = 144;
    /// <summary>
    /// Needed to turn cells measured from the top into regions measured from the bottom. The head's
    /// cell ends at 320, so its region starts at 480 - 320 = 160.
    /// </summary>
    public const int SkinHeight = 480;

    /// <summary>From the soles to the centre of the pelvis, which is the dummy's origin.</summary>
    public const float HipHeight = 1.58f;
    /// <summary>
    /// The head's collider is 0.03 larger than this, at 0.85.
    /// </summary>
    public const float HeadRadius = 0.82f;
    public const float ThighLength = 0.61f;
    /// <summary>
    /// Knee to ankle. The knee is 0.278 above the shin's centre, so the ankle comes out at 0.278 -
    /// 0.51 = -0.232.
    /// </summary>
    public const float ShinLength = 0.51f;
    public const float RestShoulder = 22;
    /// <summary>
    /// Opposite in sign to the shoulder, so it bends the arm back a little: on the right, 22 - 10
    /// leaves the forearm 12 degrees from the chest's line.
    /// </summary>
    public const float RestElbow = -10;

    // The limbs soak up most of a bounce, so the trunk needs plenty for any to show.
    private const float Rubbery = 0.8f;
    private const int Left = -1;
    private const int Right = 1;

    /// <summary>
    /// The root of the tree: it has no parent, so joint, range and strength keep their defaults.
    /// </summary>
    public static readonly Bone Pelvis = new("Pelvis", new Rect(576, 0, 192, 128), 0.05f, 1.8f, Ball(0.42f));

    /// <summary>
    /// Socket and pin meet at the joint, which puts the chest's centre 0.27 + 0.58 = 0.85 above
    /// that of the pelvis.
    /// </summary>
    public static readonly Bone Chest = new("Chest", new Rect(320, 0, 256, 256), 0, 2.2f, Ball(0.6f))
    {
        Parent = Pelvis,
        Socket = new Vector2(0, 0.27f),
        Pin = new Vector2(0, -0.58f),
        Range = (-38, 38),
        Strength = 45,
    };

    public static readonly Bone Head = new("HEAD", new Rect(0, 0, 320, 320), -0.1f, 1.6f, Ball(HeadRadius + 0.03f))
    {
        Parent = Chest,
        Socket = new Vector2(0, 0.66f),
        Pin = new Vector2(0, -0.76f),
        Range = (-42, 42),
        Strength = 18,
    };

    public static readonly Bone LeftArm = UpperArm(Left), RightArm = UpperArm(Right);
    public static readonly Bone LeftForearm = Forearm(LeftArm, Left), RightForearm = Forearm(RightArm, Right);
    public static readonly Bone LeftThigh = Thigh(Left), RightThigh = Thigh(Right);
    public static readonly Bone LeftShin = Shin(LeftThigh, Left), RightShin = Shin(RightThigh, Right);

    /// <summary>Every part, parents first.</summary>
    public static readonly IReadOnlyList<Bone> Bones =
        [Pelvis, Chest, Head, LeftArm, RightArm, LeftForearm, RightForearm, LeftThigh, RightThigh, LeftShin, RightShin];

    /// <summary>Where plasters go, as a part and the pixels right and down from the middle of its picture.</summary>
    public static readonly IReadOnlyList<(Bone Part, int X, int Y)> PlasterSpots =
    [
        (Head, -22, -88), (Head, 80, 52), (Head, -82, 46), (Chest, 42, -36), (Chest, 30, 42), (Chest, -38, 46), (Pelvis, -28, 4),
        (LeftArm, 0, 2), (RightForearm, 0, 6), (RightThigh, 0, 6), (LeftShin, 0, 2), (RightArm, 0, 2),
    ];

    /// <summary>A cell of the skin as a picture on a material that shows the skin.</summary>
    public static Sprite Show(Rect cell, float depth, Material skin) => new()
    {
        Material = skin,
        Region = cell with { Y = SkinHeight - cell.Max.Y },
        Size = cell.Size / SkinDensity,
        Depth = depth,
    };

    private static Bone UpperArm(int side) =>
        new(Named(side, "arm"), LimbCell(0, side), -0.2f, 0.55f, () => [new CapsuleCollider(0.19f, 0.92f)])
        {
            Parent = Chest,
            Socket = new Vector2(side * 0.66f, 0.33f),
            Pin = new Vector2(0, 0.278f),
            RestAngle = side * RestShoulder,
            Range = Outward(side, -75, 150),
            Strength = 7,
        };

    /// <summary>
    /// The capsule is shifted down to cover the hand too, whose picture is centred 0.24 + 0.22 =
    /// 0.46 below the forearm's centre. The depth of -0.22 draws the forearm in front of the upper
    /// arm at -0.2.
    /// </summary>
    private static Bone Forearm(Bone arm, int side) =>
        new(Named(side, "forearm"), LimbCell(1, side), -0.22f, 0.55f,
            () => [new CapsuleCollider(0.22f, 1.15f) { Center = new Vector3(0, -0.17f, 0) }])
        {
            Parent = arm,
            Socket = new Vector2(0, -0.278f),
            Pin = new Vector2(0, 0.25f),
            RestAngle = side * RestElbow,
            Range = Outward(side, -105, 125),
            Strength = 3,
            End = new Bone.Tip(new Rect(side < 0 ? 576 : 672, 128, 96, 96), new Vector2(0, -0.24f), new Vector2(0, -0.22f)),
        };

    private static Bone Thigh(int side) =>
        new(Named(side, "thigh"), LimbCell(2, side), 0.2f, 0.8f, () => [new CapsuleCollider(0.21f, 1)])
        {
            Parent = Pelvis,
            Socket = new Vector2(side * 0.28f, -0.14f),
            Pin = new Vector2(0, ThighLength / 2),
            Range = Outward(side, -45, 95),
            Strength = 45,
        };

    /// <summary>
    /// The box is the foot. Its underside is 0.382 + 0.17 = 0.552 below the shin's centre, which
    /// with 0.278, the thigh's 0.61 and the hip's 0.14 makes 1.58, the same as HipHeight. Changing
    /// any of these lifts the soles off the floor or sinks them into it.
    /// </summary>
    private static Bone Shin(Bone thigh, int side) =>
        new(Named(side, "shin"), LimbCell(3, side), 0.15f, 1.1f, () =>
        [
            new CapsuleCollider(0.2f, 0.85f),
            new BoxCollider(0.68f, 0.34f) { Center = new Vector3(side * 0.16f, -0.382f, 0) },
        ])
        {
            Parent = thigh,
            Socket = new Vector2(0, -ThighLength / 2),
            Pin = new Vector2(0, 0.278f),
            Range = Outward(side, -110, 60),
            Strength = 35,
            End = new Bone.Tip(
                new Rect(side < 0 ? 320 : 448, 256, 128, 64),
                new Vector2(0, 0.278f - ShinLength),
                new Vector2(side * 0.14f, -0.13f)),
        };

    /// <summary>
    /// Returns a function, not a collider, so that each call makes new ones and no two dummies need
    /// share them.
    /// </summary>
    private static Func<Collider[]> Ball(float radius) => () => [new SphereCollider(radius) { Bounce = Rubbery }];

    private static string Named(int side, string part) => $"{(side < 0 ? "Left" : "Right")} {part}";

    /// <summary>
    /// Each pair of limbs takes 192 pixels, left half first: the right shin is at 3 * 192 + 96 =
    /// 672.
    /// </summary>
    private static Rect LimbCell(int pair, int side) => new(pair * 192 + (side < 0 ? 0 : 96), 320, 96, 160);

    /// <summary>
    /// The left side is negated and also swapped, to keep the smaller angle first: the shoulder's
    /// -75 to 150 becomes -150 to 75.
    /// </summary>
    private static (float, float) Outward(int side, float inward, float outward) =>
        side > 0 ? (inward, outward) : (-outward, -inward);
}
