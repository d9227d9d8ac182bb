/*
 * Shows a title and a description, and turns a click on the button into a closing and a raise of
 * positiveEvent. Listeners stay on that signal through later openings until they are cleared.
 */
namespace PopUps;

/// <summary>A message with one button, which closes it.</summary>
public class OneButtonPopUp : PopUp
{
    public required Label title;
    public required Label description;
    public required Label positiveButtonText;
    public required Button positiveButton;

    public readonly Signal positiveEvent = new();

    public void SetGenericPopUp(string title, string description) =>
        (this.title.Text, this.description.Text) = (title, description);

    public void SetPositiveButtonText(string text) => positiveButtonText.Text = text;

    public void SetPositiveButtonInteraction(bool interactable) => positiveButton.Interactable = interactable;

    /// <summary>
    /// Adds to the earlier listeners instead of replacing them, so call RemovePositiveDelegate
    /// first when reusing the box. Null is ignored.
    /// </summary>
    public void SetPositiveDelegate(Action? listener)
    {
        if (listener is not null)
            positiveEvent.Add(listener);
    }

    /// <summary>
    /// The button's own click handlers stay, so it still closes the box.
    /// </summary>
    public void RemovePositiveDelegate() => positiveEvent.Clear();

    protected override void OnCreate()
    {
        base.OnCreate();
        CloseAndRaiseOnClick(positiveButton, positiveEvent);
    }

    protected void CloseAndRaiseOnClick(Button button, Signal answer)
    {
        button.Clicked.Add(() => SetActive(false));
        button.Clicked.Add(answer.Raise);
    }
}
