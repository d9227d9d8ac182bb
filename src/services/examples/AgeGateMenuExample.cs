/*
 * Lets the player choose an age on a slider and hands it to the consent manager. Show resets and
 * connects the slider, and UpdateSlider turns its position into an age, or into none, and swaps
 * the OK buttons to match. OkOnClick passes a valid age on, and the result decides whether adverts
 * are created, the consent form opens or the gate merely closes.
 */
namespace Wallop.Services;

/// <summary>An example age gate, whose slider runs from 0 to 1 over a hundred years.</summary>
public class AgeGateMenuExample : Behaviour
{
    private const int OldestAge = 100;

    public required SceneObject panel;
    public required SceneObject invalidOkButton;
    public required Button okButton;
    public required Button privacyButton;
    public required Button termsButton;
    public required Label currentYearText;
    public required Slider ageSlider;
    public required ConsentFormMenuExample consentForm;

    private int? ageSelected;

    public void Show()
    {
        // Cleared first, so that the reset below does not reach UpdateSlider and a second Show
        // does not connect it twice.
        ageSlider.Changed.Clear();
        ageSlider.Value = ageSlider.Min;
        ageSlider.Changed.Add(UpdateSlider);
        panel.Active = true;
    }

    public void Hide() => panel.Active = false;

    public void UpdateSlider(float value)
    {
        if (!panel.Active)
            return;
        int age = (int)MathF.Round(value * OldestAge);
        // Zero means no age chosen: 0.004 rounds to 0 and gives null, 0.25 gives 25, and 1 gives
        // 100, shown as "100+".
        ageSelected = age > 0 ? Math.Min(age, OldestAge) : null;
        currentYearText.Text = ageSelected switch
        {
            null => "--",
            OldestAge => "100+",
            _ => $"{age}",
        };
        invalidOkButton.Active = ageSelected is null;
        okButton.Owner.Active = ageSelected is not null;
    }

    public void OkOnClick()
    {
        if (ageSelected is not { } age)
            return;
        // ElseContinue has no case: the gate just closes.
        switch (PluginInterface.ConsentAgeInstance.UpdateUserAge(age))
        {
            case AfterAgeUpdate.UnderAgeCreateAds or AfterAgeUpdate.OtherCreateAds:
                PluginInterface.GoogleAdsInstance.Create();
                break;
            case AfterAgeUpdate.ShowConsentForm:
                consentForm.Show();
                break;
        }
        Hide();
    }

    protected override void OnFirstFrame()
    {
        okButton.Clicked.Add(OkOnClick);
        privacyButton.Clicked.Add(Links.OpenMakerPrivacy);
        termsButton.Clicked.Add(Links.OpenMakerTerms);
    }
}
