using System.Text.Unicode;

namespace Wallop.Services;

/// <summary>Fetches one address for a consent check.</summary>
public class GetFromWeb : Behaviour
{
    private static GetFromWeb? _Instance;

    public static GetFromWeb Instance => Managers.Keep(ref _Instance, "Netstuff");

    /// <summary>The callback gets the body, or "false" when that is not text, and whether the request failed.</summary>
    public void StartGDPRCHECK(string url, Action<string, bool>? callback) => Run(Check(url, callback));

    private static IEnumerator<Wait> Check(string url, Action<string, bool>? callback)
    {
        EditorDebug.Log("QUOR2_ADS START WEB REQ");
        using var call = HttpCall.Get(url);
        yield return call.Send();
        EditorDebug.Log("QUOR2_ADS END WEB REQ");
        callback?.Invoke(Utf8.IsValid(call.Bytes) ? call.Text : "false", call.Failed);
    }
}
