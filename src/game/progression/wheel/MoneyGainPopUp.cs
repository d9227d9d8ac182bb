/*
 * Shows the prize it is handed and passes the player's next choice back to PrizeWheel. SetValue
 * fills in the prize and picks one of the two offers, and the inner window follows a moment after
 * the rest.
 */
using static Wallop.Game.Progression.PrizeWheel.PrizeData;

namespace Wallop.Game.Progression;

/// <summary>Names what the wheel gave, and offers another spin or a video for another ticket.</summary>
public sealed class MoneyGainPopUp : Behaviour
{
    private const float WindowDelay = 0.2f;

    public required Label prizeValue;
    public required Image img;
    public required Button closeBtn, spinButton, vidAdButton;
    public required SceneObject normalWindow;

    public void SetValue(double _value, Picture _sprite, string _name, PrizeType _type, bool _ticketFree)
    {
        // For an item _name is a catalogue id to look up; otherwise it is the word after the
        // amount, so 50 and GEMS give "X50 GEMS".
        prizeValue.Text = _type switch
        {
            PrizeType.CHARACTER => CostumeStore.Instance.GetCharacterName(_name),
            PrizeType.COSTUME => CostumeStore.Instance.GetCostumeName(_name),
            PrizeType.WEP => GameController.Instance.store_container.GetWepName(_name),
            _ => $"X{_value} {_name}",
        };
        img.Picture = _sprite;
        (spinButton.Owner.Active, vidAdButton.Owner.Active) = (_ticketFree, !_ticketFree);
        normalWindow.Active = false;
        Owner.Active = true;
        RunAfter(WindowDelay, () => normalWindow.Active = true);
    }

    protected override void OnCreate()
    {
        spinButton.Clicked.Add(() => PrizeWheel.Instance.SpinButtonClick());
        vidAdButton.Clicked.Add(() => PrizeWheel.Instance.TicketAdClick());
        foreach (var button in new[] { closeBtn, spinButton, vidAdButton })
            button.Clicked.Add(() => Owner.Active = false);
    }

    /// <summary>
    /// Runs however the pop-up is closed, so reopening does not start with the window up.
    /// </summary>
    protected override void OnDisable() => normalWindow.Active = false;
}
