namespace Wallop.Scenes;

/// <summary>A key pose of the rig. Turns are degrees: counter-clockwise for the trunk, outward for the limbs.</summary>
internal sealed record Pose
{
    public static readonly Pose AtEase = new();

    public (float X, float Y, float Turn) Hips { get; init; }
    public (float Chest, float Head) Spine { get; init; }
    public (float Shoulder, float Elbow) LeftArm { get; init; } = (Anatomy.RestShoulder, Anatomy.RestElbow);
    public (float Shoulder, float Elbow) RightArm { get; init; } = (Anatomy.RestShoulder, Anatomy.RestElbow);

    /// <summary>How far out and up a foot is from where it stands, and how far its toe is raised.</summary>
    public (float Out, float Up, float Toe) LeftFoot { get; init; }
    public (float Out, float Up, float Toe) RightFoot { get; init; }

    public (float Shoulder, float Elbow) Arms { init => LeftArm = RightArm = value; }
    public (float Out, float Up, float Toe) Feet { init => LeftFoot = RightFoot = value; }

    public Pose Mirrored() => new()
    {
        Hips = (-Hips.X, Hips.Y, -Hips.Turn),
        Spine = (-Spine.Chest, -Spine.Head),
        LeftArm = RightArm,
        RightArm = LeftArm,
        LeftFoot = RightFoot,
        RightFoot = LeftFoot,
    };
}
