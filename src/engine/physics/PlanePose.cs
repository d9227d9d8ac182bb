using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Wallop.Engine;

/// <summary>A place and a turn, in radians, in the screen plane: all that the solver is told of an object's pose.</summary>
internal readonly record struct PlanePose(Vector2 Position, float Angle)
{
    public JQuaternion Orientation => JQuaternion.CreateRotationZ(Angle);

    /// <summary>The turn is read from the object's up, which mirroring it about y leaves alone.</summary>
    public static PlanePose Of(SceneObject target, Vector3 localPoint = default)
    {
        var up = target.Up;
        return new PlanePose(target.ToWorld(localPoint).XY(), MathF.Atan2(-up.X, up.Y));
    }

    public static PlanePose Of(RigidBody body) =>
        new(body.Position.ToPlane(), Wrap(2 * MathF.Atan2(body.Orientation.Z, body.Orientation.W)));

    public static float Wrap(float radians) => MathF.IEEERemainder(radians, MathF.Tau);

    public Vector2 ToWorld(Vector2 local) => Position + Turn(local, Angle);

    public Vector2 ToLocal(Vector2 world) => Turn(world - Position, -Angle);

    public PlanePose RelativeTo(PlanePose frame) => new(frame.ToLocal(Position), Wrap(Angle - frame.Angle));

    public bool IsNear(PlanePose other, float margin) =>
        Vector2.DistanceSquared(Position, other.Position) < margin * margin && MathF.Abs(Wrap(Angle - other.Angle)) < margin;

    private static Vector2 Turn(Vector2 v, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }
}
