namespace Wallop.Ui;

/// <summary>The e-mail that a player sends for help, with a report on the machine.</summary>
internal static class SupportMail
{
    public static string Subject => $"{App.ProductName} V:{App.Version}";

    public static string DeviceReport =>
        $"[OS: {Device.OperatingSystem}]\n[Model: {Device.Model}]\n"
        + $"[System: {Device.GraphicsVendor}]\n[GPU: {Device.GraphicsName}]\n\n";

    /// <summary>Spaces become %20, as mail programs show a "+" as it stands.</summary>
    public static string Escape(string text) => Uri.EscapeDataString(text);

    public static void Open(string email, string subject, string body)
    {
        if (email.Length > 0)
        {
            Links.Open($"mailto:{email}?subject={Escape(subject)}&body={Escape(body)}");
            return;
        }

        EditorDebug.Log($"Not composing an e-mail: {ServiceSettings.FileName} gives no address for it.");
        Links.PageOpened.Raise($"{Assets.Text("Pages/Contact")}\n{subject}\n{body.TrimEnd()}");
    }
}
