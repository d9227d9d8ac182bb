namespace Wallop.Game.Weapons;

/// <summary>Swings a held weapon back toward the character, who rarely stays where it was first aimed at.</summary>
public sealed class KeepAiming : Behaviour
{
    // Closer than this the direction to the character jumps about.
    private const float DeadZone = 1;

    public required WeaponBase weapon;

    /// <summary>The weapon's own aiming step, which turns it round once it is on the character's other side.</summary>
    public required Action turnRound;

    public float degreesPerSecond = 200;

    protected override void OnLateFrame()
    {
        if (!weapon.mouseDown || Combat.Character is not { } character)
            return;
        var offset = (Position - character.center.Position).XY();
        bool mirrored = Owner.Forward.Z < 0;
        float behind = mirrored ? -offset.X : offset.X;
        if (behind < -DeadZone)
            turnRound();
        else if (offset.Length() > DeadZone)
            Aiming.TurnTowards(Owner, MathF.Atan2(offset.Y, behind) * Maths.ToDegrees, degreesPerSecond * Time.Delta);
    }
}
