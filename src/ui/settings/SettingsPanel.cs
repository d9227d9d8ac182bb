/*
 * Fills the two labels and wires the three buttons once, at creation. The links lead to the
 * maker's pages, where Settings opens the publisher's, and mail takes the same SupportMail route
 * as there.
 */
namespace Wallop.Ui;

/// <summary>A plainer settings panel: who made the game, its version, and the maker's links.</summary>
public sealed class SettingsPanel : Behaviour
{
    public required Label developedByText;
    public required Label versionText;
    public required Button contactButton;
    public required Button privacyButton;
    public required Button termsOfServiceButton;
    /// <summary>
    /// A panel may replace this default; Contact reads it at each press.
    /// </summary>
    public string contactEmail = ServiceSettings.SupportEmail;

    public void Contact() => SendEmail(contactEmail, SupportMail.Subject, SupportMail.DeviceReport);

    public void Privacy() => Links.OpenMakerPrivacy();

    public void TermsOfService() => Links.OpenMakerTerms();

    public void SendEmail(string email, string subject, string body) => SupportMail.Open(email, subject, body);

    /// <summary>
    /// Meant for a single value, not a whole address: "a&amp;b" becomes "a%26b", and the slashes of
    /// a full address would be escaped too.
    /// </summary>
    public string MyEscapeURL(string url) => SupportMail.Escape(url);

    public void MuteGroup(MixerGroup group) => EditorDebug.Log($"attempting to mute group: {group.Name}");

    public void QuitGame() => App.Quit();

    protected override void OnCreate()
    {
        contactButton.Clicked.Add(Contact);
        privacyButton.Clicked.Add(Privacy);
        termsOfServiceButton.Clicked.Add(TermsOfService);
        developedByText.Text = $"{App.ProductName}\nDeveloped by {App.CompanyName}";
        versionText.Text = $"Version {App.Version}";
    }
}
