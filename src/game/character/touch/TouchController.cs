namespace Wallop.Game.Character;

/// <summary>Turns the finger on the room into events that last one frame, for anyone to poll.</summary>
public sealed class TouchController : Behaviour
{
    /// <summary>Only a touch that begins on the object of this name gets a delayed start.</summary>
    public const string RoomName = "Room";

    /// <summary>A touch lifted sooner is a tap; one held this long is a delayed start.</summary>
    private const float HoldTime = 0.2f;

    private static TouchController? _instance;

    public float frameTimestamp;
    public bool dropping;

    // Every coin polls twice a frame, so each kind has one answer list that is filled again and again.
    private readonly List<Vector3>[] answers = [.. Enum.GetValues<TCEvents>().Select(_ => new List<Vector3>())];

    public static TouchController Instance =>
        _instance.OrNull() ?? Stage.Add(new SceneObject("Touch Manager")).Add(new TouchController());

    public static List<TouchControllerEvent> currentEvents => field ??= [];

    /// <summary>The pointer's place in the world.</summary>
    public static Vector3 FingerPoint => Camera.Main.ScreenToWorld(Input.PointerPosition);

    /// <summary>Whether this frame has an event of the kind.</summary>
    public bool Has(TCEvents kind) => GetEvents(kind).Count > 0;

    /// <summary>The points of this frame's events of a kind. The list is only good for this frame.</summary>
    public IReadOnlyList<Vector3> GetEvents(TCEvents kind) => GetEvents(kind, out _);

    public IReadOnlyList<Vector3> GetEvents(TCEvents kind, out SceneObject? obj)
    {
        UpdateTouches();
        var points = answers[(int)kind];
        points.Clear();
        obj = null;
        foreach (var touchEvent in currentEvents)
        {
            if (touchEvent.t_c_event != kind)
                continue;
            points.Add(touchEvent.pos);
            obj = touchEvent.obj ?? obj;
        }
        return points;
    }

    /// <summary>Ends the touch in progress, so that whatever it holds is let go.</summary>
    public IEnumerator<Wait> DropWepsPress()
    {
        dropping = true;
        yield return Wait.Seconds(0.1f);
        dropping = false;
    }

    public void DropTouches() => Run(DropWepsPress());

    /// <summary>A finger that is not down reads as ended.</summary>
    public Touch GetTouch(int finger) =>
        Input.Touch is { } touch && touch.FingerId == finger ? touch : new Touch(default, TouchPhase.Ended, finger);

    public Touch SpoofTouchForMouse() => new(Input.PointerPosition, Input.Touch?.Phase ?? TouchPhase.Ended);

    public bool IsPointerOverUIObject() => UiPointer.IsOverInterface;

    protected override void OnCreate() => _instance = this;

    protected override void OnFrame() => UpdateTouches();

    protected override void OnLateFrame() => currentEvents.Clear();

    private static void Raise(TCEvents kind, Touch touch, SceneObject? obj = null) =>
        currentEvents.Add(new TouchControllerEvent(kind, Camera.Main.ScreenToWorld(touch.Position), obj));

    private static SceneObject? ObjectAt(Vector2 ray) => Physics.Raycast(ray)?.Owner;

    private void UpdateTouches()
    {
        if (frameTimestamp == Time.Now || Input.Touch is not { } touch)
            return;
        frameTimestamp = Time.Now;
        if (touch.Phase == TouchPhase.Began && !IsPointerOverUIObject())
            Run(MonitorTouch(touch));
    }

    private IEnumerator<Wait> MonitorTouch(Touch _touchIn)
    {
        float _startTime = Time.Now;
        var _ray = Camera.Main.ScreenToWorld(_touchIn.Position).XY();
        var _obj = ObjectAt(_ray);
        Raise(TCEvents.start, _touchIn, _obj);
        if (_obj is null)
            yield break;

        bool _startedLate = _obj.Name != RoomName;
        Touch touch;
        do
        {
            yield return Wait.EndOfFrame;
            touch = GetTouch(_touchIn.FingerId);
            if (touch.Phase == TouchPhase.Ended)
                break;
            Raise(TCEvents.drag, touch);
            if (!_startedLate && Time.Now - _startTime >= HoldTime)
            {
                _obj = ObjectAt(_ray) ?? _obj;
                Raise(TCEvents.delayed_start, touch, _obj);
                _startedLate = true;
            }
        }
        while (!dropping);

        if (touch.Phase == TouchPhase.Ended && Time.Now - _startTime <= HoldTime)
            Raise(TCEvents.tap, touch, ObjectAt(_ray) ?? _obj);
        Raise(TCEvents.end, touch);
    }
}
