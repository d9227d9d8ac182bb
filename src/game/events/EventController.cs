namespace Wallop.Game.Events;

/// <summary>Counts down to the next world event, draws one by weight and runs it to its end.</summary>
public sealed class EventController : Behaviour
{
    public float eventCountdown = 999;
    public EventObject? activeEvent;
    public required EventHolder[] events;

    public void Init()
    {
        eventCountdown = DynamicVariables.EventTimer;
        activeEvent = null;
        foreach (var row in events)
            row.Setup();
    }

    /// <summary>One frame of unobstructed play; false asks the running event to stop, which it may refuse.</summary>
    public void UpdateEvents(bool canShowEvent)
    {
        if (activeEvent is null)
            CountDown();
        else if ((!canShowEvent && activeEvent.InternalKill()) || activeEvent.InternalUpdateObject())
            activeEvent = null;
    }

    private void CountDown()
    {
        eventCountdown -= Time.Delta;
        if (eventCountdown > 0 || DrawByWeight() is not { } row)
            return;
        eventCountdown = DynamicVariables.EventTimer;
        activeEvent = row.script;
        activeEvent.Init();
    }

    private EventHolder? DrawByWeight()
    {
        float draw = Rng.Range(0, events.Sum(static row => row.spawnRatio));
        foreach (var row in events)
        {
            draw -= row.spawnRatio;
            if (draw <= 0)
                return row;
        }
        return null;
    }
}
