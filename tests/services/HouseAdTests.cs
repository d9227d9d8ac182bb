/*
 * Checks the game's own adverts, from the downloaded list and its pictures to the cache on disk,
 * the carousel and the links a press opens. A local server plays the feed and the picture host,
 * and each test sets feed or feedOfFetch to choose what the list request gets. Most tests call
 * Fetch, which launches the small test stage and waits until the list has been dealt with, while
 * PlayTheRealGame replaces that stage with the whole game. Files in the data folder are reached
 * through InData, so that pending writes are finished before a test looks at them.
 */
using System.Xml;
using static Wallop.Services.PluginInterface;

namespace Wallop.Tests;

public sealed class HouseAdTests : IDisposable
{
    private const string CacheFile = "HouseAds/advertCache.txt";

    /// <summary>4096 pixels square, the most a picture may have, in 3 MB that do not compress: under the byte limit.</summary>
    private static readonly Lazy<byte[]> LargestPicture = new(() => Picture(4096, 4096, noisyRows: 190));

    /// <summary>Small in bytes, but more pixels than any picture may have.</summary>
    private static readonly Lazy<byte[]> GiantPicture = new(() => Picture(4097, 4097, noisyRows: 0));

    private readonly LoopbackServer server;
    private readonly string settings;
    /// <summary>
    /// Not read-only, because PlayTheRealGame disposes of the stage made in the constructor and
    /// puts another game here.
    /// </summary>
    private Playthrough game;
    /// <summary>
    /// The server reads this at each list request, so it can change between launches. Null makes
    /// the server give no answer.
    /// </summary>
    private LoopbackServer.Answer? feed;
    /// <summary>
    /// Takes precedence over feed when set, and receives the number of the request, starting at 1.
    /// </summary>
    private Func<int, LoopbackServer.Answer>? feedOfFetch;
    /// <summary>
    /// Raised with Interlocked because the server's handler need not run on the test's thread.
    /// Requests count only while feedOfFetch is set: without it the argument is not evaluated.
    /// </summary>
    private int fetches;

    public HouseAdTests()
    {
        byte[] picture = new Texture(64, 32).EncodePng();
        // The configured link ends in /feed and the game asks for /feed/true. An unlisted path,
        // such as /ad.png, gets the 64 by 32 picture, and /huge.png sends that same picture under
        // a false length of 900 million bytes.
        server = new LoopbackServer(request => request.Path switch
        {
            "/feed/true" => feedOfFetch?.Invoke(Interlocked.Increment(ref fetches)) ?? feed,
            "/garbage.png" => new("not a picture"),
            "/largest.png" => new(LargestPicture.Value),
            "/giant.png" => new(GiantPicture.Value),
            "/huge.png" => new(picture) { ContentLength = "900000000" },
            _ => new(picture),
        });
        settings = $$"""{"houseAdLink": "{{server.Address}}/feed", "storeHost": "store.test"}""";
        game = ServiceStage.New(settings);
    }

    private static QuorHouseAdManager Manager => HouseAdInstance;

    /// <summary>
    /// The game goes first, so that it is not left asking a server that has stopped.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void ThePlayerTurnsTheCarouselAndOpensAnAdvert()
    {
        feed = Feed([.. Enumerable.Range(1, 4).Select(n => Advert($"menu_{n}", $"other.game{n}"))]);
        PlayTheRealGame(settings);
        game.Until(() => Manager.GetAdvertAtSlot("menu_4") is not null);
        game.Until(() => ServiceStage.Ads.Banner.IsBannerShowing);
        game.OpenSettings().Press("MORE GAMES");
        game.Wait(1);
        Assert.False(ServiceStage.Ads.Banner.IsBannerShowing);

        var dots = Stage.FindAll<NavigationDotsManager>().Single();
        // Previous wraps from the first page to the last, hence 3 before 2, 1 and 0. The advert is
        // pressed before each turn, so the presses fall on pages 0, 3, 2 and 1, which opens each
        // of the four once.
        foreach (int page in (int[])[3, 2, 1, 0])
        {
            game.Press("House advert");
            game.Press("Previous");
            game.Wait(0.8f);
            Assert.Equal(page, dots.dots.FindIndex(dot => dot.innerDot.Active));
        }
        // The links were opened in the order of the pages visited, so they are sorted before the
        // comparison.
        Assert.Equal(Enumerable.Range(1, 4).Select(n => $"https://store.test/store/apps/details?id=other.game{n}"),
            Opened().Order());

        // Nothing is pressed here: the carousel moves on from page 0 by itself.
        game.Until(() => dots.currentPosition == 1, 3);
        game.Back();
        game.Wait(0.2f);
        Assert.True(ServiceStage.Ads.Banner.IsBannerShowing);
    }

