namespace Wallop.Game.Events;

/// <summary>Does something a set time after its object is shown: the beats of an entrance.</summary>
public sealed class Cue(float seconds, Action action) : Behaviour
{
    protected override void OnEnable() => RunAfter(seconds, action);
}
