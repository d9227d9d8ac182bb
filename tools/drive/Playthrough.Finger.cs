namespace Wallop.Drive;

// The finger and the keys. Everything goes through the same queue as a real mouse. Points are in world units.
public sealed partial class Playthrough
{
    private Vector2 finger;

    public void Tap(float x, float y) => Tap(new Vector3(x, y, 0));

    public void Tap(Vector3 point) => TapOnScreen(ToScreen(point));

    public void Down(float x, float y) => Down(new Vector3(x, y, 0));

    public void Down(Vector3 point) => DownOnScreen(ToScreen(point));

    public void Move(float x, float y, float seconds = 0) => Move(new Vector3(x, y, 0), seconds);

    public void Move(Vector3 point, float seconds = 0) => MoveOnScreen(ToScreen(point), seconds);

    public void Up() => Send(() => Input.SendButton(finger, down: false));

    public void TapOnScreen(Vector2 point)
    {
        DownOnScreen(point);
        Up();
    }

    public void DownOnScreen(Vector2 point) => Send(() => Input.SendButton(finger = point, down: true));

    /// <summary>Moves in a straight line, over at least one frame.</summary>
    public void MoveOnScreen(Vector2 point, float seconds = 0)
    {
        var from = finger;
        int frames = Math.Max(FramesIn(seconds), 1);
        for (int frame = 1; frame <= frames; frame++)
        {
            finger = Vector2.Lerp(from, point, (float)frame / frames);
            Send(() => Input.SendMove(finger));
        }
    }

    /// <summary>Touches the control with this caption or object name. It fails if that is absent, covered or disabled.</summary>
    public void Press(string name) => Press(Reachable<Control>(name));

    public void Press(Control control) =>
        TapOnScreen(control.ReachablePoint ?? throw new PlaythroughException($"{control} is hidden, covered or disabled."));

    public void Slide(string name, float fraction)
    {
        var slider = Reachable<Slider>(name);
        DownOnScreen(slider.ReachablePoint!.Value);
        MoveOnScreen(slider.PointAt(fraction));
        Up();
    }

    /// <summary>Turns the mouse wheel where the pointer is; positive is away from the player.</summary>
    public void Scroll(float notches) => Send(() => Input.SendWheel(notches));

    public void Type(string text) => Send(() => Input.SendText(text));

    public void Back() => Send(Input.SendBack);

    private static Vector2 ToScreen(Vector3 world) => Camera.Main.WorldToScreen(world);

    private void Send(Action input)
    {
        if (Loop.Paused)
            throw new PlaythroughException("The window is minimised.");
        input();
        Frames(1);
    }
}
