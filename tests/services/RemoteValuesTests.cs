/*
 * Tests how tuning values reach the game from built-in defaults, a file in the data folder or a
 * web address. Each test launches a game, runs the Fetch helper and reads the static
 * DynamicVariables, which keep the last activated values. A loopback server stands in for the
 * address, so answers and request counts can be checked, and the clock and version are moved to
 * decide when it is asked again.
 */
using static Wallop.Game.Core.DynamicVariables;

namespace Wallop.Tests;

public class RemoteValuesTests
{
    [Fact]
    public void TheDefaultsHoldBeforeAndAfterAFetchOfNothing()
    {
        using var game = ServiceStage.New().Launch();
        AssertDefaults();
        Fetch(game);
        AssertDefaults();
        Assert.Equal("1.0", CrossSessionVariables.expectedVersion);

        static void AssertDefaults()
        {
            Assert.Equal([30, 90, 10, 5], [InterstitialTimer, EventTimer, anim_timer_idle, anim_timer_hit]);
            Assert.Equal([50, 0.5f, 5, 3], [CoinMultipler, GetHatDropChance, LetterDrop, PinataFreq]);
            Assert.Equal(("0,0,1,0,2,0,0,1,2", "", true), (LevelEndSeq, GetHatData, ShowAdsOnMenuOpen));
            Assert.Equal([500, 800, 1600], QuorRemoteConfigData.ExampleArrayConfigValue);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFileInTheDataFolderRetunesTheGameButNotItsCatalogues(bool withByteOrderMark)
    {
        // The values are deliberately awkward: numbers as text, a fraction for a whole number,
        // NaN, null, a figure out of range and a quoted list. "20" reads as 20, EVENT_TIMER 2.5 as
        // 0 but ANIM_TIMER_HIT 2.5 as 2.5, NaN as 0, RATE_ME_TYPE 5 as 2, and null keeps the
        // default 3. In "1,x" only the bad element becomes 0.
        using var game = ServiceStage.New().WithFile(LocalRemoteValues.FileName, (withByteOrderMark ? "\uFEFF" : "") + """
            {
              "COIN_MULTIPLIER": "20", "EVENT_TIMER": 2.5, "ANIM_TIMER_HIT": 2.5, "HAT_DROP_CHANCE_GLOBAL": "NaN",
              "RATE_ME_TYPE": 5, "ADSONMENU": 2, "ENDLEVELSEQ": "\"1,2\"", "PINATAFREQ": null, "WEAPONS": "{}",
              "example_configKey_1": true, "example_configKey_3": "1,x"
            }
            """).Launch();
        // Read once before the fetch, so that an array kept from this first reading would show up
        // as a stale result below.
        _ = QuorRemoteConfigData.ExampleArrayConfigValue;
        refresh_store = false;
        Fetch(game);

        Assert.Equal(
            [20, 0, 2.5f, 0, 2, 3], [CoinMultipler, EventTimer, anim_timer_hit, GetHatDropChance, RateMeVersion, PinataFreq]);
        Assert.Equal(("1,2", false, true), (LevelEndSeq, ShowAdsOnMenuOpen, refresh_store));
        Assert.True(QuorRemoteConfigData.ExampleBoolValue);
        Assert.Equal([1, 0], QuorRemoteConfigData.ExampleArrayConfigValue);
        Assert.Equal(Assets.Text("Store"), DynamicVariables.Weapons);
    }

    [Fact]
    public void AnAddressIsAskedAgainAfterTwelveHoursOrAnUpdate()
    {
        int served = 0;
        using var server = new LoopbackServer(_ => new($$"""{"COIN_MULTIPLIER": {{++served}}}"""));
        using var game = ServiceStage.New($$"""{"remoteValuesUrl": "{{server.Address}}/values"}""");

        // The launches fall at 0, 11, 13 and 13 hours. The second is within twelve hours of the
        // first answer and reuses 1, the third is past it and gets 2, and the fourth asks at once
        // because the version changed, which makes three requests.
        Assert.Equal([1, 1, 2, 3], [LaunchAfter(0, "1.0"), LaunchAfter(11, "1.0"), LaunchAfter(2, "1.0"), LaunchAfter(0, "1.1")]);
        Assert.Equal(3, server.Requests.Count(request => request.Path == "/values"));

        // Without an address the stored 3 is not used either, and the multiplier is back at its
        // default of 50.
        game.WithFile(ServiceSettings.FileName, "{}");
        Assert.Equal(50, LaunchAfter(0, "1.1"));

        float LaunchAfter(int hours, string version)
        {
            game.Restart(game.Now.AddHours(hours));
            App.Version = version;
            Fetch(game);
            return CoinMultipler;
        }
    }

    [Theory]
    [InlineData("""{"COIN_MULTIPLIER": 1}""", 500, "Fetch failed for unknown reason")]
    [InlineData("<html>", 200, "Fetch failed for unknown reason")]
    [InlineData("[1]", 200, "Fetch failed for unknown reason")]
    [InlineData("", 429, "Fetch throttled until 3/4/2026 10:01")]
    public void AFailedFetchKeepsWhatWasActivatedBefore(string body, int status, string line)
    {
        var answer = new LoopbackServer.Answer("""{"COIN_MULTIPLIER": 7}""");
        using var server = new LoopbackServer(_ => answer);
        using var game = ServiceStage.New($$"""{"remoteValuesUrl": "{{server.Address}}"}""").Launch();
        Fetch(game);

        // The server's lambda captures this variable, so assigning it changes the next reply.
        answer = new LoopbackServer.Answer(body, status);
        game.Restart(new DateTime(2026, 3, 4, 10, 0, 0));
        // The new version forces a request despite the recent fetch. Since that request fails,
        // expectedVersion must stay at 1.0 along with the 7.
        App.Version = "1.1";
        Fetch(game);

        Assert.Contains(game.Logged, logged => logged.Contains(line));
        Assert.Equal((7, "1.0"), (CoinMultipler, CrossSessionVariables.expectedVersion));
    }

    [Fact]
    public void ReadingAValueAllocatesNothing()
    {
        using var game = ServiceStage.New().Launch();
        Fetch(game);
        // The first reading takes any one-time cost before the counter is noted. Both readings add
        // 10 and 30, hence 80.
        float sum = anim_timer_idle + InterstitialTimer;
        long before = GC.GetAllocatedBytesForCurrentThread();
        sum += anim_timer_idle + InterstitialTimer;
        Assert.Equal((before, 80), (GC.GetAllocatedBytesForCurrentThread(), sum));
    }

    /// <summary>
    /// Clears the log first, so the awaited line must come from this fetch and not an earlier one.
    /// The failure cases wait for the same line, so it marks the end of a fetch, not that new
    /// values came.
    /// </summary>
    private static void Fetch(Playthrough game)
    {
        game.Forget();
        PluginInterface.FirebaseInstance.Create();
        game.Until(() => game.Logged.Any(line => line.EndsWith("Fetch completed successfully!")));
    }
}
