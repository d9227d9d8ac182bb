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
        private const int LargestRejectedSide = 20;
        private const float FirstRetryPause = 2;
        private const float LongestRetryPause = 600;

        /// <summary>Runs after every attempt to download the feed, whatever came of it.</summary>
        public Action? OnAdsFetched;

        private bool m_IsDownloadingNewData;
        private bool m_IsDownloadingImage;
        private string m_DataSrc = "";

        public bool adsLoaded { get; private set; }

        private string cachePath => field ??= Path.Combine(App.DataFolder, "HouseAds");
        private string dataCacheFilePath => field ??= Path.Combine(cachePath, "advertCache.txt");

        public void Create() => GetDataFromServer(force: true);

        public void GetDataFromServer(bool force)
        {
            LoadDataFromCache();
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
        }

        private static Texture? GetLocalImage(string path)
        {
            if (!File.Exists(path))
                return null;
            var image = TryRead(path, File.ReadAllBytes) is { } bytes ? Texture.Decode(bytes) : null;
            if (image is { Width: > LargestRejectedSide, Height: > LargestRejectedSide })
                return image;
            EditorDebug.LogError($"QuorHouseAdManager.GetLocalImage() - Error loading image: {path}");
            return null;
        }

        private static T? TryRead<T>(string path, Func<string, T> read) where T : class
        {
            T? content = null;
            UseCache(() => content = File.Exists(path) ? read(path) : null);
            return content;
        }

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

        private void WriteToCache(string path, byte[] bytes) => UseCache(() =>
        {
            Directory.CreateDirectory(cachePath);
            File.WriteAllBytes(path, bytes);
        });

        /// <summary>The slot id comes from the feed. Escaped, it holds no separator to lead out of the folder.</summary>
        private string ImagePath(QuorHouseAd advert) =>
            Path.Combine(cachePath, $"{Uri.EscapeDataString(advert.slotId)}{advert.updateTime}.png");

        private void LoadDataFromCache()
        {
            m_DataSrc = TryRead(dataCacheFilePath, File.ReadAllText) ?? m_DataSrc;
            if (m_DataSrc.Length == 0)
            {
                EditorDebug.Log("QuorHouseAdManager: Data Cache Not Found.");
                return;
            }

            ParseDataFile();
            AdvertDataUpdated();
            foreach (var advert in m_AdvertList)
            {
                advert.image = GetLocalImage(ImagePath(advert));
                AdvertImageDownloaded(advert.slotId);
            }
        }

        private void ParseDataFile()
        {
            if (HouseAdFeed.TryParse(m_DataSrc) is { } adverts)
            {
                m_AdvertList = adverts;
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
            WriteToCache(dataCacheFilePath, call.Bytes);
            AdvertDataUpdated();
            adsLoaded = true;
        }

        private IEnumerator<Wait> LoadImage(QuorHouseAd advert)
        {
            m_IsDownloadingImage = true;
            advert.image = GetLocalImage(ImagePath(advert));
            if (advert.image is null)
            {
                using var call = new HttpCall(HttpMethod.Get, advert.imageURL) { MaxBytes = MostImageBytes };
                yield return call.Send();
                TakeImage(advert, call);
            }
            m_IsDownloadingImage = false;
        }

        private void TakeImage(QuorHouseAd advert, HttpCall call)
        {
            advert.image = call.Failed ? null : Texture.Decode(call.Bytes);
            if (advert.image is not null)
            {
                WriteToCache(ImagePath(advert), advert.image.EncodePng());
                AdvertImageDownloaded(advert.slotId);
                return;
            }

            EditorDebug.LogError($"Image Download error: {call.Error ?? "The answer is not a picture."}");
            advert.RetryPause = Math.Clamp(advert.RetryPause * 2, FirstRetryPause, LongestRetryPause);
            advert.RetryAt = Time.Real + advert.RetryPause;
        }
    }
}
