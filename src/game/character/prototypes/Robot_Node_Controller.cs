/*
 * Moves all six nodes toward their anchors each frame, then handles the pointer. Grab picks a node
 * and suspends the base's gravity, Drag moves the node and its anchor's rig together, and Release
 * gives gravity back and throws the base. Release is checked before Drag, so the frame that ends a
 * touch no longer drags.
 */
namespace Wallop.Game.Character;

/// <summary>A figure of spring nodes on a wobbling base, dragged by any node with the mouse.</summary>
public sealed class Robot_Node_Controller : Behaviour
{
    private const float ThrowGain = 100;

    public required LimbNode head;
    public required LimbNode body;
    public required LimbNode left_hand;
    public required LimbNode right_hand;
    public required LimbNode left_foot;
    public required LimbNode right_foot;
    public LimbNode? drag_node;
    public SceneObject? weeble_transform;
    public required Body weeble_ridge;
    public Line? neck_line;
    public Line? left_arm;
    public Line? right_arm;
    public Vector3 screenPoint;
    public Vector3 offset;
    public Vector3 previous_drag_loc;
    public Vector3 inertia;
    public bool dragging;

    /// <summary>
    /// Built once on first use, so a node field replaced later is not picked up here.
    /// </summary>
    private LimbNode[] Nodes => field ??= [head, body, left_hand, right_hand, left_foot, right_foot];
    private Vector3 MousePoint => Camera.Main.ScreenToWorld(Input.PointerPosition).WithZ(screenPoint.Z);

    protected override void OnFrame()
    {
        foreach (var node in Nodes)
            node.Move(Time.Delta);
        if (Input.Touch?.Phase == TouchPhase.Began)
            Grab();
        if (Input.Touch?.Phase == TouchPhase.Ended)
            Release();
        if (dragging && drag_node is not null)
            Drag(drag_node);
    }

    private void Grab()
    {
        if (Physics.Raycast(MousePoint.XY())?.Owner is not { Layer: Layers.Character } hit)
            return;
        // A character part that is no node falls back on the node dragged last. If there is none,
        // no drag begins.
        drag_node = Array.Find(Nodes, node => node.transform == hit) ?? drag_node;
        if (drag_node is null)
            return;
        dragging = drag_node.dragging = true;
        weeble_ridge.UseGravity = false;
        inertia = Vector3.Zero;
        // Must come before the offset, because MousePoint takes its depth from screenPoint.
        screenPoint = Camera.Main.WorldToScreen(hit.Position).WithZ(hit.Position.Z);
        // Keeps the grip where the pointer landed, so the part does not jump to be centred on it.
        offset = hit.Position - MousePoint;
        previous_drag_loc = drag_node.transform.Position;
    }

    private void Release()
    {
        if (drag_node is null)
            return;
        dragging = drag_node.dragging = false;
        weeble_ridge.UseGravity = true;
        weeble_ridge.Velocity = inertia * ThrowGain;
    }

    private void Drag(LimbNode node)
    {
        var place = node.transform.Position = MousePoint + offset;
        // Overwritten each frame, so the throw depends on the last movement before release.
        inertia = (place - previous_drag_loc) * Time.Delta;
        previous_drag_loc = place;
        // Shifts the anchor's grandparent until the anchor meets the node: an anchor at x = 1 and
        // a node at x = 3 move it by 2. Without a grandparent nothing moves.
        node.tar_transform.Parent?.Parent?.Position += place - node.tar_transform.Position;
    }
}
