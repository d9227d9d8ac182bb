namespace Wallop.Engine;

/// <summary>The finger and the keys as they stand in this frame. Positions are screen units from the lower left corner.</summary>
public static class Input
{
    private static bool fingerDown;
    private static bool backPressed;

    public static Vector2 PointerPosition { get; private set; } = new(-1, -1);

    /// <summary>The finger, from the frame it goes down to the frame it comes up; null in between touches.</summary>
    public static Touch? Touch { get; private set; }

    /// <summary>Notches the mouse wheel turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Characters typed in this frame; '\b' is backspace.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>A desktop lies flat.</summary>
    public static Vector3 Acceleration { get; set; } = new(0, 0, -1);

    private static Queue<(Vector2 Position, bool? Down)> PointerQueue => field ??= [];
    private static HashSet<Key> HeldKeys => field ??= [];
    private static int QueuedBacks { get; set; }
    private static float QueuedWheel { get; set; }
    private static string QueuedText { get; set; } = "";

    public static bool IsHeld(Key key) => HeldKeys.Contains(key);

    /// <summary>True for the first caller in a frame in which the back key went down, so that one press does one thing.</summary>
    public static bool TakeBack()
    {
        bool pressed = backPressed;
        backPressed = false;
        return pressed;
    }

    /// <summary>Whether the back key went down in this frame and nobody has taken it.</summary>
    public static bool BackWaiting => backPressed;

    public static void SendMove(Vector2 position) => PointerQueue.Enqueue((position, null));

    public static void SendButton(Vector2 position, bool down) => PointerQueue.Enqueue((position, down));

    public static void SendWheel(float notches) => QueuedWheel += notches;

    public static void SendText(string text) => QueuedText += text;

    public static void SendBack() => QueuedBacks++;

    public static void SendKey(Key key, bool down) => _ = down ? HeldKeys.Add(key) : HeldKeys.Remove(key);

    internal static void ReleaseAll()
    {
        HeldKeys.Clear();
        SendButton(PointerQueue.Count > 0 ? PointerQueue.Last().Position : PointerPosition, down: false);
    }

    internal static void BeginFrame()
    {
        backPressed = QueuedBacks > 0;
        QueuedBacks = Math.Max(QueuedBacks - 1, 0);
        (Wheel, QueuedWheel) = (QueuedWheel, 0);
        (Typed, QueuedText) = (QueuedText, "");

        // A frame takes at most one press or release, so a click between two frames is seen over two.
        bool wasDown = fingerDown;
        while (fingerDown == wasDown && PointerQueue.TryDequeue(out var next))
        {
            PointerPosition = next.Position;
            fingerDown = next.Down ?? fingerDown;
        }
        Touch = (wasDown, fingerDown) switch
        {
            (false, true) => new Touch(PointerPosition, TouchPhase.Began),
            (true, true) => new Touch(PointerPosition, TouchPhase.Moved),
            (true, false) => new Touch(PointerPosition, TouchPhase.Ended),
            _ => null,
        };
    }
}
