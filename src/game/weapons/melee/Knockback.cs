namespace Wallop.Game.Weapons;

/// <summary>On a club's hit effect: sends the character flying, which the club's own slight push does not.</summary>
public sealed class Knockback : Behaviour
{
    // From a little below, so that a character lying on the floor is scooped up rather than pressed down.
    private static readonly Vector3 Undercut = new(0, -1.3f, 0);

    public required float force;

    private bool due;

    protected override void OnEnable() => due = true;

    // Not when enabled: the club places the effect, and gives its own push, only after showing it.
    protected override void OnLateFrame()
    {
        if (due)
            Combat.Push(force, Position + Undercut);
        due = false;
    }
}
