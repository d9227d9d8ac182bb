using System.Collections.Concurrent;
using System.Net;
using System.Text;

namespace Wallop.Engine;

/// <summary>One web request, bounded in time and size. A routine sends it and waits for <see cref="IsDone"/>.</summary>
public sealed class HttpCall(HttpMethod method, string url, HttpContent? body = null) : IDisposable
{
    [Lasting]
    private static readonly Lazy<HttpClient> Client = new(() =>
        new HttpClient(new SocketsHttpHandler { UseCookies = false }) { Timeout = System.Threading.Timeout.InfiniteTimeSpan });

    private readonly Dictionary<string, string> answerHeaders = new(StringComparer.OrdinalIgnoreCase);
    private readonly CancellationTokenSource cancel = new();
    private Task? transfer;
    private byte[]? whole;

    [Lasting]
    private static readonly ConcurrentDictionary<HttpCall, bool> Sending = new();

    /// <summary>Hosts that are answered inside this process, by name; a request to one opens no connection.</summary>
    public static Dictionary<string, Func<HttpRequestMessage, HttpResponseMessage>> LocalHosts => field ??= [];

    /// <summary>The requests sent and not yet ended, for a host that runs frames faster than the network answers.</summary>
    public static ICollection<HttpCall> UnderWay => Sending.Keys;

    /// <summary>The time limit of requests that do not set their own.</summary>
    public static TimeSpan DefaultTimeout { get; set; } = TimeSpan.FromSeconds(20);

    public string Url => url;
    public HttpMethod Method => method;
    public Dictionary<string, string> RequestHeaders { get; } = [];
    public TimeSpan Timeout { get; init; } = DefaultTimeout;
    public long MaxBytes { get; init; } = 16 << 20;

    public bool IsDone => transfer?.IsCompleted == true;

    /// <summary>Why the request failed, in the network or by its status; null when it did not.</summary>
    public string? Error { get; private set; }

    /// <summary>Null until an answer has come.</summary>
    public HttpStatusCode? Status { get; private set; }

    /// <summary>
    /// An array to read the body into, for a caller that fetches large bodies one after another: the body is then the start
    /// of it, and no array is made for each. One that does not fit is read as if none were given.
    /// </summary>
    public byte[]? Into { get; init; }

    public bool Failed => Error is not null;

    /// <summary>The body, in <see cref="Into"/> when it fits there.</summary>
    public ReadOnlyMemory<byte> Body { get; private set; }

    /// <summary>The body in an array of its own, which a body read into <see cref="Into"/> is copied to.</summary>
    public byte[] Bytes => whole ??= Body.ToArray();

    public string Text => Encoding.UTF8.GetString(Body.Span);

    public static HttpCall Get(string url) => new(HttpMethod.Get, url);

    public string? Header(string name) => answerHeaders.GetValueOrDefault(name);

    /// <summary>Starts the request and gives the wait for its end.</summary>
    public Wait Send()
    {
        _ = SendAsync();
        return Wait.Until(() => IsDone);
    }

    /// <summary>Starts the request for a caller that is not a routine. The task may end on any thread.</summary>
    public Task SendAsync() => transfer ??= Transfer();

    /// <summary>Abandons the request if it is still under way.</summary>
    public void Dispose() => cancel.Cancel();

    private async Task Transfer()
    {
        Sending[this] = true;
        try
        {
            cancel.CancelAfter(Timeout);
            using var request = new HttpRequestMessage(method, new Uri(url, UriKind.Absolute)) { Content = body };
            foreach (var (name, value) in RequestHeaders)
                request.Headers.TryAddWithoutValidation(name, value);

            using var answer = LocalHosts.TryGetValue(request.RequestUri!.Host, out var serve)
                ? serve(request)
                : await Client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel.Token)
                    .ConfigureAwait(false);
            Status = answer.StatusCode;
            foreach (var (name, values) in answer.Headers.NonValidated.Concat(answer.Content.Headers.NonValidated))
                answerHeaders[name] = values.ToString();
            if (method != HttpMethod.Head)
                await Read(answer.Content).ConfigureAwait(false);
            if (!answer.IsSuccessStatusCode)
                Error = $"HTTP {(int)answer.StatusCode} {answer.ReasonPhrase}";
        }
        catch (OperationCanceledException)
        {
            Error = "Request timeout";
        }
        catch (Exception failure)
            when (failure is HttpRequestException or IOException or UriFormatException or NotSupportedException)
        {
            Error = failure.Message;
        }
        finally
        {
            Sending.TryRemove(this, out _);
        }
    }

    /// <summary>
    /// The body, read into one array of the length the server gives, or into the caller's, so that a large download is held
    /// once and leaves no buffers behind: buffered by the content, it would be copied out of borrowed blocks that the pool
    /// then keeps.
    /// </summary>
    private async Task Read(HttpContent content)
    {
        long? length = content.Headers.ContentLength;
        if (length > MaxBytes)
            throw new HttpRequestException($"The answer is larger than {MaxBytes} bytes.");
        var stream = await content.ReadAsStreamAsync(cancel.Token).ConfigureAwait(false);
        await using (stream.ConfigureAwait(false))
        {
            if (length is { } known)
            {
                var own = known <= Into?.Length ? null : GC.AllocateUninitializedArray<byte>((int)known);
                var bytes = own ?? Into.AsMemory(0, (int)known);
                await stream.ReadExactlyAsync(bytes, cancel.Token).ConfigureAwait(false);
                (Body, whole) = (bytes, own);
                return;
            }

            // Without a length, the body grows as it comes, and no further than the limit.
            using var grown = new MemoryStream();
            var block = new byte[16 << 10];
            for (int read; (read = await stream.ReadAsync(block, cancel.Token).ConfigureAwait(false)) > 0;)
            {
                if (grown.Length + read > MaxBytes)
                    throw new HttpRequestException($"The answer is larger than {MaxBytes} bytes.");
                grown.Write(block, 0, read);
            }
            Body = whole = grown.ToArray();
        }
    }
}
