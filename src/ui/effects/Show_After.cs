namespace Wallop.Ui;

/// <summary>Shows or hides some objects a while after it is enabled.</summary>
public sealed class Show_After : Behaviour
{
    public float spawn_time = 1;
    public List<SceneObject> to_activate = [];

    /// <summary>True shows the objects when the time is up, false hides them. Until then they are the other way.</summary>
    public bool showHide = true;

    private float timer;
    private bool eventOver;

    protected override void OnEnable()
    {
        (eventOver, timer) = (false, spawn_time);
        SetAll(!showHide);
    }

    protected override void OnFrame()
    {
        if (eventOver)
            return;
        timer -= Time.Delta;
        if (timer > 0)
            return;
        eventOver = true;
        SetAll(showHide);
    }

    private void SetAll(bool active)
    {
        foreach (var target in to_activate)
        {
            if (target.IsAlive())
                target.Active = active;
        }
    }
}
