namespace Wallop.Game.Core;

/// <summary>The typed reads and writes under the saved state. A setter writes at once and returns what it wrote.</summary>
public class SavePrefs : Behaviour
{
    public static string GetStr(string key, string fallback) => Prefs.GetString(key, fallback);

    public static int GetInt(string key, int fallback) => Prefs.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback) => Prefs.GetFloat(key, fallback);

    public static string SetStr(string key, string value)
    {
        Prefs.SetString(key, value);
        return value;
    }

    public static int SetInt(string key, int value)
    {
        Prefs.SetInt(key, value);
        return value;
    }

    public static float SetFloat(string key, float value)
    {
        Prefs.SetFloat(key, value);
        return value;
    }

    /// <summary>Only lets two frames end.</summary>
    public IEnumerator<Wait> EndOfFrameUpdate()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
    }

    // The store saves itself, so losing focus or pausing needs nothing here.
    protected override void OnFocus(bool focused) { }

    protected override void OnPause(bool paused) { }
}
