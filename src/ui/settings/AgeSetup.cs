using System.Globalization;
using static Wallop.Services.PluginInterface;

namespace Wallop.Ui;

/// <summary>The age gate of the loading scene. It asks once; the main scene loads when it is done.</summary>
public sealed class AgeSetup : Behaviour
{
    private const int NoAge = -1;
    private const int RestingAge = 20;

    public required SceneObject content;
    public required Slider sliderBar;
    public required Label quantText;
    public required Button okButton;
    public required Button tosBtn;
    public required Button privBtn;

    private bool setupComplete;
    private int curVal = NoAge;

    public bool SetupComplete => setupComplete;

    public void UpdateDisplay(float _val)
    {
        quantText.Text = _val.ToString(CultureInfo.InvariantCulture);
        curVal = (int)_val;
        okButton.Interactable = true;
    }

    public void OkButton()
    {
        if (curVal == NoAge)
            return;
        ConsentAgeInstance.UpdateUserAge(curVal);
        Complete();
    }

    /// <summary>For an outside age check that also asks about consent: it said yes.</summary>
    public void AcceptedAuth() => TakeOutsideAnswer(consent: true);

    public void RejectedAuth() => TakeOutsideAnswer(consent: false);

    protected override void OnCreate()
    {
        if (AgeVerification.HasSelectedAge)
        {
            EditorDebug.Log("QUOR_ADVERT -AGE={0}", AgeVerification.SelectedAge);
            Complete();
            return;
        }

        content.Active = true;

        // Set before anything listens, so that the resting place is never taken for an answer.
        sliderBar.Value = RestingAge;
        sliderBar.Changed.Add(UpdateDisplay);
        okButton.Interactable = false;
        okButton.Clicked.Add(OkButton);
        tosBtn.Clicked.Add(Links.OpenPublisherTerms);
        privBtn.Clicked.Add(Links.OpenPublisherPrivacy);
        quantText.Text = "---";
    }

    private void TakeOutsideAnswer(bool consent)
    {
        EditorDebug.Log(consent ? "QUOR_ADVERT NATIVE TRUE" : "QUOR_ADVERT NATIVE FALSE");
        ConsentAgeInstance.UpdateUserAge(curVal);
        ConsentAgeInstance.UpdateConsentStatus(consent);
        Complete();
    }

    private void Complete() => (setupComplete, content.Active) = (true, false);
}
