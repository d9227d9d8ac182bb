namespace Wallop.Services;

public partial class PluginInterface
{
    // The feed and the images: their downloads and their cache.
    public partial class QuorHouseAdManager
    {
        public const int MINUTES_BEFORE_DATA_REFRESH = 60;

        private const string LastUpdateKey = "TimeOfLastAdvertUpdate";
        private const string FeedKey = "HOUSEADDATA";
        private const string FeedPath = "/true";
        private const float SecondsBeforeDownload = 2;
        private const int MostFeedBytes = 256 << 10;
        private const int MostImageBytes = 4 << 20;

        /// <summary>
        /// The pictures of all the adverts together, each its share: 24 MB in memory, and as PNG at most as much on disk.
        /// </summary>
        private const long MostPicturePixels = 6 << 20;

        /// <summary>The whole cache folder, the feed and the pictures: it never reaches 32 MB, whatever the feed holds.</summary>
        private const long MostCacheBytes = 30 << 20;

        /// <summary>A PNG of pixels that do not compress: four bytes a pixel, and a little for its rows and blocks.</summary>
        private const float MostPngBytesPerPixel = 4.1f;
        private const int PngHeaderBytes = 4 << 10;

        /// <summary>The longest side of a window that the game opens (its option --size), so the most pixels to a unit.</summary>
        private const float LargestWindowSide = 8192;

        private const int LargestRejectedSide = 20;
        private const float FirstRetryPause = 2;
        private const float LongestRetryPause = 600;

        /// <summary>Runs after every attempt to download the feed, whatever came of it.</summary>
        public Action? OnAdsFetched;

        private bool m_IsDownloadingNewData;
        private bool m_IsDownloadingImage;
        private bool m_PicturesSinceCompaction;

        /// <summary>
        /// What the pictures are downloaded into, one after another, while there are pictures to fetch: an array of megabytes
        /// for each would be garbage that only a full collection frees.
        /// </summary>
        private byte[]? m_PictureDownload;
        private string m_DataSrc = "";

        public bool adsLoaded { get; private set; }

        /// <summary>The largest area, in interface units, that a renderer shows a picture in. Until told, the screen.</summary>
        public static Vector2 LargestPictureArea { get; private set; }

        private const string CacheFolderName = "HouseAds";
        private const string DataCacheFileName = "advertCache.txt";

        /// <summary>A picture is kept no larger than a slot of this size shows it at in the largest window.</summary>
        public static void ShowsPicturesIn(Vector2 area) => LargestPictureArea = Vector2.Max(LargestPictureArea, area);

        public void Create() => GetDataFromServer(force: true);

        public void GetDataFromServer(bool force) => Run(Refresh(force));

        // The cached feed is read off the game's thread, then downloaded afresh where it is due.
        private IEnumerator<Wait> Refresh(bool force)
        {
            var cached = TryRead(DataCacheFileName, MostFeedBytes);
            yield return Wait.Until(() => cached.IsCompleted);
            LoadDataFromCache(cached.Result);
            if (force || (RequiresDataUpdate() && HouseAdsIDs.HouseAdLink.Length > 0))
                Run(DownloadFeed());
        }

        public bool RequiresDataUpdate() =>
            !Clock.TryParse(Prefs.GetString(LastUpdateKey), out var last)
            || (Clock.Now - last).TotalMinutes >= MINUTES_BEFORE_DATA_REFRESH;

        protected override void OnCreate()
        {
            if (HouseAdsIDs.HouseAdLink.Length > 0)
                Create();
        }

        protected override void OnFrame()
        {
            if (m_IsDownloadingNewData || m_IsDownloadingImage)
                return;
            foreach (var advert in m_AdvertList)
            {
                if (advert is { active: true, image: null } && Time.Real >= advert.RetryAt)
                {
                    Run(LoadImage(advert));
                    return;
                }
            }
            m_PictureDownload = null;
            if (m_PicturesSinceCompaction)
            {
                m_PicturesSinceCompaction = false;
                _ = Worker.Run(CompactTheHeap);
            }
        }

        /// <summary>
        /// Each picture leaves its file and its PNG behind, large arrays that lie among the few that last, and play allocates
        /// too little to fill the holes. Once the feed's pictures are all in, the heap is compacted and its free memory handed
        /// back: a pause of a few milliseconds, once.
        /// </summary>
        private static bool CompactTheHeap()
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            return true;
        }

        /// <summary>
        /// What a picture is decoded to: its most pixels and largest size, taken on the game thread when its load begins, so
        /// that the decoding itself may run on another.
        /// </summary>
        private readonly record struct PictureShape(Vector2 Largest, long MostPixels);

        /// <summary>A picture decoded and reduced, and for a download also its PNG for the cache.</summary>
        private readonly record struct Prepared(Texture? Image, byte[]? Png);

