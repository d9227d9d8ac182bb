using Activators;

namespace PopUps;

/// <summary>The second step of the rating prompt, which offers the game's store page.</summary>
public sealed class RateGamePopUp : PopUp
{
    public required Button noButton;
    public required Button yesButton;

    /// <summary>Opens an app's store page. The scene supplies it, as the library knows no outside service.</summary>
    public required Action<string> openStorePage;

    public void YesAction()
    {
        openStorePage(App.Identifier);
        Dismiss();
    }

    public void NoAction() => Dismiss();

    protected override void OnCreate()
    {
        base.OnCreate();
        yesButton.Clicked.Add(YesAction);
        noButton.Clicked.Add(NoAction);
    }

    private void Dismiss()
    {
        RateMeActivator.RateMeShown = true;
        SetActive(false);
    }
}
