namespace Wallop.Game.Progression;

/// <summary>A letter of the word of the day, loose in the room.</summary>
public sealed class DailyLetterObject : Pickup
{
    public float time_till_end = 1;
    public required Curve alpha_fade;

    protected override float Life => time_till_end;
    protected override Curve Fading => alpha_fade;

    public void Init(Picture? _lsprite, Vector3 _vel) => Launch(_lsprite, _vel);

    protected override void Report(WeaponGen hub)
    {
        hub.CollectedWord();
        hub.TriggerSFX(UISFX.Letter);
    }
}
