namespace Wallop.Game.Character;

/// <summary>Pulls its object's body toward the finger, by a hidden hook that the body hangs from.</summary>
public class DragController : Behaviour
{
    private const float GrabRange = 0.5f;
    private const float HookDepth = -2;
    private const float Pull = 360;

    // Far heavier than anything it carries, so that the load does not drag the hook.
    private const float HookMass = 100;

    public Vector2 lastVelocity;
    public SceneObject hook = null!;
    public Body hookRigidBody = null!;

    public bool isDragging { get; protected set; }

    protected virtual void CreateHook() =>
        hook = Stage.Add(new SceneObject($"Hook-{Owner.Name}").Hidden()
            .With(new Body { Mass = HookMass, UseGravity = false, FreezeRotation = true }, out hookRigidBody)
            .With(new HingeJoint { Connected = Owner.Get<Body>() }));

    protected override void OnCreate() => CreateHook();

    protected override void OnFrame()
    {
        var touches = TouchController.Instance;
        if (touches.Has(TCEvents.delayed_start))
            OnTouchStart();
        if (touches.Has(TCEvents.drag))
            OnTouchDrag();
        if (touches.Has(TCEvents.end))
            OnTouchEnd();

        hook.Active = isDragging;
        if (!isDragging)
        {
            hook.Position = Position;
            return;
        }
        lastVelocity = (TouchController.FingerPoint - hook.Position).XY() * Pull;
        hookRigidBody.Velocity = (lastVelocity * Time.Delta).WithZ(0);
    }

    protected virtual void OnTouchStart()
    {
        var finger = TouchController.FingerPoint;
        if (Vector2.Distance(Position.XY(), finger.XY()) >= GrabRange)
            return;
        isDragging = true;
        hook.Position = finger.WithZ(HookDepth);
    }

    protected virtual void OnTouchDrag()
    {
        // The frame hook already steers the hook.
    }

    protected virtual void OnTouchEnd() => isDragging = false;

    protected override void OnDestroy() => hook.Destroy();
}