    [Fact]
    public void AFloodingFeedKeepsOnlyItsOwnPicturesAndThoseNoLargerThanTheyAreShown()
    {
        const int Adverts = 3;
        // The number of the fetch becomes the update time of each advert, so the second launch
        // finds its cached pictures out of date and has to load them all again.
        feedOfFetch = stamp =>
            Feed([.. Enumerable.Range(1, Adverts).Select(n => Advert($"menu_{n}", "other", "/largest.png", stamp))]);
        PlayTheRealGame(settings);
        game.Until(() => AllPicturesOfFetch(1), 60);
        game.Restart();
        game.Until(() => AllPicturesOfFetch(2), 60);

        string[] files = Directory.GetFiles(InData("HouseAds"));
        // A picture is named by its slot followed by its update time: menu_1 from fetch 2 is
        // menu_12.png. The pictures of fetch 1 must be gone.
        Assert.Equal([InData(CacheFile), .. Enumerable.Range(1, Adverts).Select(n => InData($"HouseAds/menu_{n}2.png"))],
            files.Order(StringComparer.Ordinal));
        Assert.True(files.Sum(file => new FileInfo(file).Length) < 32 << 20);

        // The page shows a picture 588 by 338 units at most, and the largest window has 8192 pixels across.
        var pictures = Enumerable.Range(1, Adverts).Select(n => Manager.GetAdvertAtSlot($"menu_{n}")!.image!).ToList();
        float largestShown = 338 * 8192 / Screen.Width;
        Assert.All(pictures, picture => Assert.True(picture.Width <= largestShown && picture.Height <= largestShown));
        // At 4 bytes a pixel the three may take 24 MiB together, while one picture of 4096 by 4096
        // kept at full size would take 64.
        Assert.True(pictures.Sum(picture => 4L * picture.Width * picture.Height) <= 24 << 20);
        var cached = Texture.Decode(File.ReadAllBytes(files[1]))!;
        Assert.Equal((pictures[0].Width, pictures[0].Height), (cached.Width, cached.Height));

        // The update time is compared as well as the image, because after the restart adverts of
        // the first fetch can still be served from the cache.
        static bool AllPicturesOfFetch(int stamp) => Enumerable.Range(1, Adverts)
            .All(n => Manager.GetAdvertAtSlot($"menu_{n}") is { image: not null } advert && advert.updateTime == stamp);
    }

