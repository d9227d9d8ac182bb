/*
 * Pulls one body toward its anchor and turns it the same way, each time its owner calls Move.
 */
namespace Wallop.Game.Character;

/// <summary>A node of the spring figure, drawn toward its anchor.</summary>
public sealed class LimbNode
{
    public required SceneObject transform;
    public required SceneObject tar_transform;
    public required Body rigidbody;
    public float attraction_force;
    public float elasticity;
    public float max_dist;
    public float rotation_force = 5;
    public bool dragging;

    public void Move(float timeStep)
    {
        // Replaces the velocity outright: it grows with the distance, is zero at the anchor and
        // has no depth part.
        rigidbody.Velocity = (tar_transform.Position - transform.Position).WithZ(0) * attraction_force * timeStep;
        transform.Rotation = Rotations.TurnTowards(transform.Rotation, tar_transform.Rotation, rotation_force * timeStep);
    }
}
