/*
 * Recomputes a cubic Bézier curve each late frame, from the two ends and their two tangent
 * handles, and hands the points to the line renderer.
 */
namespace Wallop.Game.Character;

/// <summary>Draws a bendy arm as a curve between two moving ends.</summary>
public sealed class ArmLinker : Behaviour
{
    private const int PointCount = 10;

    public required Line lineRenderer;
    public required SceneObject startPos;
    public required SceneObject endPos;
    public required SceneObject startTan;
    public required SceneObject endTan;
    public Vector3[] points = new Vector3[PointCount];
    public int links = 3;

    protected override void OnLateFrame()
    {
        var (a, b, c, d) = (startPos.Position, startTan.Position, endTan.Position, endPos.Position);
        for (int i = 0; i < PointCount; i++)
        {
            float t = i / (float)PointCount;
            var (ab, bc, cd) = (Vector3.Lerp(a, b, t), Vector3.Lerp(b, c, t), Vector3.Lerp(c, d, t));
            // Repeated blending of neighbours gives the cubic: at t = 0.5 each end weighs 1/8 and
            // each handle 3/8.
            points[i] = Vector3.Lerp(Vector3.Lerp(ab, bc, t), Vector3.Lerp(bc, cd, t), t);
        }
        lineRenderer.Points = points;
    }
}