        /// <summary>
        /// Decoding a picture of the largest size, and encoding its PNG, take longer than a frame: they run on a worker while
        /// the frames go on. The cache is read and written by the data folder's writer.
        /// </summary>
        private static IEnumerable<Wait> OffTheGameThread(Func<Prepared> work, Action<Prepared> take)
        {
            var task = Worker.Run(work);
            yield return Wait.Until(() => task.IsCompleted);
            take(task.GetAwaiter().GetResult());
        }

        private static Prepared Decoded(ReadOnlyMemory<byte> bytes, PictureShape shape, bool encode)
        {
            var image = Texture.Decode(bytes, shape.Largest, shape.MostPixels);
            return new(image, encode ? image?.EncodePng() : null);
        }

        private Texture? AcceptedLocalImage(string name, Texture? image)
        {
            if (image is { Width: > LargestRejectedSide, Height: > LargestRejectedSide })
                return image;
            EditorDebug.LogError($"QuorHouseAdManager: Error loading image: {Path.Combine(App.Data.Shown(CacheFolderName), name)}");
            return null;
        }

        /// <summary>
        /// Reads a file of the cache on the folder's writer; null when the file is missing or cannot be read. An entry that is
        /// no file of ours is set aside.
        /// </summary>
        private static Task<byte[]?> TryRead(string name, long maxBytes) => App.Writer.Read(data =>
        {
            byte[]? content = null;
            UseCache(() =>
            {
                using var folder = data.Subfolder(CacheFolderName, create: false);
                content = folder?.ReadOrSetAside(name, maxBytes);
            });
            return content;
        });

        /// <summary>Hands a use of the cache to the folder's writer; one with a key takes the place of one not begun.</summary>
        private static void InCache(string? key, Action<DataFolder> use) => App.Writer.Post(key, data => UseCache(() => use(data)));

        /// <summary>A cache that cannot be read or written only costs a download.</summary>
        private static void UseCache(Action use)
        {
            try
            {
                use();
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                EditorDebug.LogWarning($"QuorHouseAdManager: The cache cannot be used: {failure.Message}");
            }
        }

        private static void WarnOfUnreadableFeed() => EditorDebug.LogWarning("Old HouseAd data is XML. Re-downloading as JSON");

        /// <summary>The folder is held open, and the file reached through it, so that nothing is written outside it.</summary>
        private static void WriteToCache(string name, byte[] bytes) => InCache($"{CacheFolderName}/{name}", data => Replace(data, name, bytes));

        private static void Replace(DataFolder data, string name, byte[] bytes)
        {
            using var folder = data.Subfolder(CacheFolderName, create: true)!;
            folder.Replace(name, bytes);
        }

        /// <summary>
        /// Each advert's share of the pictures, so that all of them together stay within the limits in memory and on disk.
        /// The largest is what the largest slot shows in the largest window.
        /// </summary>
        private PictureShape Shape()
        {
            var area = LargestPictureArea == Vector2.Zero ? Screen.Area.Size : LargestPictureArea;
            float pixelsToAUnit = LargestWindowSide / MathF.Max(Screen.Width, Screen.Height);
            return new(area * pixelsToAUnit, PixelsPerPicture);
        }

        private long PixelsPerPicture => MostPicturePixels / Math.Max(m_AdvertList.Count, 1);

        private long BytesPerPicture => (long)(PixelsPerPicture * MostPngBytesPerPixel) + PngHeaderBytes;

        /// <summary>
        /// The folder keeps the feed and the pictures of its adverts, each within its share, and no other file. Only its
        /// own files are deleted: a link or a folder in it is left, and never followed.
        /// </summary>
        private void KeepOnlyThisFeed()
        {
            var wanted = m_AdvertList.Select(ImageName).ToHashSet();
            long bytesPerPicture = BytesPerPicture;
            InCache(null, data => KeepOnly(data, wanted, bytesPerPicture));
        }

        private static void KeepOnly(DataFolder data, HashSet<string> wanted, long bytesPerPicture)
        {
            using var folder = data.Subfolder(CacheFolderName, create: false);
            if (folder is null)
                return;
            foreach (var (name, kind, length) in folder.Entries())
            {
                bool kept = kind != DataFolder.Kind.File || name == DataCacheFileName
                    || (wanted.Contains(name) && length <= bytesPerPicture);
                if (!kept)
                    folder.Delete(name);
            }
        }

        /// <summary>A picture that would take more than its share of the cache, or overfill it, is only kept in memory.</summary>
        private void CachePicture(string name, byte[] png)
        {
            if (png.Length > BytesPerPicture)
            {
                NotCaching(name);
                return;
            }
            InCache($"{CacheFolderName}/{name}", data =>
            {
                long others;
                using (var folder = data.Subfolder(CacheFolderName, create: false))
                    others = folder?.Entries().Where(entry => entry.Kind == DataFolder.Kind.File && entry.Name != name).Sum(entry => entry.Length) ?? 0;
                if (others + png.Length <= MostCacheBytes)
                    Replace(data, name, png);
                else
                    NotCaching(name);
            });
        }

