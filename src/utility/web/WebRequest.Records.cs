namespace QuorUtils;

// What is queued, and the shapes that callers keep their own notes in.
public sealed partial class WebRequest
{
    /// <summary>A request that is not sent yet, and the one callback that matches its type.</summary>
    public sealed class Request(HttpCall request, Request.RequestType type)
    {
        public readonly HttpCall request = request;
        public readonly RequestType type = type;
        public Action<string, string, bool>? generalAction;
        public Action<string, byte[]?, bool>? byteAction;
        public Action<string, Texture?, bool>? textureAction;

        public enum RequestType
        {
            general,
            bytes,
            texture,
        }

        /// <summary>A key in the address that must stay out of the log, even where the server repeats it.</summary>
        internal string Secret { get; init; } = "";

        internal string Redact(string line) =>
            Secret.Length == 0 ? line : line.Replace(Uri.EscapeDataString(Secret), "***").Replace(Secret, "***");
    }

    /// <summary>The geolocation service's answer, which the queue hands over unparsed.</summary>
    public sealed class GeoData
    {
        public Currency currency = new();

        public sealed class Currency
        {
            public string symbol = "";
        }
    }

    public sealed record StringRequests(HttpCall request, Action<string, string, bool>? action);

    public sealed record TextureRequests(HttpCall request, Action<string, Texture?, bool>? action);

    public sealed record WebTextureSaveData(string url, string path);
}
