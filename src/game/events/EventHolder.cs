namespace Wallop.Game.Events;

/// <summary>One row of the scheduler's list: an event and how often it is drawn.</summary>
public sealed class EventHolder
{
    public string _id = "";
    public required EventObject _script;
    public float _spawnRatio;

    public EventObject script => _script;
    public float spawnRatio => _spawnRatio;

    /// <summary>The catalogue keeps an event's weight as its reload time.</summary>
    public void Setup() => _spawnRatio = Combat.Store.GetReload(_id);
}
