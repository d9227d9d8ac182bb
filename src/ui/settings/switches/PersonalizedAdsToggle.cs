/*
 * Mirrors consent and region into the switch: it listens for changes from creation to destruction,
 * and calls both handlers once itself to pick up the current values.
 */
using static Wallop.Services.PluginInterface;

namespace Wallop.Ui;

/// <summary>Shows whether adverts are personalised. A press opens the consent form; only the answer moves the switch.</summary>
public sealed class PersonalizedAdsToggle : SettingsToggleButton
{
    protected override void OnCreate()
    {
        QuorConsentManager.ConsentChangeAddListener(FollowConsent);
        QuorConsentManager.EUChangeAddListener(FollowRegion);
        FollowRegion(GDPRConsent.IsInEU);
        // Must precede the base set-up, which places the knob according to state.
        FollowConsent(GDPRConsent.ShowPersonalisedAds);
        base.OnCreate();
    }

    /// <summary>
    /// Leaves out the base call, which would flip the switch before any answer.
    /// </summary>
    protected override void OnClick()
    {
        EditorDebug.Log("personalizedAdsToggle");
        QuorConsentManager.ShowConsentForm();
    }

    protected override void OnDestroy()
    {
        QuorConsentManager.ConsentChangeRemoveListener(FollowConsent);
        QuorConsentManager.EUChangeRemoveListener(FollowRegion);
    }

    private void FollowConsent(bool given) => state = given;

    private void FollowRegion(bool inEu) => button.Interactable = inEu;
}
