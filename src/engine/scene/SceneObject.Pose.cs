/*
 * Keeps only a local position, rotation and scale, and works out the world pose by climbing the
 * parent chain on each read, so moving a parent carries its descendants with no update step. World
 * setters convert the value into the parent's space before storing it. Points go up through
 * ToWorld and down through ToLocal.
 */
namespace Wallop.Engine;

// Where the object is: x to the right, y up, z away from the camera.
public partial class SceneObject
{
    public virtual Vector3 LocalPosition { get; set => field = value.Finite(); }
    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;
    public Vector3 LocalScale { get; set => field = value.Finite(); } = Vector3.One;

    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        // The conjugate undoes the parent's turn only while that rotation has unit length.
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Angles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value.Finite());
    }

    public Vector3 LocalAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value.Finite());
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Turn(float x, float y, float z) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(x, y, z));

    public Vector3 ToWorld(Vector3 local)
    {
        // Scale, then turn, then shift: (1, 0, 0) at scale 2, a quarter turn about z and position
        // (5, 0, 0) gives (5, 2, 0).
        var inParent = LocalPosition + Vector3.Transform(local * LocalScale, LocalRotation);
        return Parent?.ToWorld(inParent) ?? inParent;
    }

    /// <summary>
    /// The recursion reaches the root first, so poses are undone from the outermost ancestor
    /// inwards.
    /// </summary>
    public Vector3 ToLocal(Vector3 world) => FromParent(Parent?.ToLocal(world) ?? world);

    internal Vector3 FromParent(Vector3 inParent)
    {
        var turned = Vector3.Transform(inParent - LocalPosition, Quaternion.Conjugate(LocalRotation));
        return new Vector3(Unscale(turned.X, LocalScale.X), Unscale(turned.Y, LocalScale.Y), Unscale(turned.Z, LocalScale.Z));
    }

    internal Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    /// <summary>
    /// Vectors are rows here, so the local matrix must come before the parent's.
    /// </summary>
    internal Matrix4x4 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>
    /// A nearly flat axis cannot be inverted, so it yields 0 rather than infinity or NaN.
    /// </summary>
    private static float Unscale(float value, float scale) => MathF.Abs(scale) > 1e-6f ? value / scale : 0;
}
