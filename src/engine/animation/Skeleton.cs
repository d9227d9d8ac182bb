namespace Wallop.Engine;

/// <summary>A jointed figure of the interface, each bone carrying what is under it. It moves only when stepped.</summary>
public sealed class Skeleton(params SkeletonBone[] bones) : Behaviour
{
    /// <summary>How far into its animation it stands.</summary>
    public float Seconds { get; private set; }

    /// <summary>Goes back to the first pose.</summary>
    public void Rewind() => PoseAt(0);

    /// <summary>A negative step plays the animation backwards.</summary>
    public void Advance(float step) => PoseAt(Seconds + step);

    private void PoseAt(float time)
    {
        Seconds = time;
        foreach (var bone in bones)
            bone.Pose(time);
    }
}
