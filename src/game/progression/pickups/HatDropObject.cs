/*
 * Gives the shared pickup logic its own lifetime and fade curve, and when collected credits the
 * token of the costume item that Init was given.
 */
namespace Wallop.Game.Progression;

/// <summary>A hat token, loose in the room.</summary>
public sealed class HatDropObject : Pickup
{
    public float timeTillEnd = 1;
    public required Curve alphafade;
    public CostumeItem? itemBase;

    protected override float Life => timeTillEnd;
    protected override Curve Fading => alphafade;

    public void Init(Picture? _lsprite, Vector3 _vel, CostumeItem _base)
    {
        itemBase = _base;
        Launch(_lsprite, _vel);
    }

    protected override void Report(WeaponGen hub)
    {
        // Without an item the pickup still ends with its sound, but credits no token.
        if (itemBase is not null)
            hub.CollectedHatToken(itemBase.id);
        hub.TriggerSFX(UISFX.HatToken);
    }
}
