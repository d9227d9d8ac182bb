using Jitter2.LinearMath;

namespace Wallop.Engine;

/// <summary>Conversions between the screen plane and the solver's vectors.</summary>
internal static class SolverVectors
{
    public static JVector ToSolver(this Vector2 v) => new(v.X, v.Y, 0);

    public static Vector2 ToPlane(this JVector v) => new(v.X, v.Y);
}
