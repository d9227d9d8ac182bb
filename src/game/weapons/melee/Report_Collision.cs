namespace Wallop.Game.Weapons;

/// <summary>A striking part of a club: passes its collisions on to the weapon.</summary>
public sealed class Report_Collision : Behaviour
{
    public required MeleeController reporter;

    protected override void OnContactBegin(Contact contact) => reporter.Hit_Player(contact.Speed, contact.Other.Owner, Position);
}
