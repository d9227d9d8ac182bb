/*
 * Checks low-memory mode at each enable and on the first frame, so switching the object back on
 * there does not last.
 */
namespace Wallop.Game.Core;

/// <summary>Hides its object in low-memory mode.</summary>
public sealed class HideIfPotato : Behaviour
{
    protected override void OnEnable() => HideWhenShort();

    protected override void OnFirstFrame() => HideWhenShort();

    private void HideWhenShort()
    {
        if (GameController.SpudMode)
            Owner.Active = false;
    }
}
