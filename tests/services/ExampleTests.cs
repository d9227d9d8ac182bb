/*
 * Runs the example menus as a player would meet them: the age gate, the consent form, and the
 * menus that call the advert and analytics services. AddEntrance builds the gate and the form by
 * hand on one canvas and joins them with the flow object, and the tests then move the slider and
 * press buttons by name. The final theory stands apart and checks a plain web request against a
 * local server.
 */
using static Wallop.Services.PluginInterface;

namespace Wallop.Tests;

public class ExampleTests
{
    [Theory]
    [InlineData("Yes", true)]
    [InlineData("No", false)]
    public void TheEntranceAsksForTheAgeThenForConsent(string answer, bool personalised)
    {
        using var game = ServiceStage.New(culture: "it-IT").Launch();
        var gate = AddEntrance();
        game.Frames(3);
        // OK is called directly, before the slider has been moved. The gate must stay up, as the
        // next steps still find its slider.
        gate.OkOnClick();
        game.Slide("Age", 1);
        Assert.True(game.Shows("100+"));
        game.Slide("Age", 0);
        Assert.True(game.Shows("--") && gate.invalidOkButton.Active && !game.CanPress("OK"));

        // The slider runs from 0 to 1 and 0.3 of it becomes age 30, as checked below. Its two ends
        // read "--", which cannot be confirmed, and "100+".
        game.Slide("Age", 0.3f);
        game.Press("OK");
        game.Press(answer);
        game.AwaitAdverts();
        Assert.Equal((30, personalised), (AgeVerification.SelectedAge, GDPRConsent.ShowPersonalisedAds));
        Assert.Empty(game.Controls());

        game.Restart();
        // The restarted game needs its entrance built again. It shows no controls this time,
        // because the age and the answer were saved.
        AddEntrance();
        game.Frames(3);
        Assert.Empty(game.Controls());
    }

    [Fact]
    public void AChildGoesFromTheGateStraightToTheAdverts()
    {
        using var game = ServiceStage.New(culture: "it-IT").Launch();
        AddEntrance();
        game.Frames(3);
        game.Slide("Age", 0.1f);
        // No answer to a consent form is pressed after this, although the culture is inside the
        // region that asks for one. The adverts arrive all the same, because the age is below the
        // limit.
        game.Press("OK");
        game.AwaitAdverts();
        Assert.Empty(game.Controls());
    }

    [Fact]
    public void TheMenuExamplesReachTheirServices()
    {
        using var game = ServiceStage.New().Prepare(ServiceStage.SaveReturningPlayer).Launch();
        Stage.Add(new SceneObject().With(new QuorGoogleAdsExample(), out var adverts)
            .With(new QuorFirebaseExample(), out var reports));
        // The menus are opened after the adverts have loaded, so the banner and the video are
        // there to be shown in the next frame.
        game.AwaitAdverts();
        adverts.OnMenuShow();
        reports.OnMenuShow();
        game.Frames(1);

        Assert.True(ServiceStage.Ads.Banner.IsBannerShowing && game.Shows("REWARD IN"));
        Assert.Equal(
            ["event:Example_Event,parameters:{Example_Event:Example_Event}", "screen:Example_Menu,class:Example_Menu"],
            game.Journal(LocalAnalytics.FileName)[^2..]);
        adverts.OnMenuHide();
        Assert.False(ServiceStage.Ads.Banner.IsBannerShowing);
    }

    /// <summary>
    /// An error status counts as a failure but still hands over its body. The bytes 0xFF 0xFE are
    /// not valid UTF-8; with status 200 they come back as the text "false" and not as a failure.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { (byte)'n', (byte)'o' }, 404, "no", true)]
    [InlineData(new byte[] { 0xFF, 0xFE }, 200, "false", false)]
    public void AWebCheckAnswersWithItsBodyAndWhetherItFailed(byte[] body, int status, string text, bool failed)
    {
        using var server = new LoopbackServer(_ => new(body, status));
        using var game = Playthrough.Bare();
        (string, bool)? answer = null;
        GetFromWeb.Instance.StartGDPRCHECK(server.Address, (got, error) => answer = (got, error));
        game.Until(() => answer is not null);
        Assert.Equal((text, failed), answer);
    }

    /// <summary>
    /// Both panels start hidden, so what becomes visible is decided by the flow. The flow object
    /// joins the canvas before the canvas goes on the stage, when the references between gate, form
    /// and controls are already set.
    /// </summary>
    private static AgeGateMenuExample AddEntrance()
    {
        var canvas = Canvas.Create("Entrance");
        var (gatePanel, formPanel) = (canvas.AddChild(new UiObject().Hidden()), canvas.AddChild(new UiObject().Hidden()));
        var form = canvas.Add(new ConsentFormMenuExample
        {
            mainPanel = formPanel,
            yesButton = Row(formPanel, "Yes", new Button()),
            noButton = Row(formPanel, "No", new Button()),
        });
        var gate = canvas.Add(new AgeGateMenuExample
        {
            panel = gatePanel,
            consentForm = form,
            ageSlider = Row(gatePanel, "Age", new Slider()),
            currentYearText = Row(gatePanel, "Years", new Label("", 30)),
            okButton = Row(gatePanel, "OK", new Button()),
            invalidOkButton = Row(gatePanel, "Disabled OK", new TouchBlocker()).Owner,
            privacyButton = Row(gatePanel, "Privacy", new Button()),
            termsButton = Row(gatePanel, "Terms", new Button()),
        });
        Stage.Add(canvas.With(new AgeConsentEntranceFlowExample { ageGateMenu = gate, consentForm = form }));
        return gate;

        // The row's place is worked out before it is added, so the first lies at 0, the second at
        // -60 and the third at -120. With a height of 50 that leaves gaps of 10.
        static T Row<T>(UiObject panel, string name, T part) where T : Behaviour =>
            panel.AddChild(new UiObject(name).Sized(600, 50).At(0, panel.Children.Count * -60)).Add(part);
    }
}
