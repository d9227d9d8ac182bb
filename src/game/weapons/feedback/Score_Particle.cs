/*
 * Drives a text from its remaining life, which OnEnable refills at each showing and OnFrame runs
 * down until it hides the object.
 */
namespace Wallop.Game.Weapons;

/// <summary>Makes a pooled text rise, swell and go.</summary>
public sealed class Score_Particle : Behaviour
{
    public float lifespan_start = 2;
    public float lifespan = 1;
    public required Body rigidbody;
    public float speed = 1;
    public Vector2 scale_range = new(0.5f, 1);
    public Vector3 direction = Vector3.UnitY;
    public required Curve scale_curve;

    protected override void OnEnable() => (Owner.LocalScale, lifespan) = (Vector3.Zero, lifespan_start);

    protected override void OnFrame()
    {
        lifespan -= Time.Delta;
        if (lifespan <= 0)
            Owner.Active = false;
        rigidbody.Velocity = direction.Normalized() * speed;
        // The curve is read by elapsed share: 0.5 left of 2 seconds reads it at 0.75.
        Owner.LocalScale = new Vector3(Maths.Lerp(scale_range.X, scale_range.Y, scale_curve.At(1 - lifespan / lifespan_start)));
    }
}
