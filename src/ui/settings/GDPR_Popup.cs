/*
 * Puts the advert consent question on screen and passes the answer on. Show_Popup opens it, and
 * either button leads through Accept or Decline to SetGDPR, which reports the answer, hands it to
 * the consent service and closes the question.
 */
using static Wallop.Game.Core.Analytics_Controller;
using static Wallop.Services.PluginInterface;

namespace Wallop.Ui;

/// <summary>Asks whether adverts may be personalised.</summary>
public sealed class GDPR_Popup : Behaviour
{
    /// <summary>The settings page's way back to this question.</summary>
    public required SceneObject gdpr_btn;
    public required SceneObject content;
    public required Button btnAgree;
    public required Button btnDisagree;

    public static GDPR_Popup? Instance { get => field.OrNull(); private set; }

    public void Show_Popup()
    {
        // Marked on opening, not on answering, so a question left unanswered still counts as
        // shown.
        GDPRConsent.ShownGDPRConsentForm = true;
        UISFX.Instance.PlaySFX(UISFX.Click);
        content.Active = gdpr_btn.Active = true;
    }

    public void Accept()
    {
        SetGDPR(true);
        UISFX.Instance.PlaySFX(UISFX.Click);
    }

    public void Decline()
    {
        SetGDPR(false);
        UISFX.Instance.PlaySFX(UISFX.Decline);
    }

    public void SetGDPR(bool _value)
    {
        Analytics_Event(Analytics_Events.GDPR, Analytics_Event_Datas.on_off, _value ? "ON" : "OFF");
        ConsentAgeInstance.UpdateConsentStatus(_value);
        // Follows the status update, so the answer is already handed over when the advert set-up
        // begins.
        GoogleAdsInstance.Create();
        content.Active = false;
        gdpr_btn.Active = true;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        // This check only hides the way back; Show_Popup and SetGDPR bring it out again.
        if (!ConsentAgeInstance.CanUpdateConsent())
            gdpr_btn.Active = false;
    }

    protected override void OnFirstFrame()
    {
        btnAgree.Clicked.Add(Accept);
        btnDisagree.Clicked.Add(Decline);
    }
}
