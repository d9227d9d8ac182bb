namespace Wallop.Scenes;

/// <summary>One of the dummy's eleven parts: how it is drawn, where it hangs, and how it moves.</summary>
/// <param name="Cell">Its picture in the skin, in pixels from the top left.</param>
/// <param name="Depth">Its place in the drawing order; less is nearer.</param>
internal sealed record Bone(string Name, Rect Cell, float Depth, float Mass, Func<Collider[]> Colliders)
{
    public Bone? Parent { get; init; }

    /// <summary>The joint, from the centre of the parent and from this part's own centre.</summary>
    public Vector2 Socket { get; init; }
    public Vector2 Pin { get; init; }

    /// <summary>The turn against the parent when standing at ease, and how far from that the joint can bend.</summary>
    public float RestAngle { get; init; }
    public (float From, float To) Range { get; init; }

    /// <summary>The torque with which the joint straightens while the dummy stands.</summary>
    public float Strength { get; init; }

    /// <summary>A hand or a foot: a picture of its own that bends on the end of this part.</summary>
    public Tip? End { get; init; }

    /// <param name="Joint">The wrist or ankle, from the part's centre.</param>
    /// <param name="Centre">The picture's centre, from the joint.</param>
    public sealed record Tip(Rect Cell, Vector2 Joint, Vector2 Centre);
}
