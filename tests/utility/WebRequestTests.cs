/*
 * Checks the web request queue against a loopback server whose replies come from Serve. Requests
 * are queued through Web, their callbacks record results in answers through Note, and Finish
 * queues a last request and runs frames until it succeeds. Since requests run one at a time,
 * everything queued earlier has ended by then, so tests assert only after that. The server's own
 * request list shows what was really sent and in what order.
 */
using Answer = Wallop.Tests.LoopbackServer.Answer;

namespace Wallop.Tests;

public sealed class WebRequestTests : IDisposable
{
    private readonly Playthrough game = Playthrough.Bare();
    private readonly LoopbackServer server = new(Serve);
    private readonly List<(string Text, bool Failed)> answers = [];

    private static WebRequest Web => WebRequest.Instance;

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void RequestsRunOneAtATimeEachAfterAProbeOfItsSize()
    {
        (int Bytes, int RequestsSoFar) big = default;
        // The callback notes how many requests the server had seen by then. Two, the probe and the
        // download, proves that the next entry hadn't started.
        Web.DownloadData_bytes(At("/big"), (_, data, _) => big = (data!.Length, server.Requests.Count));
        Web.DownloadData(At("/hello"), Note);
        Finish();

        Assert.Equal((3_500_000, 2), big);
        Assert.Equal([("hello", false)], answers);
        // Only the first four are compared, because Finish adds requests of its own.
        Assert.Equal(["HEAD /big", "GET /big", "HEAD /hello", "GET /hello"], server.Requests.Take(4).Select(each => $"{each}"));
        // 3,500,000 bytes divided by 1,048,576 is about 3.338, logged as 3.34MB.
        Assert.Contains($"data @\"{At("/big")}\" size: 3.34MB", game.Logged);
    }

    /// <summary>
    /// A refused probe or an unreadable length doesn't stop the download. An error status or a
    /// timeout reports failure with empty text, and the queue moves on.
    /// </summary>
    [Theory]
    [InlineData("/no-head", "hello", false)]
    [InlineData("/odd-length", "hello", false)]
    [InlineData("/missing", "", true)]
    [InlineData("/hang", "", true)]
    public void TheQueueGoesOnWhateverTheServerDoes(string path, string text, bool failed)
    {
        // The server never answers /hang, so a short limit spares the test the default wait.
        var limit = path == "/hang" ? TimeSpan.FromSeconds(0.1) : HttpCall.DefaultTimeout;
        Web.DownloadData(new HttpCall(HttpMethod.Get, At(path)) { Timeout = limit }, Note);
        Finish();
        Assert.Equal([(text, failed)], answers);
    }

    [Fact]
    public void TheQueueGoesOnAfterACallbackThrows()
    {
        Web.DownloadData_string(At("/hello"), (_, _, _) => throw new InvalidOperationException());
        Web.DownloadData(At("/hello"), Note);
        // The callback's exception surfaces here, out of the frame loop. Waiting again shows that
        // the second request still runs.
        Assert.Throws<PlaythroughException>(() => game.Until(() => answers.Count == 1));
        game.Until(() => answers.Count == 1);
    }

    [Fact]
    public void AFailureWithoutACallbackIsLoggedAsAFailure()
    {
        Web.DownloadData(At("/missing"));
        Finish();
        Assert.Contains($"Web request failed @\"{At("/missing")}\"\nHTTP 404 NotFound", game.Logged);
        // A failure must not also be logged as a finished download.
        Assert.DoesNotContain(game.Logged, line => line.StartsWith($"Downloaded string from @\"{At("/missing")}"));
    }

    [Fact]
    public void UploadsCarryTheirBodies()
    {
        Web.UploadData(At("/echo"), "a=1", Note);
        // Fields are form-encoded, so the & inside the value becomes %26 and can't be taken for a
        // separator. Raw bytes go out as PUT, text and fields as POST.
        Web.UploadData(At("/echo"), new Dictionary<string, string> { ["name"] = "x&y" }, Note);
        Web.UploadData(At("/echo"), "raw"u8.ToArray(), Note);
        Finish();
        Assert.Equal(["POST a=1", "POST name=x%26y", "PUT raw"], answers.Select(answer => answer.Text));
    }

