namespace Wallop.Services;

/// <summary>An example consent form. It starts the region check, and any way out of it creates the adverts.</summary>
public class ConsentFormMenuExample : Behaviour
{
    public required Button yesButton;
    public required Button noButton;
    public required SceneObject mainPanel;

    public void Show()
    {
        mainPanel.Active = true;
        PluginInterface.GDPRConsent.ShownGDPRConsentForm = true;
    }

    public void Hide() => mainPanel.Active = false;

    public void YesButtonOnClick() => Answer(true);

    public void NoButtonOnClick() => Answer(false);

    /// <summary>Closes the form and leaves the consent as it is.</summary>
    public void Continue()
    {
        PluginInterface.GDPRConsent.ShownGDPRConsentForm = true;
        CloseConsentForm();
    }

    public void CloseConsentForm()
    {
        PluginInterface.GoogleAdsInstance.Create();
        Hide();
    }

    protected override void OnCreate() => PluginInterface.ConsentAgeInstance.Create();

    protected override void OnFirstFrame()
    {
        yesButton.Clicked.Add(YesButtonOnClick);
        noButton.Clicked.Add(NoButtonOnClick);
    }

    private void Answer(bool allow)
    {
        PluginInterface.ConsentAgeInstance.UpdateConsentStatus(allow);
        Continue();
    }
}
