namespace Wallop.Engine;

/// <summary>What the host does for the game outside its own picture and sound.</summary>
public interface IDesktop
{
    int MemoryMb { get; }
    string GraphicsVendor { get; }
    string GraphicsName { get; }

    void OpenLink(Uri link);

    /// <summary>Hands a message to the desktop's notification service, where there is one.</summary>
    void Notify(string title, string text);

    /// <summary>Shakes a connected controller, with a strength from 0 to 1.</summary>
    void Rumble(float strength, float seconds);

    void KeepScreenAwake();
}