    [Fact]
    public void OnlyWhatArrivedWholeIsSaved()
    {
        string folder = Path.Combine(game.DataFolder, "downloads");
        // Of these three only hello leaves a file: missing answers 404 and empty has no content.
        foreach (string name in (string[])["hello", "missing", "empty"])
            Web.DownloadDataAndSaveToLocation(At($"/{name}"), Path.Combine(folder, name));
        Web.DownloadImageAndSaveToLocation(At("/image"), Path.Combine(folder, "image"));
        // The reply arrives but is text, not a picture, so no file is written; the plain image
        // download below reports the same case as a failure.
        Web.DownloadImageAndSave(At("/hello"), Path.Combine(folder, "no-image"));
        Web.DownloadImage(At("/hello"), (_, _, failed) => answers.Add(("", failed)));
        // An address that isn't accepted gives null at once and queues nothing, so no callback is
        // due.
        Assert.Null(Web.DownloadImage("ftp://localhost/image"));
        Finish();

        Assert.Equal(["hello", "image"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        Assert.Equal(new Vector2(3, 2), IOUtilities.GetTextureAtPath(Path.Combine(folder, "image"))!.Size);
        Assert.Equal([("", true)], answers);
        Assert.Contains("Url not valid!", game.Logged);
    }

    [Fact]
    public void AnEntryFromAnotherThreadStartsOnTheMainOne()
    {
        // Web is read here, on the main thread, so the other thread only uses an instance that
        // already exists.
        var (web, main, sentOnMain) = (Web, MainThread.Current, new List<bool>());

        // A local host answers on the thread that sends to it.
        HttpCall.LocalHosts["here.invalid"] = _ =>
        {
            sentOnMain.Add(main.IsCaller);
            return new HttpResponseMessage();
        };
        var other = new Thread(() => web.DownloadData("http://here.invalid/", Note));
        other.Start();
        // The thread has ended before any frame runs, so it can only have queued the entry. The
        // two values recorded are for the probe and the download.
        other.Join();
        game.Until(() => answers.Count == 1);
        Assert.Equal([true, true], sentOnMain);
    }

    [Fact]
    public void GeolocationNeedsAHostAndItsKeyIsNeverLogged()
    {
        // No host is configured yet, so the callback gets a failure with empty text.
        Web.GetGeoData(Note);
        Finish();
        Assert.Equal([("", true)], answers);

        string settings = $$"""{"geolocationHost": "{{server.Address}}", "geolocationKey": "zq7x"}""";
        File.WriteAllText(Path.Combine(game.DataFolder, "wallop.json"), settings);
        Config.Load("wallop.json");
        Web.GetGeoData(Note);
        Finish();

        // The reply echoes the requested path, which proves that the key was sent, while the last
        // check shows that no log line contains it.
        Assert.Equal(("You asked for /?api-key=zq7x", false), answers[1]);
        Assert.Equal("", server.Requests.Single(each => $"{each}" == "GET /?api-key=zq7x").Headers["Cookie"]);
        Assert.DoesNotContain(game.Logged, line => line.Contains("zq7x"));
    }

    /// <summary>
    /// Arms are tried from the top, so the HEAD cases must stand before the general ones: /no-head
    /// refuses the probe with 405 but answers a GET with hello. A null result leaves the request
    /// unanswered.
    /// </summary>
    private static Answer? Serve(LoopbackServer.Request request) => (request.Method, request.Path) switch
    {
        ("HEAD", "/no-head") => new Answer("", 405),
        ("HEAD", "/odd-length") => new Answer("") { ContentLength = "plenty" },
        (_, "/hello" or "/no-head" or "/odd-length") => new Answer("hello"),
        (_, "/big") => new Answer(new byte[3_500_000]),
        (_, "/empty") => new Answer(""),
        (_, "/image") => new Answer(new Texture(3, 2).EncodePng()),
        (_, "/echo") => new Answer($"{request.Method} {request.Text}"),
        (_, "/missing") => new Answer("Nothing here", 404),
        (_, "/hang") => null,
        _ => new Answer($"You asked for {request.Path}"),
    };

    private string At(string path) => server.Address + path;

    private void Note(string url, string text, bool failed) => answers.Add((text, failed));

    /// <summary>Queues one more request and waits for it, which shows that the queue got through all before it.</summary>
    private void Finish()
    {
        bool reached = false;
        // The path has no arm in Serve and gets the default reply; only a success sets the flag.
        Web.DownloadData_string(At("/last"), (_, _, failed) => reached = !failed);
        game.Until(() => reached);
    }
}