    [Fact]
    public void APictureCachedBeyondItsShareIsFetchedAgainAndAStrayFileDeleted()
    {
        // The adverts carry update time 5, so menu_1 is stored as menu_15.png, while the advert
        // menu_15 is stored as menu_155.png. The large picture is therefore put in the place of
        // menu_1 alone, and menu_14.png belongs to no advert in the list.
        var adverts = Feed([.. Enumerable.Range(1, 32).Select(n => Advert($"menu_{n}", "other"))]);
        Fetch(adverts);
        game.Until(() => Manager.GetAdvertAtSlot("menu_32") is not null);
        game.Quit();

        // As an older version of the game left them: menu_1's picture at its full size, and a picture of another feed.
        File.WriteAllBytes(InData("HouseAds/menu_15.png"), LargestPicture.Value);
        File.WriteAllText(InData("HouseAds/menu_14.png"), "of another feed");
        int downloads = server.Requests.Count(request => request.Path == "/ad.png");
        Fetch(adverts);
        game.Until(() => Manager.GetAdvertAtSlot("menu_1") is not null);

        Assert.False(File.Exists(InData("HouseAds/menu_14.png")));
        Assert.True(new FileInfo(InData("HouseAds/menu_15.png")).Length < 1 << 10);
        // One more download in total: menu_1 is fetched again, and the other 31 pictures are taken
        // from the cache.
        Assert.Equal(downloads + 1, server.Requests.Count(request => request.Path == "/ad.png"));
        Assert.Equal(64, Manager.GetAdvertAtSlot("menu_1")!.image!.Width);
    }

