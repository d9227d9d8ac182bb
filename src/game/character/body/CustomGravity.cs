namespace Wallop.Game.Character;

/// <summary>Replaces the world's gravity on one body. A negative scale lifts it, which is how the dummy stands.</summary>
public sealed class CustomGravity : Behaviour
{
    public static float globalGravity = -9.81f;

    public float gravityScale = 1;

    private Body m_rb = null!;

    public Vector3 Acceleration => Vector3.UnitY * globalGravity * gravityScale;

    protected override void OnEnable()
    {
        m_rb = Owner.Require<Body>();
        m_rb.UseGravity = false;
    }

    protected override void OnPhysicsStep() => m_rb.AddAcceleration(Acceleration);
}
