/*
 * Checks the hub that hands out plug-in managers and advert keys, the routing of outgoing links,
 * and the settings file that supplies link hosts and the advert switch. Each test starts a game of
 * its own, acts through static members, and then compares what the game shows, logs or passes to
 * the desktop. Those members work on the running game, so it has to be created before they are
 * touched and is disposed at the end.
 */
namespace Wallop.Tests;

public class HubAndLinksTests
{
    [Fact]
    public void AManagerIsMadeOnceAndAgainOnlyWhenDestroyed()
    {
        using var game = Playthrough.Bare();
        var first = PluginInterface.GoogleAdsInstance;
        // Asking for the instance again puts the name back to GoogleAdManager, so a changed name
        // neither lasts nor leads to a second manager.
        first.Owner.Name = "Renamed";
        Assert.Same(first, PluginInterface.GoogleAdsInstance);
        Assert.Equal(("GoogleAdManager", true), (first.Owner.Name, first.Owner.Persistent));

        first.Owner.Destroy();
        game.Frames(1);
        Assert.NotSame(first, PluginInterface.GoogleAdsInstance);
        Assert.Single(Stage.FindAll<PluginInterface.QuorGoogleAdsManager>());
    }

    [Fact]
    public void KeysAreReadByPathAndAMissingOneIsEmpty()
    {
        using var game = Playthrough.Bare();
        Assert.Equal(("local-banner", ""), (PluginInterface.GoogleAdsIDs.BannerKey, PluginInterface.HouseAdsIDs.HouseAdLink));
        Assert.Empty(game.Logged);
        // A path that runs on below a key gives an empty string and one log line, whereas the
        // empty HouseAdLink above was read without logging.
        Assert.Equal("", PluginInterface.GetKey("AdMob/AndroidBannerKey/Deeper"));
        Assert.Single(game.Logged);
        // An absent name gives null, but AdMob exists and holds keys rather than an array, so
        // asking for it as one throws.
        Assert.Null(PluginInterface.GetArray("None"));
        Assert.Throws<InvalidOperationException>(() => PluginInterface.GetArray("AdMob"));
    }

    [Fact]
    public void WithNoHostsTheShippedPagesOpenInTheGameAndNothingElseOpens()
    {
        using var game = ServiceStage.New().Launch();
        Links.OpenPublisherPrivacy();
        game.Wait(0.5f);
        Assert.True(game.Shows("sends nothing over the network"));
        game.Back();
        game.Wait(0.5f);
        Assert.Empty(game.Texts());

        Links.OpenMakerTerms();
        game.Wait(0.5f);
        Assert.True(game.Shows("TERMS OF USE"));
        game.Press("Close");
        game.Wait(0.5f);
        Assert.Empty(game.Texts());

        PluginInterface.NativeInstance.OpenStoreToRate();
        Links.OpenSocialPage();
        Assert.Empty(game.Desktop.Links);
        Assert.Equal(2, game.Logged.Count(line => line.StartsWith("Not opening")));
    }

    [Fact]
    public void LinksGoToTheConfiguredHostsAndOnlyWebAndMailLinksOpen()
    {
        using var game = ServiceStage.New("""
            {"storeHost": "store.example", "publisherHost": "http://publisher.example/", "makerHost": "file:///tmp"}
            """).Launch();
        PluginInterface.NativeInstance.OpenStoreToRate();
        Links.Open("market://details?id=a&b=/../c");
        Links.OpenPublisherTerms();
        Links.OpenMakerPrivacy();
        Links.Open("file:///etc/passwd");

        // A bare host gets https, while a host with its own http scheme keeps it and its trailing
        // slash is not doubled. Everything after id= in the market link is escaped as one value,
        // so "&b=/../c" can add neither a parameter nor a path step. The two file: targets leave
        // no entry.
        Assert.Equal(
            [
                "https://store.example/store/apps/details?id=test.wallop",
                "https://store.example/store/apps/details?id=a%26b%3D%2F..%2Fc",
                "http://publisher.example/terms.html",
            ],
            game.Desktop.Links.Select(link => link.AbsoluteUri));
    }

    [Fact]
    public void TheSettingsFileRemovesAdvertsAndAMalformedOneGetsOneLine()
    {
        // As some editors write it, with a byte-order mark in front.
        using var game = new Playthrough().WithFile(ServiceSettings.FileName, "\uFEFF" + """{"removeAdverts": true}""").Launch();
        Assert.Equal("TRUE", Prefs.GetString("HIDEADS"));
        game.WithFile(ServiceSettings.FileName, """{"removeAdverts": false}""").Restart();
        Assert.False(CrossSessionVariables.hideAds);

        // The closing brace is missing, so neither setting is taken, not even removeAdverts, which
        // stands complete before the break.
        game.WithFile(ServiceSettings.FileName, """{"removeAdverts": true, "storeHost": "store.example" """).Restart();
        Assert.Equal((false, ""), (CrossSessionVariables.hideAds, ServiceSettings.StoreHost));
        Assert.Single(game.Logged, line => line.Contains(ServiceSettings.FileName));
    }
}
