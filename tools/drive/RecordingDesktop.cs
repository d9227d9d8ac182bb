/*
 * Notes links, notifications and rumbles in lists for a script or test to read, and copies the
 * first two to Echo when it is set. The lists grow until Forget empties them, so they can span
 * several launches.
 */
namespace Wallop.Drive;

/// <summary>A desktop that only notes what it is asked to do.</summary>
public sealed class RecordingDesktop : IDesktop
{
    public int MemoryMb { get; set; } = 8192;
    public string GraphicsVendor => "None";
    public string GraphicsName => "CPU";

    public List<Uri> Links { get; } = [];
    public List<(string Title, string Text)> Notifications { get; } = [];
    public List<(float Strength, float Seconds)> Rumbles { get; } = [];
    public bool KeepsScreenAwake { get; private set; }

    internal TextWriter? Echo { get; set; }

    public void OpenLink(Uri link)
    {
        Links.Add(link);
        Echo?.WriteLine($"Link: {link.AbsoluteUri}");
    }

    public void Notify(string title, string text)
    {
        Notifications.Add((title, text));
        Echo?.WriteLine($"Notification: {title}: {text}");
    }

    public void Rumble(float strength, float seconds) => Rumbles.Add((strength, seconds));

    public void KeepScreenAwake() => KeepsScreenAwake = true;

    /// <summary>
    /// KeepsScreenAwake is not reset here: once true, it stays true for the life of this object.
    /// </summary>
    internal void Forget()
    {
        Links.Clear();
        Notifications.Clear();
        Rumbles.Clear();
    }
}