        private static void NotCaching(string name) =>
            EditorDebug.LogWarning($"QuorHouseAdManager: Not caching {name}: the cache would pass {MostCacheBytes} bytes.");

        /// <summary>The slot id comes from the feed. Escaped, it holds no separator to lead out of the folder.</summary>
        private static string ImageName(QuorHouseAd advert) => $"{Uri.EscapeDataString(advert.slotId)}{advert.updateTime}.png";

        private void LoadDataFromCache(byte[]? cached)
        {
            m_DataSrc = cached is not null ? System.Text.Encoding.UTF8.GetString(cached) : m_DataSrc;
            if (m_DataSrc.Length == 0)
            {
                EditorDebug.Log("QuorHouseAdManager: Data Cache Not Found.");
                return;
            }

            // The pictures come from the cache a frame or so later, one at a time, as downloads do.
            ParseDataFile();
            AdvertDataUpdated();
        }

        private void ParseDataFile()
        {
            if (HouseAdFeed.TryParse(m_DataSrc) is { } adverts)
            {
                // A picture already in memory is kept rather than decoded again, so that a refresh of the same feed never
                // leaves a slot without one.
                var shown = m_AdvertList.Where(advert => advert.image is not null)
                    .GroupBy(ImageName).ToDictionary(same => same.Key, same => same.First().image);
                foreach (var advert in adverts)
                    advert.image = shown.GetValueOrDefault(ImageName(advert));
                m_AdvertList = adverts;
                KeepOnlyThisFeed();
                return;
            }
            WarnOfUnreadableFeed();
            Run(DownloadFeed());
        }

        private IEnumerator<Wait> DownloadFeed()
        {
            if (m_IsDownloadingNewData)
                yield break;
            m_IsDownloadingNewData = true;
            yield return Wait.Seconds(SecondsBeforeDownload);

            string url = HouseAdsIDs.HouseAdLink + FeedPath;
            if (url == FeedPath)
            {
                EditorDebug.LogError("QuorHouseAdManager: Data download string was empty");
            }
            else
            {
                using var call = new HttpCall(HttpMethod.Get, url) { MaxBytes = MostFeedBytes };
                yield return call.Send();
                TakeFeed(call);
            }

            if (m_DataSrc.Length > 0)
                ParseDataFile();
            else
                EditorDebug.LogError($"Advert data source was empty! From link: {url}");
            m_AdSlots = [];
            m_IsDownloadingNewData = false;
            OnAdsFetched?.Invoke();
        }

        private void TakeFeed(HttpCall call)
        {
            if (call.Failed)
            {
                EditorDebug.LogError($"Data Download Error({call.Url}): {call.Error}");
                return;
            }
            if (HouseAdFeed.TryParse(call.Text) is null)
            {
                WarnOfUnreadableFeed();
                return;
            }

            m_DataSrc = call.Text;
            Prefs.SetString(LastUpdateKey, Clock.ToText(Clock.Now));
            Prefs.Flush();
            Prefs.SetString(FeedKey, m_DataSrc);
            WriteToCache(DataCacheFileName, call.Bytes);
            AdvertDataUpdated();
            adsLoaded = true;
        }

        private IEnumerator<Wait> LoadImage(QuorHouseAd advert)
        {
            m_IsDownloadingImage = true;
            var shape = Shape();
            string name = ImageName(advert);
            var read = TryRead(name, MostImageBytes);
            yield return Wait.Until(() => read.IsCompleted);
            if (read.Result is { } cached)
            {
                foreach (var wait in OffTheGameThread(() => Decoded(cached, shape, encode: false),
                    made => advert.image = AcceptedLocalImage(name, made.Image)))
                    yield return wait;
                if (advert.image is not null)
                    AdvertImageDownloaded(advert.slotId);
            }
            if (advert.image is null)
            {
                using var call = new HttpCall(HttpMethod.Get, advert.imageURL)
                {
                    MaxBytes = MostImageBytes,
                    Into = m_PictureDownload ??= GC.AllocateUninitializedArray<byte>(MostImageBytes),
                };
                yield return call.Send();
                if (call.Failed)
                {
                    TakeImage(advert, call, default);
                }
                else
                {
                    foreach (var wait in OffTheGameThread(() => Decoded(call.Body, shape, encode: true),
                        made => TakeImage(advert, call, made)))
                        yield return wait;
                }
            }
            m_PicturesSinceCompaction |= advert.image is not null;
            m_IsDownloadingImage = false;
        }

        private void TakeImage(QuorHouseAd advert, HttpCall call, Prepared made)
        {
            advert.image = made.Image;
            if (made is { Image: not null, Png: { } png })
            {
                CachePicture(ImageName(advert), png);
                AdvertImageDownloaded(advert.slotId);
                return;
            }

            EditorDebug.LogError($"Image Download error: {call.Error ?? "The answer is not a picture."}");
            advert.RetryPause = Math.Clamp(advert.RetryPause * 2, FirstRetryPause, LongestRetryPause);
            advert.RetryAt = Time.Real + advert.RetryPause;
        }
    }
}
