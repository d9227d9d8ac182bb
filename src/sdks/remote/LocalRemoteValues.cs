using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Wallop.Sdks;

/// <summary>Remote values from a JSON object of key to value: at the configured address, else in the data folder.</summary>
public sealed class LocalRemoteValues : IRemoteValues
{
    public const string FileName = "remote.json";

    private const string CacheName = "remote-cache.json";
    private const long MaxAnswerBytes = 1 << 20;
    private const int DefaultThrottleSeconds = 60;

    private readonly string url = ServiceSettings.RemoteValuesUrl;
    private readonly DataFolder folder = App.Data;
    private Dictionary<string, string> defaults = [];
    private Snapshot? fetched;
    private Snapshot? active;

    /// <summary>
    /// What an earlier launch activated from the same address holds until a fetch replaces it. The cache and the file are
    /// read at launch, before play; what is written in play goes to the folder's writer.
    /// </summary>
    public LocalRemoteValues() => active = fetched = ReadCache();

    public FetchInfo LastFetch { get; private set; } = new(FetchInfo.Outcome.Pending);

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) =>
        this.defaults = defaults.ToDictionary(
            pair => pair.Key, pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? "");

    public Task Fetch(TimeSpan cacheExpiry)
    {
        var now = Clock.Now;
        LastFetch = new FetchInfo(FetchInfo.Outcome.Pending);
        if (url.Length == 0)
            ReadFile(now);
        else if (fetched is not null && fetched.FetchedAt <= now && now - fetched.FetchedAt < cacheExpiry)
            Succeed(fetched);
        else
            return Download(now);
        return Task.CompletedTask;
    }

    public void Activate()
    {
        if (active == fetched)
            return;
        active = fetched;
        if (url.Length > 0)
            WriteCache();
    }

    public string GetValue(string key) => active?.Values.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");

    // The cache is there to spare the network, so the file is read at every launch and an edit shows at once.
    private void ReadFile(DateTime now)
    {
        try
        {
            Accept(ReadText(FileName) ?? "{}", folder.Shown(FileName), now);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Fail(folder.Shown(FileName), failure.Message);
        }
    }

    /// <summary>
    /// The answer comes on the network's thread, but is taken on the main one, in the first frame after it came, so that
    /// what the game does with it lands in a frame that the frames decide.
    /// </summary>
    private Task Download(DateTime now)
    {
        var call = new HttpCall(HttpMethod.Get, url) { MaxBytes = MaxAnswerBytes };
        var taken = new TaskCompletionSource();
        _ = call.SendAsync();
        Stage.Add(new SceneObject("RemoteValuesDownload") { Persistent = true }.With(new Answer(call, () =>
        {
            Take(call, now);
            taken.SetResult();
        })));
        return taken.Task;
    }

    private void Take(HttpCall call, DateTime now)
    {
        if (call.Status == System.Net.HttpStatusCode.TooManyRequests)
        {
            int seconds = int.TryParse(call.Header("Retry-After"), out int asked) ? asked : DefaultThrottleSeconds;
            LastFetch = new(FetchInfo.Outcome.Failure, FetchInfo.Failure.Throttled) { ThrottledUntil = now.AddSeconds(seconds) };
        }
        else if (call.Error is { } error)
        {
            Fail("the configured address", error);
        }
        else
        {
            Accept(call.Text, "the configured address", now);
        }
    }

    private void Accept(string json, string source, DateTime now)
    {
        try
        {
            var values = Json.Read<Dictionary<string, JsonElement>>(json)
                .Where(pair => pair.Value.ValueKind != JsonValueKind.Null)
                .ToDictionary(pair => pair.Key, pair => pair.Value.ToString());
            Succeed(new Snapshot { Url = url, FetchedAt = now, Values = values });
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            Fail(source, failure.Message);
        }
    }

    private void Succeed(Snapshot snapshot)
    {
        fetched = snapshot;
        LastFetch = new FetchInfo(FetchInfo.Outcome.Success) { FetchedAt = snapshot.FetchedAt };
    }

    private void Fail(string source, string why)
    {
        Log.Warning($"No remote values from {source}: {why}");
        LastFetch = new FetchInfo(FetchInfo.Outcome.Failure, FetchInfo.Failure.Error);
    }

    private Snapshot? ReadCache()
    {
        try
        {
            var cached = ReadText(CacheName) is { } text ? Json.TryRead<Snapshot>(text) : null;
            return cached is { Values: not null } && cached.Url == url ? cached : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // Activated in play, so written by the folder's writer: only the newest values are worth writing.
    private void WriteCache()
    {
        byte[] bytes = Encoding.UTF8.GetBytes(Json.Write(active));
        App.Writer.Post(CacheName, folder =>
        {
            try
            {
                folder.Replace(CacheName, bytes);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"Cannot write {folder.Shown(CacheName)}: {failure.Message}");
            }
        });
    }

    // An editor may put a byte-order mark in front, which JSON does not allow but which holds nothing.
    private string? ReadText(string name) => folder.Read(name, MaxAnswerBytes) is { } bytes
        ? Encoding.UTF8.GetString(bytes.AsSpan(bytes.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0))
        : null;

    /// <summary>Waits in the frames for a download to end, and hands it over.</summary>
    private sealed class Answer(HttpCall call, Action take) : Behaviour
    {
        protected override void OnFrame()
        {
            if (!call.IsDone)
                return;
            using (call)
                take();
            Owner.Destroy();
        }
    }

    private sealed class Snapshot
    {
        public string Url = "";
        public DateTime FetchedAt;
        public Dictionary<string, string> Values = [];
    }
}
