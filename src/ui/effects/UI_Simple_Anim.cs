namespace Wallop.Ui;

/// <summary>Glides a box round a loop of places in its parent, a second from each to the next.</summary>
public sealed class UI_Simple_Anim : Behaviour
{
    public required UiObject animationRect;
    public List<UI_Simple_Anim_Event> events = [];

    /// <summary>The box's size, as a share of its parent's.</summary>
    public required Vector2 size;

    private int curEvent;
    private float curEventProgress;

    public void Restart_Animation() => (curEvent, curEventProgress) = (0, 0);

    protected override void OnEnable() => Restart_Animation();

    protected override void OnFrame()
    {
        if (events.Count == 0)
            return;
        curEventProgress += Time.Delta;
        if (curEventProgress >= 1)
            (curEvent, curEventProgress) = ((curEvent + 1) % events.Count, 0);

        var previous = events[(curEvent + events.Count - 1) % events.Count];
        animationRect.AnchorMin = Maths.Lerp(previous.targetPos, events[curEvent].targetPos, curEventProgress);
        animationRect.AnchorMax = animationRect.AnchorMin + size;
    }
}
