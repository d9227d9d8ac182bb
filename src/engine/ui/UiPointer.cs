/*
 * Turns each frame's pointer position, touch phase and wheel into calls on controls. Dispatch runs
 * Follow, which finds the front control through ControlAt and Find, moves the hover mark to it,
 * and then presses, drags or releases. The held control keeps a touch from its start to its end
 * even when the finger leaves it, unless Drag passes it to a scroll view.
 */
namespace Wallop.Engine;

/// <summary>Hands the finger and the wheel to the controls.</summary>
public static class UiPointer
{
    private const float DragThreshold = 10;

    private static Control? held;
    private static Control? hovered;
    private static Vector2 pressedAt;
    private static Vector2 lastPosition;

    /// <summary>While false the controls get no input.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>True when the pointer is on a control, or this touch began on one.</summary>
    public static bool IsOverInterface => held is not null || ControlAt(Input.PointerPosition) is not null;

    /// <summary>The front control at a screen position, whether or not it is interactable.</summary>
    public static Control? ControlAt(Vector2 point)
    {
        // Shown runs from back to front, so the last canvas is asked first and the first hit wins.
        // A point off the screen gives null without a search.
        for (int i = Canvas.Shown.Count - 1; i >= 0 && Screen.Area.Contains(point); i--)
        {
            if (Find(Canvas.Shown[i].Owner, point.WithZ(0)) is { } control)
                return control;
        }
        return null;
    }

    internal static bool IsInView(UiObject box)
    {
        var center = box.ScreenCenter;
        // The box and all its ancestors are checked, but clipping is judged by the box's centre
        // alone: a half-clipped box counts while its centre is inside.
        for (SceneObject? node = box; node is not null; node = node.Parent)
        {
            if (node.Get<CanvasGroup>()?.Alpha <= 0)
                return false;
            if (node is UiObject { ClipsChildren: true } window && !window.Rect.Contains(window.ToLocal(center.WithZ(0)).XY()))
                return false;
        }
        return Screen.Area.Contains(center);
    }

    internal static void Dispatch()
    {
        var point = Input.PointerPosition;
        // With no touch, no wheel and a still pointer the search is skipped, so Hovered keeps its
        // last answer even if the interface moves beneath.
        if (Enabled && (Input.Touch is not null || Input.Wheel != 0 || point != lastPosition))
            Log.Guard(static () => Follow(Input.PointerPosition, Input.Touch?.Phase));
        lastPosition = point;
    }

    private static void Follow(Vector2 point, TouchPhase? phase)
    {
        var under = ControlAt(point);
        hovered?.Hovered = false;
        (hovered = under)?.Hovered = true;
        if (Input.Wheel != 0)
            under?.Owner.GetInParents<ScrollView>()?.TurnWheel(Input.Wheel);

        if (phase == TouchPhase.Began)
        {
            (held, pressedAt) = (under, point);
            held?.Press(point);
        }
        else if (phase is not null && held is not null)
        {
            // The last position is applied before a release too, and this may change the held
            // control, so it is read again below.
            Drag(point);
            if (phase != TouchPhase.Ended)
                return;
            // Cleared before the call, so that whatever the release sets off no longer finds a
            // touch in progress.
            var released = held;
            held = null;
            released.Release(inside: released == under);
        }
    }

    /// <summary>A drag that starts on a card in a list scrolls the list, and no longer presses the card.</summary>
    private static void Drag(Vector2 point)
    {
        if (!held!.KeepsDrags && Vector2.Distance(point, pressedAt) > DragThreshold
            && held.Owner.GetInParents<ScrollView>() is { IsRunning: true, CanScroll: true } list)
        {
            // The list is pressed where the touch began, so its first step covers the whole
            // distance: pressed at 100 and now at 111, an unscaled list moves 11, not 0.
            held.Cancel();
            held = list;
            list.Press(pressedAt);
        }
        held.Drag(point);
    }

    private static Control? Find(SceneObject node, Vector3 inParent)
    {
        // Each of these rules out the whole subtree. A scale of zero leaves no area to map the
        // point into.
        if (!node.ActiveInScene || node.Get<CanvasGroup>()?.BlocksTouches == false || node.LocalScale.X * node.LocalScale.Y == 0)
            return null;
        var local = node.FromParent(inParent);
        var box = node as UiObject;
        bool inside = box?.Rect.Contains(local.XY()) == true;
        if (box?.ClipsChildren == true && !inside)
            return null;
        // Later children come first, and children before the node's own control, so a button in a
        // scroll view wins over the view.
        for (int i = node.ChildList.Count - 1; i >= 0; i--)
        {
            if (Find(node.ChildList[i], local) is { } control)
                return control;
        }
        return inside && node.Get<Control>() is { IsRunning: true } own ? own : null;
    }
}
