using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Wallop.Tests;

/// <summary>A real HTTP server on a free loopback port, which records what it is asked and answers as a test says.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    private readonly ConcurrentQueue<Request> received = new();
    private readonly Func<Request, Answer?> answer;

    /// <param name="answer">Runs off the main thread. Null leaves the request hanging, for tests of time limits.</param>
    public LoopbackServer(Func<Request, Answer?> answer)
    {
        this.answer = answer;
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    /// <summary>The scheme, host and port, with no slash at the end.</summary>
    public string Address { get; }

    public IReadOnlyList<Request> Requests => [.. received];

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private async Task Accept()
    {
        while (!closing.IsCancellationRequested)
            _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = connection.GetStream();
        var request = await Read(stream);
        received.Enqueue(request);
        if (answer(request) is not { } reply)
        {
            await Task.Delay(Timeout.Infinite, closing.Token);
            return;
        }

        string head = $"HTTP/1.1 {reply.Status} {(HttpStatusCode)reply.Status}\r\n"
            + $"Content-Length: {reply.ContentLength ?? reply.Body.Length.ToString()}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        if (request.Method != "HEAD")
            await stream.WriteAsync(reply.Body);
    }

    private static async Task<Request> Read(Stream stream)
    {
        // Latin-1 maps each byte to one character, so a binary body survives the reader.
        using var reader = new StreamReader(stream, Encoding.Latin1, detectEncodingFromByteOrderMarks: false, leaveOpen: true);
        string[] start = (await reader.ReadLineAsync() ?? throw new EndOfStreamException()).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            headers[line[..line.IndexOf(':')]] = line[(line.IndexOf(':') + 1)..].Trim();

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new Request(start[0], start[1], headers, Encoding.Latin1.GetBytes(body));
    }

    /// <param name="Path">With its query.</param>
    public sealed record Request(string Method, string Path, IReadOnlyDictionary<string, string> Headers, byte[] Body)
    {
        public string Text => Encoding.UTF8.GetString(Body);

        public override string ToString() => $"{Method} {Path}";
    }

    public sealed record Answer(byte[] Body, int Status = 200)
    {
        public Answer(string text, int status = 200) : this(Encoding.UTF8.GetBytes(text), status) { }

        /// <summary>Sent in place of the true length.</summary>
        public string? ContentLength { get; init; }
    }
}
