/*
 * Measures the box around the limbs each late frame and sets the shadow's place, width and opacity
 * from it.
 */
namespace Wallop.Game.Character;

/// <summary>A shadow on the floor as wide as the limbs are spread, which fades as they leave the ground.</summary>
public sealed class BodyShadow : Behaviour
{
    private const float Margin = 1.1f;
    private const float FadeHeight = 6;
    private const float SunkDepth = 1;

    public required Sprite sprite;
    public required SceneObject[] limbs;

    protected override void OnLateFrame()
    {
        // Starts inside out, so the first limb sets both corners.
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var limb in limbs)
        {
            var place = limb.Position.XY();
            (low, high) = (Vector2.Min(low, place), Vector2.Max(high, place));
        }

        float floor = Feet_Triggs.FloorHeight;
        // Runs from 1 at the floor to 0.4 at 6 units up: a lowest limb 3 units up gives 0.7.
        float nearness = 1 - 0.6f * Maths.Clamp01((low.Y - floor) / FadeHeight);
        Position = new Vector3((low.X + high.X) / 2, floor, Position.Z);
        Owner.Scaled((high.X - low.X + Margin) * nearness / sprite.Size!.Value.X, nearness);
        // Also fades below the floor: half a unit down halves it.
        sprite.Alpha = nearness * Maths.InverseLerp(floor - SunkDepth, floor, low.Y);
    }
}
