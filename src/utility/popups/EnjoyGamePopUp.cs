using Activators;

namespace PopUps;

/// <summary>The first step of the rating prompt: only a player who enjoys the game is asked for a rating.</summary>
public sealed class EnjoyGamePopUp : PopUp
{
    public required PopUp ratePopUp;
    public required Button noButton;
    public required Button yesButton;

    public void YesAction()
    {
        ratePopUp.SetActive(true);
        SetActive(false);
    }

    public void NoAction()
    {
        RateMeActivator.RateMeShown = true;
        SetActive(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        yesButton.Clicked.Add(YesAction);
        noButton.Clicked.Add(NoAction);
    }
}
