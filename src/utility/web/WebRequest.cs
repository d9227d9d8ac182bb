using System.Text;

namespace QuorUtils;

/// <summary>Runs web requests one at a time, in order. A callback gets the address, the payload and whether it failed.</summary>
public sealed partial class WebRequest : Singleton<WebRequest>
{
    public const string GeoHostSetting = "geolocationHost";
    public const string GeoKeySetting = "geolocationKey";

    public static bool ValidateURL(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    public static Texture? PullImageFromRequest(HttpCall request) => Texture.Decode(request.Bytes);

    // No cookies are kept.
    public void ClearCookieCache() { }

    public HttpCall DownloadData(string url, Action<string, string, bool>? callback = null) =>
        DownloadData(HttpCall.Get(url), callback);

    public HttpCall DownloadData(string url, Action<string, byte[]?, bool>? callback) =>
        DownloadData(HttpCall.Get(url), callback);

    public HttpCall DownloadData(HttpCall request, Action<string, string, bool>? callback = null) =>
        Enqueue(new Request(request, Request.RequestType.general) { generalAction = callback });

    public HttpCall DownloadData(HttpCall request, Action<string, byte[]?, bool>? callback) =>
        Enqueue(new Request(request, Request.RequestType.bytes) { byteAction = callback });

    public HttpCall DownloadData_string(string url, Action<string, string, bool>? callback = null) => DownloadData(url, callback);

    public HttpCall DownloadData_bytes(string url, Action<string, byte[]?, bool>? callback = null) => DownloadData(url, callback);

    public HttpCall? DownloadImage(string url, Action<string, Texture?, bool>? callback = null)
    {
        if (ValidateURL(url))
            return DownloadImage(HttpCall.Get(url), callback);
        EditorDebug.LogError("Url not valid!");
        return null;
    }

    public HttpCall DownloadImage(HttpCall request, Action<string, Texture?, bool>? callback = null) =>
        Enqueue(new Request(request, Request.RequestType.texture) { textureAction = callback });

    public HttpCall UploadData(string url, string data, Action<string, string, bool>? callback = null) =>
        Upload(HttpMethod.Post, url, new StringContent(data, Encoding.UTF8, "application/x-www-form-urlencoded"), callback);

    public HttpCall UploadData(string url, Dictionary<string, string> form, Action<string, string, bool>? callback = null) =>
        Upload(HttpMethod.Post, url, new FormUrlEncodedContent(form), callback);

    public HttpCall UploadData(string url, byte[] data, Action<string, string, bool>? callback = null) =>
        Upload(HttpMethod.Put, url, new ByteArrayContent(data), callback);

    /// <summary>Asks the configured geolocation service. Without one the request fails, and nothing leaves the machine.</summary>
    public HttpCall GetGeoData(Action<string, string, bool>? callback = null)
    {
        string key = Config.Text(GeoKeySetting);
        var request = HttpCall.Get($"{Config.Host(GeoHostSetting)}/?api-key={Uri.EscapeDataString(key)}");
        request.RequestHeaders["Cookie"] = "";
        return Enqueue(new Request(request, Request.RequestType.general) { generalAction = callback, Secret = key });
    }

    public void DownloadDataAndSaveToLocation(string url, string path)
    {
        if (ValidateURL(url))
            DownloadDataAndSave(url, path);
    }

    public void DownloadImageAndSaveToLocation(string url, string path)
    {
        if (ValidateURL(url))
            DownloadImageAndSave(url, path);
    }

    public void DownloadDataAndSave(string url, string path) => DownloadData_bytes(url, (_, data, _) => Save(path, data));

    public void DownloadImageAndSave(string url, string path) =>
        DownloadImage(url, (_, image, _) => Save(path, image?.EncodePng()));

    protected override void Constructor() => Owner.Persistent = true;

    private static void Save(string path, byte[]? data)
    {
        if (data is { Length: > 0 })
            IOUtilities.CreateDataAtPath(path, data, overwrite: true);
    }

    private HttpCall Upload(HttpMethod method, string url, HttpContent body, Action<string, string, bool>? callback) =>
        DownloadData(new HttpCall(method, url, body), callback);
}