    [Fact]
    public void ACacheFolderThatIsALinkIsSetAsideAndWhatItPointsToIsLeftAlone()
    {
        using var outside = new Outside();
        // The second file has the very name under which the advert's picture will be stored, so
        // writing through the link would show up as changed contents.
        string documents = outside.Folder("documents", ("letter.txt", "Dear Sir"), ("menu_15.png", "a picture of mine"));
        Directory.CreateSymbolicLink(InData("HouseAds"), documents);

        Fetch(Feed(Advert("menu_1", "one")));
        game.Until(() => Manager.HasPictureFor("menu"));

        Assert.Equal(["letter.txt:Dear Sir", "menu_15.png:a picture of mine"], outside.Contents("documents"));
        // The link itself is renamed and still points to the same folder. A real folder takes over
        // the old name.
        Assert.Equal(documents, new DirectoryInfo(InData("HouseAds.unreadable-1")).LinkTarget);
        Assert.Null(new DirectoryInfo(InData("HouseAds")).LinkTarget);
        Assert.Equal([InData("HouseAds/advertCache.txt"), InData("HouseAds/menu_15.png")],
            Directory.GetFiles(InData("HouseAds")).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void LinksInTheCacheAreNeitherFollowedNorWrittenThrough()
    {
        using var outside = new Outside();
        string documents = outside.Folder("documents", ("diary.txt", "private"), ("notes.txt", "mine"), ("old.png", "old"));
        Directory.CreateDirectory(InData("HouseAds"));
        // The links stand in for the saved list, for one picture, for a file no advert uses and,
        // as a link to a folder, for the other picture.
        File.CreateSymbolicLink(InData(CacheFile), Path.Combine(documents, "diary.txt"));
        File.CreateSymbolicLink(InData("HouseAds/menu_15.png"), Path.Combine(documents, "notes.txt"));
        File.CreateSymbolicLink(InData("HouseAds/stray.png"), Path.Combine(documents, "old.png"));
        Directory.CreateSymbolicLink(InData("HouseAds/menu_25.png"), documents);

        Fetch(Feed(Advert("menu_1", "one"), Advert("menu_2", "two")));
        game.Until(() => Manager.GetAdvertAtSlot("menu_1") is not null && Manager.GetAdvertAtSlot("menu_2") is not null);
        // The second run has to work from the files that the first one wrote beside the links it
        // had set aside.
        game.Restart();
        game.Until(() => Manager.GetAdvertAtSlot("menu_2") is not null);

        Assert.Equal(["diary.txt:private", "notes.txt:mine", "old.png:old"], outside.Contents("documents"));
        Assert.Equal(64, Texture.Decode(File.ReadAllBytes(InData("HouseAds/menu_15.png")))!.Width);
        Assert.Null(new FileInfo(InData("HouseAds/menu_15.png")).LinkTarget);
        // Links in the way of the game's own files are renamed, with the mark placed before the
        // extension. The stray link is in nobody's way and stays, whereas an ordinary stray
        // picture would be deleted.
        Assert.NotNull(new FileInfo(InData("HouseAds/menu_15.unreadable-1.png")).LinkTarget);
        Assert.Equal(documents, new DirectoryInfo(InData("HouseAds/menu_25.unreadable-1.png")).LinkTarget);
        Assert.NotNull(new FileInfo(InData("HouseAds/advertCache.unreadable-1.txt")).LinkTarget);
        Assert.NotNull(new FileInfo(InData("HouseAds/stray.png")).LinkTarget);
        Assert.Contains("menu_2", File.ReadAllText(InData(CacheFile)));
    }

    [Fact]
    public void ThirtyTwoAdvertsHaveTheirDotsInsideTheDialog()
    {
        feed = Feed([.. Enumerable.Range(1, 32).Select(n => Advert($"menu_{n}", $"other.game{n}"))]);
        PlayTheRealGame(settings);
        game.Until(() => Manager.GetAdvertAtSlot("menu_32") is not null);
        game.OpenSettings().Press("MORE GAMES");
        game.Wait(1);

        var row = (UiObject)Stage.FindAll<NavigationDotsManager>().Single().Owner;
        var dialog = (UiObject)row.Parent!;
        var dots = row.GetAllInTree<NavigationDots>().Select(dot => (UiObject)dot.Owner).ToList();
        Assert.Equal(32, dots.Count);
        // Holds the right edge of the previous dot, beginning with the left edge of the dialog.
        // Each dot must start at or after it, which rules out overlaps as well as dots outside the
        // dialog.
        float left = dialog.ScreenPointAt(Vector2.Zero).X;
        foreach (var dot in dots)
        {
            float start = dot.ScreenPointAt(Vector2.Zero).X;
            Assert.True(start >= left, $"A dot begins at {start}, before {left}.");
            left = dot.ScreenPointAt(Vector2.One).X;
        }
        Assert.True(left <= dialog.ScreenPointAt(Vector2.One).X, $"The last dot ends at {left}, past the dialog.");
    }

    [Fact]
    public void WithoutALinkThereIsNoFrameAndNoFeed()
    {
        PlayTheRealGame("{}");
        Assert.False(game.OpenSettings().Shows("MORE GAMES"));

        Manager.Create();
        game.Wait(2.1f);
        Assert.Contains("QuorHouseAdManager: Data download string was empty", game.Logged);
    }

    [Fact]
    public void ASlotIsServedInTurnAndNeverAdvertisesThisGame()
    {
        // The names cover three cases: a slot with two adverts and a spare, a slot whose advert is
        // for this game but has a usable fallback, and one where both are for this game.
        Fetch(Feed(Advert("menu_1", "one"), Advert("menu_2", "two"), Advert("menuFallBack_1", "spare"),
            Advert("self", ServiceStage.AppId), Advert("selfFallBack", "stand.in"),
            Advert("only", ServiceStage.AppId), Advert("onlyFallBack", ServiceStage.AppId)));
        game.Until(() => Manager.GetAdvertAtSlot("onlyFallBack") is not null);

        // Counts menu_1 and menu_2; the fallback is not part of the slot's turn.
        Assert.Equal(2, Manager.HouseAdTypeCountActive("menu"));
        Assert.Equal(["two", "one", "two", "spare", "stand.in", "empty"],
            ((string[])["menu", "menu", "menu", "menuFallBack", "self", "only"]).Select(Shown));

        // Closing the frame when no advert is found makes it inactive, and that is what tells
        // "empty" apart from an advert.
        static string Shown(string slot)
        {
            var renderer = new QuorAdRenderer { slotName = slot };
            renderer.AdvertEmpty.Bind(renderer.Close);
            var frame = Stage.Add(new UiObject().With(new Button()).With(renderer).Holding(new UiObject().With(new Image())));
            return frame.Active ? renderer.advert!.adURL : "empty";
        }
    }

    /// <summary>
    /// The bodies "too long" and "no answer" are not sent as they stand; the test turns them into
    /// an oversized list and a missing reply. The others are a server error, an empty body, and
    /// text of the wrong form, with missing fields or with a number too large for the update time.
    /// </summary>
    [Theory]
    [InlineData("oops", 500)]
    [InlineData("", 200)]
    [InlineData("<slots/>", 200)]
    [InlineData("""{"slots": 3}""", 200)]
    [InlineData("""{"slots": [{"slotid": "a", "updatetime": 1, "x": 0, "y": 0, "active": true}, {"slotid": "b"}]}""", 200)]
    [InlineData("""{"slots": [{"slotid": "a", "updatetime": 99999999999, "x": 0, "y": 0, "active": true}]}""", 200)]
    [InlineData("too long", 200)]
    [InlineData("no answer", 200)]
    public void ABadAnswerReplacesNeitherTheListNorTheCache(string body, int status)
    {
        Fetch(Feed(Advert("menu_1", "one")));
        game.Until(() => Manager.HasPictureFor("menu"));
        string cached = File.ReadAllText(InData(CacheFile));
        Assert.False(Manager.RequiresDataUpdate());

        // The list just fetched is still fresh, so the clock is moved on by an hour to make a
        // second fetch due.
        game.Now += TimeSpan.FromMinutes(60);
        game.BeforeLaunch += () => HttpCall.DefaultTimeout = TimeSpan.FromSeconds(body == "no answer" ? 0.2 : 20);
        // The long body is a valid empty list padded with spaces to 1,048,576 characters, so its
        // length is the one thing that can get it refused.
        Fetch(body == "no answer" ? null : new(body == "too long" ? """{"slots": []}""".PadRight(1 << 20) : body, status));
        game.Wait(5);

        Assert.True(Manager.HasPictureFor("menu"));
        // A failed fetch does not count as an update, so another one remains due. The saved list
        // is untouched, and the picture was requested once over both launches, the second taking
        // it from disk.
        Assert.True(Manager.RequiresDataUpdate());
        Assert.Equal(cached, File.ReadAllText(InData(CacheFile)));
        Assert.Single(server.Requests, request => request.Path == "/ad.png");
    }

    [Fact]
    public void AHostileFeedReachesNeitherOtherFoldersNorOtherPrograms()
    {
        string[] links =
            ["file:///etc/passwd", "mailto://boss@work.test", "wallop://social", "launcher://run/1", "HTTPS://fine.test/"];
        // The slot name becomes part of a file name, so these try a parent folder, an absolute
        // path, a backslash path and a name of 400 characters. The backslashes are doubled because
        // Advert puts the name into JSON without escaping it.
        string[] slots = ["../escaped", InData("absolute"), "..\\\\back", new string('x', 400), "last"];
        Fetch(Feed([.. slots.Zip(links, (slot, link) => Advert(slot, link))]));
        game.Until(() => Manager.GetAdvertAtSlot("last") is not null);

        game.Faults.AwaitWrites();
        string[] pictures = Directory.GetFiles(game.DataFolder, "*.png", SearchOption.AllDirectories);
        Assert.Contains(InData("HouseAds/last5.png"), pictures);
        Assert.All(pictures, path => Assert.Equal(InData("HouseAds"), Path.GetDirectoryName(path)));

        // The slots are taken in turn, so this presses as many adverts as the feed holds. Of the
        // five links the one with the web scheme opens, whatever the case of its letters.
        foreach (string _ in slots)
            Manager.GetAdFromSlot("")!.AdvertPressed();
        Assert.Equal(["https://fine.test/"], Opened());
    }

    [Theory]
    [InlineData("/garbage.png")]
    [InlineData("/huge.png")]
    [InlineData("/giant.png")]
    public void AFailedImageIsRetriedWithGrowingPausesAndHoldsUpNoOther(string path)
    {
        Fetch(Feed(Advert("broken", "one", path), Advert("menu", "two")));
        var failures = new List<float>();
        Log.Written += entry =>
        {
            if (entry.Message.StartsWith("Image Download error: "))
                failures.Add(Time.Real);
        };
        // Waiting for both conditions shows that the good picture arrives even though the one
        // listed before it keeps failing.
        game.Until(() => failures.Count == 4 && Manager.HasPictureFor("menu"));

        // Four failures have three pauses between them, of at least 2, 4 and 8 seconds. Longer
        // ones pass, since time is also spent on the requests.
        foreach (var (index, least) in ((float[])[2, 4, 8]).Index())
            Assert.True(failures[index + 1] - failures[index] >= least);
    }

    [Fact]
    public void AnAdvertIsReadFromTheOlderXmlForm()
    {
        // The empty y must be read as 0 and the 1 as true, where the JSON form spells out the
        // word.
        using var reader = XmlReader.Create(new StringReader("""<ad slotid="menu" updatetime="7" x="1.5" y="" active="1"/>"""));
        reader.MoveToContent();
        var advert = new QuorHouseAdManager().GetAdFromCurrentNode(reader);
        Assert.Equal(("menu", 7, 1.5f, 0f, true), (advert.slotId, advert.updateTime, advert.x, advert.y, advert.active));
    }

    private static LoopbackServer.Answer Feed(params string[] adverts) => new($$"""{"slots": [{{string.Join(',', adverts)}}]}""");

    /// <summary>
    /// Random colours in the first rows keep the PNG from compressing there, so noisyRows sets the
    /// size in bytes apart from the size in pixels. It must not exceed the height. The fixed seed
    /// gives the same picture on each run.
    /// </summary>
    private static byte[] Picture(int width, int height, int noisyRows)
    {
        var picture = new Texture(width, height);
        var random = new Random(7);
        for (int y = 0; y < noisyRows; y++)
        {
            for (int x = 0; x < width; x++)
                picture.SetPixel(x, y, new Color(random.NextSingle(), random.NextSingle(), random.NextSingle()));
        }
        return picture.EncodePng();
    }

    /// <summary>
    /// Numbers and flags are written partly as JSON strings and in mixed case, so each test that
    /// uses this also relies on the reader accepting both forms. The default stamp of 5 is the
    /// digit that ends the picture names in the tests.
    /// </summary>
    private string Advert(string slot, string link, string image = "/ad.png", int stamp = 5) => $$"""
        {"slotid": "{{slot}}", "adurl": "{{link}}", "imgurl": "{{server.Address}}{{image}}",
         "updatetime": "{{stamp}}", "hd": "true", "x": 0.5, "y": "1.5", "active": "TRUE"}
        """;

    // What the game keeps in its folder is written by its writer: a look at the folder waits for what it was handed.
    private string InData(string path)
    {
        if (game.IsRunning)
            game.Faults.AwaitWrites();
        return Path.GetFullPath(path, game.DataFolder);
    }

    private IEnumerable<string> Opened() => game.Desktop.Links.Select(link => link.AbsoluteUri);

    /// <summary>
    /// The old game is disposed of before the new one takes its place, and Dispose later ends the
    /// new one. The settings are passed in so that a test can also start without a link.
    /// </summary>
    private void PlayTheRealGame(string settingsFile)
    {
        game.Dispose();
        game = new Playthrough().AsReturningPlayer().WithFile(ServiceSettings.FileName, settingsFile).Enter();
    }

    /// <summary>
    /// The answer is set before the launch that will ask for it. A bad answer must raise
    /// OnAdsFetched too, or the wait here would not end. Calling this again launches the game anew,
    /// with the data folder of the run before.
    /// </summary>
    private void Fetch(LoopbackServer.Answer? answer)
    {
        feed = answer;
        bool fetched = false;
        game.Launch();
        Manager.OnAdsFetched = () => fetched = true;
        game.Until(() => fetched);
    }
}
