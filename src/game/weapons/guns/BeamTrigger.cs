namespace Wallop.Game.Weapons;

/// <summary>Tells a beam of every body part that stays inside this trigger.</summary>
public sealed class BeamTrigger : Behaviour
{
    public GunControllerBeam? gunControllerBeam;

    protected override void OnOverlapStay(Collider other)
    {
        if (other.IsAlive() && Combat.IsCharacter(other.Owner))
            gunControllerBeam.OrNull()?.WasHit();
    }
}
