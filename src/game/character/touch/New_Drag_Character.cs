/*
 * Polls the shared touch events each frame. A start on this object ties the joint to its body,
 * drags move the hook with the finger and report to the character controller, and an end unties
 * the joint. The bounds check runs last on every frame, held or not, so it corrects where the drag
 * has led.
 */
namespace Wallop.Game.Character;

/// <summary>Lets the finger drag the dummy by this body part, and keeps the part inside the room.</summary>
public sealed class New_Drag_Character : Behaviour
{
    /// <summary>For this long after a release, striking a wall hurts.</summary>
    private const float ImpactWindow = 0.5f;

    public required New_Character_Controller character_controller;
    public required GrabJoint hook;
    public required SceneObject hook_loc;
    public required Body rigidbody;
    public SceneObject? joint_anc;
    public required Collider collider;
    /// <summary>
    /// Drag events carry no object, so this flag is how a part knows that the drag is its own.
    /// </summary>
    public bool touch_active;
    public float flinging;
    public float startDragAt;
    public Vector3 velocity;
    public Vector3 lastPos;

    protected override void OnFrame()
    {
        var touches = TouchController.Instance;
        if (touches.GetEvents(TCEvents.start, out var touched).Count > 0 && touched == Owner)
            OnTouchStart();
        if (touch_active && touches.Has(TCEvents.drag))
            OnTouchDrag();
        // Checked after the drag, because a forced drop raises a last drag and the end together.
        if (touches.Has(TCEvents.end))
            OnTouchEnd();
        KeepInRoom();
    }

    private void OnTouchStart()
    {
        touch_active = true;
        hook.Connected = rigidbody;
        // All three start at the finger, so the first drag measures only the movement since the
        // grab.
        hook_loc.Position = hook.ConnectedAnchor = lastPos = TouchController.FingerPoint;
        startDragAt = Time.Now;
    }

    private void OnTouchDrag()
    {
        // A dummy that danced on while it was carried would not look held.
        if (character_controller.animations.active_anim is not null)
            character_controller.animations.Break_Animation();

        var finger = TouchController.FingerPoint;
        // A true answer restarts the held time, so the next call counts from zero again.
        if (character_controller.TriggerDragged(Vector3.Distance(lastPos, finger) * Time.Delta, Time.Now - startDragAt))
            startDragAt = Time.Now;
        hook_loc.Position = lastPos = finger;
    }

    private void OnTouchEnd()
    {
        touch_active = false;
        character_controller.dropTimer = ImpactWindow;
        hook.Connected = null;
        velocity = rigidbody.Velocity;
    }

    private void KeepInRoom()
    {
        var centre = collider.Bounds.Center.XY();
        if (!Reference_Points.Instance.Out_Of_Bounds(centre, leniant: false))
            return;
        Debug_X.Show(collider.Bounds.Center, Color.Blue);
        // The bounds test uses the collider's centre, so the object keeps its offset from it: with
        // the centre at 5.2 brought in to 5, a position of 5.5 becomes 5.3.
        Position = (Reference_Points.Instance.Get_In_Bounds(centre) + Position.XY() - centre).WithZ(0);
        Debug_X.Show(collider.Bounds.Center, Color.Green);
    }
}
