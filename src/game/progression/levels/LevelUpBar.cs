namespace Wallop.Game.Progression;

/// <summary>The experience bar, with an icon of what the next knock-out gives. It only rises while it is shown.</summary>
public sealed class LevelUpBar : Behaviour
{
    /// <summary>Experience points a second.</summary>
    public float barSpeed = 1;
    public required Slider slider;
    public required Image icon;
    public required Picture chestIcon, PinataIcon, ticketIcon;

    /// <summary>The slider's value at no experience (x) and at a full bar (y).</summary>
    public required Vector2 barRange;
    public float targetFill;
    public float currentFill;

    private readonly Wait waitForEndFrame = Wait.EndOfFrame;

    public void NewVal(float _exp, int _level)
    {
        targetFill = currentFill > _exp ? 0 : _exp;
        if (!Owner.ActiveInScene)
        {
            ShowFill();
            return;
        }
        StopRoutines();
        Run(BarUpdate(targetFill));
    }

    public void RefreshIcon() => icon.Picture = WeaponGen.Instance.game_controller.CurSequence switch
    {
        _ when Tutorial.IsRunningNow => chestIcon,
        GameController.PinataEntry => PinataIcon,
        GameController.WheelEntry => ticketIcon,
        _ => chestIcon,
    };

    public IEnumerator<Wait> BarUpdate(float _endLoc)
    {
        while (currentFill < _endLoc)
        {
            currentFill = Math.Clamp(currentFill + barSpeed * Time.Delta, 0, _endLoc);
            ShowFill();
            yield return waitForEndFrame;
        }
        yield return Wait.NextFrame;
    }

    protected override void OnEnable()
    {
        currentFill = targetFill;
        ShowFill();
    }

    private void ShowFill() => slider.Value = float.Lerp(barRange.X, barRange.Y, currentFill / 100);
}
