/*
 * Adds a negative answer to the one OneButtonPopUp provides: OnCreate ties negativeButton to
 * negativeEvent, so a click closes the pop-up and reaches the listeners.
 */
namespace PopUps;

/// <summary>A question with two answers, each of which closes it.</summary>
public class TwoButtonPopUp : OneButtonPopUp
{
    public required Button negativeButton;
    public required Label negativeButtonText;

    public readonly Signal negativeEvent = new();

    public void SetNegativeButtonText(string text) => negativeButtonText.Text = text;

    /// <summary>
    /// Listeners add up across calls until RemoveNegativeDelegate clears them; null adds nothing.
    /// </summary>
    public void SetNegativeDelegate(Action? listener)
    {
        if (listener is not null)
            negativeEvent.Add(listener);
    }

    public void RemoveNegativeDelegate() => negativeEvent.Clear();

    protected override void OnCreate()
    {
        base.OnCreate();
        CloseAndRaiseOnClick(negativeButton, negativeEvent);
    }
}
