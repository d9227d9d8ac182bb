using FlatVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Wallop.Engine;

/// <summary>Between the engine's vectors and the flat solver's.</summary>
internal static class FlatVectors
{
    public static FlatVector ToFlat(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 ToPlane(this FlatVector v) => new(v.X, v.Y);
}
