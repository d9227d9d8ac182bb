/*
 * Follows a player's age and consent answers from the first launch to the adverts that are
 * requested. Answer moves the age slider, confirms and waits for the main scene; InTheEea skips
 * that by saving a player who has already consented. The tests then read the outcome from the
 * logged request lines, where -NPA=0 goes with personalised adverts and -NPA=1 with the others,
 * and from the GDPRConsent flags.
 */
using static Wallop.Services.PluginInterface;
using static Wallop.Tests.ServiceStage;

namespace Wallop.Tests;

public class AgeAndConsentTests
{
    private const string Question = "PERSONALISED ADVERTS";

    [Fact]
    public void TheFirstLaunchWaitsForAnAgeAndTheSecondDoesNot()
    {
        using var game = new Playthrough().Launch();
        game.Wait(10);
        Assert.NotEqual(PreLoader.MainScene, Stage.SceneName);
        Assert.True(game.Shows("---"));
        // OK stays blocked until the slider has been touched, so waiting ten seconds cannot pass
        // for an answer.
        Assert.False(game.CanPress("OK"));

        game.Press("PRIVACY");
        game.Wait(0.5f);
        // The open privacy page must keep presses from reaching the slider beneath it.
        Assert.False(game.CanPress("Age"));
        game.Back();

        // Back at its resting place, the slider now counts as answered.
        Answer(game, 20);
        Assert.Equal(20, AgeVerification.SelectedAge);

        game.Restart();
        Assert.False(game.Shows("HOW OLD"));
        game.Until(() => Stage.SceneName == PreLoader.MainScene, 5);
        // The saved age has to reach the advert service on the second launch, although nobody was
        // asked again.
        Assert.Contains("QUOR_ADVERT -AGE=20", game.Logged);
    }

    /// <summary>
    /// Only age 30 with a German culture is asked. Age 9 settles on unpersonalised adverts without
    /// a question, and age 30 with a US culture on personalised ones, also without a question.
    /// </summary>
    [Theory]
    [InlineData(9, "de-DE", null, false)]
    [InlineData(30, "de-DE", "AGREE", true)]
    [InlineData(30, "de-DE", "DISAGREE", false)]
    [InlineData(30, "en-US", null, true)]
    public void AgeRegionAndAnswerDecideTheAdvertRequests(int age, string culture, string? answer, bool personalised)
    {
        using var game = new Playthrough { BeforeLaunch = () => Device.Culture = new(culture) }.WithTutorialDone().Launch();
        Answer(game, age);
        game.Wait(5);

        // The first visit to the menu finds out the region, and the second can ask.
        game.OpenSettings();
        game.Press("BACK");
        game.Wait(1);
        game.Press("Ribbon");
        game.Wait(1);
        Assert.Equal(answer is not null, game.Shows(Question));
        if (answer is not null)
        {
            // No request may state a preference while the question is still open.
            Assert.DoesNotContain(game.Logged, line => line.Contains("-NPA="));
            game.Press(answer);
            // The last two sounds are searched because another sound may follow that of the
            // button.
            Assert.Contains(personalised ? "Sounds/Ui/Click" : "Sounds/Ui/Decline", game.Sounds.TakeLast(2));
        }
        game.AwaitAdverts();

        var requests = game.Logged.Where(line => line.Contains("-NPA=")).ToList();
        // Assert.All passes on an empty list, so this line makes sure there were requests to
        // judge.
        Assert.NotEmpty(requests);
        Assert.All(requests, line => Assert.EndsWith(personalised ? "-NPA=0" : "-NPA=1", line));

        // Entering again shows that the choice was saved: the question stays away, and the
        // settings offer CONSENT only to a player who was asked.
        game.Enter().Wait(12);
        Assert.Equal(personalised, GDPRConsent.ShowPersonalisedAds);
        Assert.False(game.Shows(Question));
        game.OpenSettings();
        Assert.Equal(answer is not null, game.CanPress("CONSENT"));
    }

    [Fact]
    public void ConsentCanBeTakenBackAndTheBannerStays()
    {
        using var game = InTheEea().Enter();
        game.Until(() => Ads.Banner.IsBannerShowing);
        game.OpenSettings();
        game.Press("CONSENT");
        game.Wait(0.5f);
        // Earlier log lines are dropped, so the request found below must have followed the
        // withdrawal.
        game.Forget();

        // Leaving the form with the back key counts as a refusal, and must close the form alone.
        game.Back();
        game.Wait(4);
        Assert.False(GDPRConsent.ShowPersonalisedAds);
        Assert.Contains("QUOR_ADVERT Banner -Consent=False -NPA=1", game.Logged);
        Assert.True(game.CanPress("CONSENT"), "The back key closed the menu as well as the form.");
        Assert.True(Ads.Banner.IsBannerShowing);
    }

    [Fact]
    public void ThePersonalisedSwitchMovesOnlyWithTheAnswer()
    {
        using var game = InTheEea().Enter();
        var toggle = new PersonalizedAdsToggle();
        Stage.Add(Canvas.Create("Test").Holding(SlidingSwitch.Build("Personalised", toggle)));

        // The press only brings up the form; the state stays true until DISAGREE is pressed.
        game.Press("Personalised");
        game.Wait(0.5f);
        Assert.True(toggle.state);
        game.Press("DISAGREE");
        Assert.False(toggle.state);

        // Once the player is reported outside the EU, the switch no longer takes presses.
        QuorConsentManager.OnEUChangeBool.Raise(false);
        Assert.False(game.CanPress("Personalised"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOutsideAgeCheckRecordsTheAnswerThatWasGiven(bool accepted)
    {
        using var game = new Playthrough().Launch();
        game.Wait(1);
        // Halfway along the slider is age 50, the value expected at the end.
        game.Slide("Age", 0.5f);
        var gate = Stage.FindAll<AgeSetup>().Single();
        (accepted ? gate.AcceptedAuth : (Action)gate.RejectedAuth)();

        game.Until(() => Stage.SceneName == PreLoader.MainScene);
        Assert.Equal((50, accepted), (AgeVerification.SelectedAge, GDPRConsent.ShowPersonalisedAds));
    }

    /// <summary>
    /// All three flags are saved as true, so the form has already been answered and opens only when
    /// a test asks for it.
    /// </summary>
    private static Playthrough InTheEea() => new Playthrough().AsReturningPlayer().Prepare(() =>
    {
        GDPRConsent.LastDownloadedLocation = LastDownloadedLocation.EEA;
        GDPRConsent.IsInEU = GDPRConsent.ShownGDPRConsentForm = GDPRConsent.ShowPersonalisedAds = true;
    });

    /// <summary>
    /// InverseLerp turns the age into a share of the slider's own range, so a changed Min or Max
    /// needs no change here. The age must be on display before OK is pressed, which makes a slider
    /// that lands beside it fail at this point.
    /// </summary>
    private static void Answer(Playthrough game, int age)
    {
        game.Wait(0.5f);
        var slider = Stage.FindAll<AgeSetup>().Single().sliderBar;
        game.Slide("Age", Maths.InverseLerp(slider.Min, slider.Max, age));
        Assert.Contains($"{age}", game.Texts());
        game.Press("OK");
        game.Until(() => Stage.SceneName == PreLoader.MainScene);
    }
}
