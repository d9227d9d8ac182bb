/*
 * Builds a tree of invisible joints from the anatomy's bones and turns those joints to strike a
 * pose. The constructor hangs each bone below its parent and files its objects in one dictionary
 * by bone name, which the lookups read afterwards. Blend mixes two key poses and writes the result
 * straight into the joints: spine and arms take their angles as given, while Plant works the leg
 * angles out backwards from where the foot must be. Fly moves a separate object above all the
 * bones, so a leap and a pose can be set independently.
 */
using static Wallop.Scenes.Anatomy;

namespace Wallop.Scenes;

/// <summary>The unseen skeleton that scripted animations pose.</summary>
internal sealed class Rig
{
    /// <summary>
    /// Lies between Root and the parentless bones, so Fly and Blend write to different objects and
    /// neither undoes the other.
    /// </summary>
    private readonly SceneObject flight = new("Flight");
    private readonly Dictionary<string, (SceneObject Joint, SceneObject Centre, SceneObject? Tip)> parts = [];

    public Rig()
    {
        Root.AddChild(flight);
        // Bones must list a parent before its children, because CentreOf looks the parent up in
        // the dictionary being filled here.
        foreach (var bone in Bones)
        {
            var joint = (bone.Parent is null ? flight : CentreOf(bone.Parent))
                .AddChild(new SceneObject($"{bone.Name} joint").At(bone.Socket.X, bone.Socket.Y).Turned(bone.RestAngle));
            // Shifting the centre back by the pin puts the pin exactly on the joint, so turning
            // the joint swings the bone about its pin.
            var centre = joint.AddChild(new SceneObject($"{bone.Name} bone").At(-bone.Pin.X, -bone.Pin.Y));
            var tip = bone.End is { } end ? centre.AddChild(new SceneObject("Tip").At(end.Joint.X, end.Joint.Y)) : null;
            parts[bone.Name] = (joint, centre, tip);
        }
    }

    public SceneObject Root { get; } = new("Rig");

    public SceneObject CentreOf(Bone bone) => parts[bone.Name].Centre;

    public SceneObject? TipOf(Bone bone) => parts[bone.Name].Tip;

    /// <summary>Lifts and spins the whole figure, for a leap.</summary>
    public void Fly(float height, float spin) => flight.At(0, height).Turned(spin);

    /// <summary>Takes the pose that lies <paramref name="t"/> of the way from one key to the next.</summary>
    public void Blend(Pose from, Pose to, float t)
    {
        var hips = Mix(from.Hips, to.Hips, t);
        JointOf(Pelvis).At(hips.X, hips.Y).Turned(hips.Z);
        Bend(Chest, Head, Mix(from.Spine, to.Spine, t));
        // Arm angles are stored as for the right arm; the minus mirrors them for the left.
        Bend(LeftArm, LeftForearm, -Mix(from.LeftArm, to.LeftArm, t));
        Bend(RightArm, RightForearm, Mix(from.RightArm, to.RightArm, t));
        Plant(LeftShin, hips, Mix(from.LeftFoot, to.LeftFoot, t));
        Plant(RightShin, hips, Mix(from.RightFoot, to.RightFoot, t));
    }

    private static Vector2 Mix((float A, float B) from, (float A, float B) to, float t) =>
        Vector2.Lerp(new Vector2(from.A, from.B), new Vector2(to.A, to.B), t);

    private static Vector3 Mix((float A, float B, float C) from, (float A, float B, float C) to, float t) =>
        Vector3.Lerp(new Vector3(from.A, from.B, from.C), new Vector3(to.A, to.B, to.C), t);

    /// <summary>The angle between two sides of a triangle, given the side opposite.</summary>
    private static float Corner(float a, float b, float opposite) =>
        MathF.Acos(Math.Clamp((a * a + b * b - opposite * opposite) / (2 * a * b), -1, 1)) * Maths.ToDegrees;

    private SceneObject JointOf(Bone bone) => parts[bone.Name].Joint;

    private void Bend(Bone upper, Bone lower, Vector2 angles)
    {
        JointOf(upper).Turned(angles.X);
        JointOf(lower).Turned(angles.Y);
    }

    /// <summary>Bends a leg, knee outward, so that its foot is where the pose wants it.</summary>
    private void Plant(Bone shin, Vector3 hips, Vector3 foot)
    {
        var thigh = shin.Parent!;
        float side = MathF.Sign(thigh.Socket.X);
        // The hip follows the pelvis, so the socket is turned by the hips' angle before their
        // shift is added.
        var hip = hips.XY() + Vector2.Transform(thigh.Socket, Rotations.Euler(0, 0, hips.Z));
        // A foot is measured from where it hangs below an unmoved hip on a straight leg. With hips
        // and foot all zero, reach is straight down by thigh plus shin, and swing and knee both
        // come out 0.
        var reach = thigh.Socket + new Vector2(side * foot.X, foot.Y - ThighLength - ShinLength) - hip;
        // The floor keeps Corner from dividing by zero when the foot meets the hip.
        float length = MathF.Max(reach.Length(), 0.2f);

        float swing = MathF.Atan2(reach.X, -reach.Y) * Maths.ToDegrees + side * Corner(ThighLength, length, ShinLength);
        float knee = side * (Corner(ThighLength, ShinLength, length) - 180);
        // The thigh inherits the pelvis's turn, so that is taken off here.
        Bend(thigh, shin, new Vector2(swing - hips.Z, knee));
        // Undoes the leg's turns, leaving the foot at its own angle however the knee bends.
        TipOf(shin)!.Turned(side * foot.Z - swing - knee);
    }
}
