/*
 * Keeps the effects, voice and vibration switches in step with their saved flags. A toggle flips
 * its flag in CrossSessionVariables and calls Refresh, which works out mixer levels and button
 * faces again from the flags, so the page holds no copy that could drift. OnFirstFrame wires the
 * buttons and makes the first Refresh, which also fills Instance. Muting for adverts goes through
 * a mixer parameter of its own and leaves the flags alone.
 */
using static Wallop.Game.Core.Analytics_Controller;

namespace Wallop.Ui;

/// <summary>The settings page's switches and links, and the master volume that adverts turn down.</summary>
public sealed class Settings : Behaviour
{
    /// <summary>
    /// The level for "on" is 0, so zero here must not be read as silence; Volume returns
    /// AudioMixer.Silence for "off".
    /// </summary>
    private const float FullVolume = 0;

    public required AudioMixer mixy;
    public required Image sfxBtn;
    public required Image voiceBtn;
    public required Image vibeBtn;
    public required Label sfxBtnTxt;
    public required Label voiceBtnTxt;
    public required Label vibeBtnTxt;
    public required Button btnSFX;
    public required Button btnVoice;
    public required Button btnVibrations;
    public required Button btnTOS;
    public required Button btnPrivacy;
    public required Button btnContactUs;
    public required Button btnGDPR;

    /// <summary>Set at the first frame, so its object must be active from the start, even while the page is not.</summary>
    public static Settings? Instance { get => field.OrNull(); private set; }

    public static void SendEmail(string email, string subject, string body) => SupportMail.Open(email, subject, body);

    public void Refresh()
    {
        // Claims the place only while Instance reads as null, so a second page does not displace
        // the first.
        Instance ??= this;
        mixy[MixerParameters.Effects] = Volume(CrossSessionVariables.sfx);
        mixy[MixerParameters.Voice] = Volume(CrossSessionVariables.voice);
        Show(sfxBtn, sfxBtnTxt, CrossSessionVariables.sfx);
        Show(voiceBtn, voiceBtnTxt, CrossSessionVariables.voice);
        Show(vibeBtn, vibeBtnTxt, CrossSessionVariables.vibration);
    }

    public void ToggleSFX()
    {
        Click();
        CrossSessionVariables.sfx = !CrossSessionVariables.sfx;
        Refresh();
    }

    /// <summary>Switches the dummy's voice; the music has a <see cref="MusicToggle"/>.</summary>
    public void ToggleMusic()
    {
        Click();
        CrossSessionVariables.voice = !CrossSessionVariables.voice;
        // Sent after the flip, so it carries the new state: "True" means that the voice is now on,
        // despite the event's name.
        Analytics_Event(Analytics_Events.mute_voice, Analytics_Event_Datas.on_off, CrossSessionVariables.voice.ToString());
        Refresh();
    }

    public void ToggleVibration()
    {
        Click();
        CrossSessionVariables.vibration = !CrossSessionVariables.vibration;
        Refresh();
    }

    public void Pop_TOS()
    {
        Click();
        Links.OpenPublisherTerms();
    }

    public void Pop_Priv()
    {
        Click();
        Links.OpenPublisherPrivacy();
    }

    public void Pop_Cont()
    {
        Click();
        Contact();
    }

    /// <summary>
    /// With an empty support address, SupportMail.Open shows the contact page in the game instead
    /// of starting an e-mail.
    /// </summary>
    public void Contact() => SendEmail(ServiceSettings.SupportEmail, SupportMail.Subject, SupportMail.DeviceReport);

    /// <summary>
    /// Does not count its calls: one EnableAllSound undoes any number of them, and the effects and
    /// voice levels come back as the switches left them.
    /// </summary>
    public void DissableAllSound() => mixy[MixerParameters.All] = AudioMixer.Silence;

    public void EnableAllSound() => mixy[MixerParameters.All] = FullVolume;

    public void ResetCloud()
    {
        // Nothing is saved in a cloud.
    }

    protected override void OnFirstFrame()
    {
        btnSFX.Clicked.Add(ToggleSFX);
        btnVoice.Clicked.Add(ToggleMusic);
        btnVibrations.Clicked.Add(ToggleVibration);
        btnTOS.Clicked.Add(Pop_TOS);
        btnPrivacy.Clicked.Add(Pop_Priv);
        btnContactUs.Clicked.Add(Pop_Cont);
        // The pop-up is looked up at each press, not at wiring, so it may be created later;
        // without one the press does nothing.
        btnGDPR.Clicked.Add(() => GDPR_Popup.Instance?.Show_Popup());
        Refresh();
    }

    private static void Click() => UISFX.Instance.PlaySFX(UISFX.Click);

    private static float Volume(bool on) => on ? FullVolume : AudioMixer.Silence;

    private static void Show(Image face, Label label, bool on) =>
        (face.Color, label.Text) = on ? (Color.Green, "ON") : (Color.Red, "OFF");
}
