using static Wallop.Services.PluginInterface;
using static Wallop.Tests.ServiceStage;

namespace Wallop.Tests;

public class ConsentTests
{
    [Fact]
    public void AChildGetsChildSafeAdvertsWithoutARegionCheck()
    {
        using var game = New().Launch();
        Ads.Create();
        Assert.Equal(QuorGoogleAdsManager.CreationStatus.NotCreated, Ads.AdsCreated);

        Assert.Equal(AfterAgeUpdate.UnderAgeCreateAds, Consent.UpdateUserAge(12));
        Ads.Create();
        game.AwaitAdverts();

        AssertSaved(age: 12, consent: 0, inEu: 0, settled: 1, location: 0);
        AssertRequests(personalised: false, "T", child: true);
    }

    [Fact]
    public void OutsideTheEeaTheCheckItselfCreatesTheAdverts()
    {
        using var game = New(culture: "en-US").Launch();
        Assert.Equal(AfterAgeUpdate.ElseContinue, Consent.UpdateUserAge(13));
        Assert.False(Consent.CanCreateAds());
        Assert.False(Consent.CheckGDPRSet());
        game.AwaitAdverts();

        AssertSaved(age: 13, consent: 1, inEu: 0, settled: 0, location: 2);
        AssertRequests(personalised: true, "T", child: false);
        game.Restart();
        Assert.True(Consent.CheckGDPRSet());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void InsideTheEeaNothingIsRequestedUntilThePlayerHasAnswered(bool agrees)
    {
        using var game = New(culture: "de-DE").Launch();
        FirebaseInstance.Create();
        var heard = new List<string>();
        QuorConsentManager.EUChangeAddListener(inEu => heard.Add($"region {inEu}"));
        QuorConsentManager.ConsentChangeAddListener(allowed => heard.Add($"consent {allowed}"));
        Consent.UpdateUserAge(30);
        Consent.CheckGDPRSet();
        game.Wait(3);
        Ads.Create();
        Assert.False(Consent.CheckGDPRSet());
        Assert.Null(Network.MediationConsent);

        GDPRConsent.ShownGDPRConsentForm = true;
        Consent.UpdateConsentStatus(agrees);
        Ads.Create();
        game.AwaitAdverts();

        // Asking to see the form again is not an answer.
        QuorConsentManager.ShowConsentForm();
        Assert.Equal(["region True", $"consent {agrees}"], heard);
        Assert.True(Consent.CheckGDPRSet() && Consent.CanUpdateConsent());
        AssertSaved(age: 30, consent: agrees ? 1 : 0, inEu: 1, settled: 1, location: 1);
        AssertRequests(agrees, "MA", child: false);
        Assert.Equal(
            [
                $"event:GDPR,parameters:{{Consent_Status:{(agrees ? "" : "NOT")}GivenConsent}}",
                $"property:personalised_adverts,value:{(agrees ? 1 : 0)}",
            ],
            game.Journal(LocalAnalytics.FileName)[^2..]);
    }

    [Theory]
    [InlineData("nb-NO", true)]
    [InlineData("en", true)]
    [InlineData("", true)]
    [InlineData("zh-Hans-CN", false)]
    public void TheSystemsRegionDecidesAndAnUnknownOneCountsAsInside(string culture, bool inside)
    {
        using var game = New(culture: culture).Launch();
        Consent.Create();
        game.Frames(2);
        Assert.Equal((true, inside), (Consent.LocationRecieved, GDPRConsent.IsInEU));
    }

    [Theory]
    [InlineData("""{"is_request_in_eea_or_unknown": false}""", LastDownloadedLocation.Other)]
    [InlineData("""{"is_request_in_eea_or_unknown": true}""", LastDownloadedLocation.EEA)]
    [InlineData("{}", LastDownloadedLocation.EEA)]
    [InlineData("[false]", LastDownloadedLocation.EEA)]
    [InlineData("<html>", LastDownloadedLocation.EEA)]
    public void AConfiguredHostIsAskedUntilItAnswers(string body, LastDownloadedLocation expected)
    {
        var answer = new LoopbackServer.Answer("""{"is_request_in_eea_or_unknown": false}""", 503);
        using var server = new LoopbackServer(_ => answer);
        using var game = New($$"""{"regionCheckHost": "{{server.Address}}/"}""").Launch();
        Device.Network = Reachability.NotReachable;
        Consent.CheckGDPRSet();
        game.Wait(3);
        Assert.Empty(server.Requests);

        Device.Network = Reachability.ReachableViaLocalAreaNetwork;
        game.Until(() => server.Requests.Count >= 2);
        Assert.False(Consent.LocationRecieved);

        answer = new LoopbackServer.Answer(body);
        game.Until(() => Consent.LocationRecieved);
        Assert.Equal(expected, GDPRConsent.LastDownloadedLocation);
        Assert.Equal("GET /getconfig/pubvendors", $"{server.Requests[0]}");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(77)]
    public void AVideoIsNotRequestedUntilTheRegionIsKnown(int savedLocation)
    {
        using var game = New().Launch();
        Prefs.SetInt("LastDownloadedLocation", savedLocation);
        Consent.UpdateUserAge(30);
        bool? closedEarly = null;
        Ads.Rewarded.Show(null, early => closedEarly = early);
        game.Wait(5);
        Assert.Empty(Network.Requests);
        Assert.False(closedEarly);

        Consent.CheckGDPRSet();
        game.Until(Ads.Rewarded.IsReady);
    }

    [Fact]
    public void TheContentRatingFollowsTheAge()
    {
        using var game = New().Launch();
        var ratings = new[] { 6, 7, 11, 12, 15, 16 }.Select(age =>
        {
            AgeVerification.SelectedAge = age;
            return AgeVerification.SelectedAgeContentRating;
        });

        Assert.Equal(["G", "PG", "PG", "T", "T", "MA"], ratings.ToList());
        Assert.Equal((true, 1), (AgeVerification.HasSelectedAge, Prefs.GetInt("HasSelectedAge")));
    }

    private static void AssertSaved(int age, int consent, int inEu, int settled, int location)
    {
        string[] keys = ["QuorPrivacyAge", "QuorPrivacyConsent", "QuorInEU", "ShownGDPRConsentForm", "LastDownloadedLocation"];
        Assert.Equal([age, consent, inEu, settled, location], keys.Select(key => Prefs.GetInt(key)));
    }

    private static void AssertRequests(bool personalised, string rating, bool child)
    {
        Assert.Equal((rating, child), Network.Configuration);
        Assert.Equal(personalised, Network.MediationConsent);
        Assert.Equal(child ? "false" : "true", Network.VideoMetadata[("privacy", "useroveragelimit")]);
        Assert.Equal([GoogleAdsIDs.RewardedKey, GoogleAdsIDs.BannerKey, GoogleAdsIDs.InterstitialKey], Network.Requests.Keys);
        Assert.All(Network.Requests.Values, request => Assert.Equal(personalised ? "0" : "1", request.Extras["npa"]));
    }
}
