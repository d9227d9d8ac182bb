namespace Wallop.Services;

/// <summary>An example of a game's entrance: the age gate first, else the consent form when it is due.</summary>
public class AgeConsentEntranceFlowExample : Behaviour
{
    public required ConsentFormMenuExample consentForm;
    public required AgeGateMenuExample ageGateMenu;

    /// <summary>A later chance to ask, for a region that was not yet known at the start.</summary>
    public void OnDeathMenuShow() => ShowFormIfDue();

    protected override void OnFirstFrame()
    {
        if (PluginInterface.AgeVerification.HasSelectedAge)
            ShowFormIfDue();
        else
            ageGateMenu.Show();
    }

    private void ShowFormIfDue()
    {
        if (PluginInterface.ConsentAgeInstance.ShouldShowConsentForm())
            consentForm.Show();
    }
}
