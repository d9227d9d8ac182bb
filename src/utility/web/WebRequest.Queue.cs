/*
 * Runs queued web requests one after another. Enqueue adds an entry and wakes the downloader if it
 * is idle; Download probes the size, sends the real request and hands the result to Deliver, then
 * StartDownloader takes the next entry. The static queue is guarded by locking the queue itself,
 * while Downloader belongs to the instance and is touched on the main thread.
 */
namespace QuorUtils;

// The queue. Entries may be added from any thread; everything else happens on the main one.
public sealed partial class WebRequest
{
    private static readonly string[] SizeUnits = ["B", "KB", "MB", "GB", "TB", "PB", "EB"];

    private readonly MainThread mainThread = MainThread.Current;
    private Routine? Downloader;

    /// <summary>
    /// EnsureInitialized gives racing threads the same queue, which matters because that object is
    /// also the lock.
    /// </summary>
    private static Queue<Request> requests => LazyInitializer.EnsureInitialized(ref field);

    /// <summary>Drops the entry in progress, if any, and starts on the next.</summary>
    public void StartDownloader()
    {
        StopDownloader();
        Request? next;
        lock (requests)
            requests.TryDequeue(out next);
        if (next is not null)
            Downloader = Run(Download(next));
    }

    /// <summary>
    /// The entry in progress has already left the queue, so stopping it while it waits for an
    /// answer means its callbacks do not run. Waiting entries stay queued.
    /// </summary>
    public void StopDownloader()
    {
        Downloader?.Stop();
        Downloader = null;
    }

    private HttpCall Enqueue(Request entry)
    {
        lock (requests)
            requests.Enqueue(entry);
        if (mainThread.IsCaller)
            StartIfIdle();
        else
            mainThread.Post(StartIfIdle);
        return entry.request;
    }

    private void StartIfIdle()
    {
        if (Downloader is not { IsRunning: true })
            StartDownloader();
    }

    private IEnumerator<Wait> Download(Request entry)
    {
        using (var probe = new HttpCall(HttpMethod.Head, entry.request.Url) { Timeout = entry.request.Timeout })
        {
            yield return probe.Send();
            // A failed probe is logged and the download still goes ahead.
            LogSize(entry, probe);
        }

        // Started after the probe, so the logged time covers the real request alone.
        float start = Time.Real;
        yield return entry.request.Send();
        try
        {
            Deliver(entry, Time.Real - start);
        }
        finally
        {
            // A callback that throws must not hold up the entries behind it.
            StartDownloader();
        }
    }

    private static void LogSize(Request entry, HttpCall probe)
    {
        if (probe.Failed)
        {
            EditorDebug.LogError(entry.Redact($"Error retrieving size of data @\"{probe.Url}\"\n{probe.Error}"));
            return;
        }
        // A missing or unreadable length counts as 0.
        long bytes = long.TryParse(probe.Header("Content-Length"), out long length) ? length : 0;
        EditorDebug.Log(entry.Redact($"data @\"{probe.Url}\" size: {(bytes > 0 ? SizeText(bytes) : "0")}"));
    }

    private static string SizeText(float size)
    {
        int unit = 0;
        // 1536 becomes 1.5 and shows as KB, while exactly 1024 stays in B. The bound on unit stops
        // at the last name.
        for (; size > 1024 && unit < SizeUnits.Length - 1; unit++)
            size /= 1024;
        return $"{size:N2}{SizeUnits[unit]}";
    }

    private static void Deliver(Request entry, float seconds)
    {
        var call = entry.request;
        bool wantsImage = entry.type == Request.RequestType.texture;
        var image = wantsImage && !call.Failed ? PullImageFromRequest(call) : null;
        // An answer that arrives but yields no image also counts as failed.
        string? error = call.Error ?? (wantsImage && image is null ? "The answer is not an image." : null);
        bool failed = error is not null;
        if (failed)
            FileLogger.LogErrorToFile(entry.Redact($"Web request failed @\"{call.Url}\"\n{error}"));
        else
            FileLogger.LogToFile(entry.Redact(SuccessLine(entry, seconds)));
        call.Dispose();

        // On failure the text callback gets an empty string and the other two get null.
        entry.generalAction?.Invoke(call.Url, failed ? "" : call.Text, failed);
        entry.byteAction?.Invoke(call.Url, failed ? null : call.Bytes, failed);
        entry.textureAction?.Invoke(call.Url, image, failed);
    }

    private static string SuccessLine(Request entry, float seconds)
    {
        string origin = $"from @\"{entry.request.Url}\" Time passed: {seconds:0.00}s";
        return entry.type switch
        {
            Request.RequestType.bytes => $"Downloaded Bytes {origin}",
            Request.RequestType.texture => $"Downloaded Image {origin}",
            _ => $"Downloaded string {origin}\n[TEXT]\n{entry.request.Text}",
        };
    }
}
