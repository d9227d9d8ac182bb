/*
 * Drives pop-ups, their manager, the activators and the toast token inside a bare playthrough,
 * stepping frames or simulated seconds and then checking state. Place hangs a hidden pop-up on the
 * canvas, Animated gives it clips and event listeners, and Registered also ties it to the manager
 * and opens it. Callbacks write to the shared events list, so one assertion can check both what
 * happened and in which order. Field initialisers run from top to bottom, so the playthrough
 * exists before the canvas joins its stage.
 */
using Activators;
using PopUps;

namespace Wallop.Tests;

public sealed class PopUpTests : IDisposable
{
    private readonly Playthrough game = Playthrough.Bare();
    private readonly UiObject canvas = Stage.Add(Canvas.Create("Screen"));
    private readonly List<string> events = [];

    /// <summary>
    /// Looked up at each use instead of being kept, so no manager is carried over from another
    /// test's playthrough.
    /// </summary>
    private static PopUpManager Manager => PopUpManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void APopUpFadesInOnceInFrontAndHidesItselfWhenClosed()
    {
        // With animSpeed 2 the one-second clip lasts about two seconds, hence alpha 0.5 after one
        // second and the end within 1.1 more.
        var popUp = Animated(new PopUp { animSpeed = 2 });
        // Placed later, this one starts as the canvas's last child, so the check below passes only
        // if opening moves the other in front.
        Place(new PopUp());

        popUp.SetActive(true);
        Assert.Same(popUp.Owner, canvas.Children[^1]);
        game.Wait(1);
        Assert.Equal(0.5f, popUp.CanvasGroup.Alpha, 0.03f);
        game.Until(() => !popUp.InSetUp, 1.1f);
        Assert.Equal(1, popUp.CanvasGroup.Alpha);

        popUp.SetActive(false);
        game.Until(() => !popUp.Owner.Active, 2.1f);
        Assert.Equal(["opening", "open", "closing", "closed"], events);
    }

    [Fact]
    public void AnInterruptedOpeningClosesFromWhereItStood()
    {
        var popUp = Animated(new PopUp());
        // Activating the owner directly still raises the opening event, as the expected list
        // shows.
        popUp.Owner.Active = true;
        game.Wait(0.3f);

        popUp.SetActive(false);
        // Two frames move the fade by only about 0.03, which stays inside the tolerance of 0.04
        // around 0.3.
        game.Frames(2);
        Assert.Equal(PopUp.OpenReverse, popUp.Anim!.Current!.Name);
        Assert.Equal(0.3f, popUp.CanvasGroup.Alpha, 0.04f);
        // Closing from alpha 0.3 takes about 0.3 seconds; a full closing clip would take one
        // second and overrun this limit. The list has no "open" because the opening never
        // finished.
        game.Until(() => !popUp.Owner.Active, 0.35f);
        Assert.Equal(["opening", "closing", "closed"], events);
    }

    [Fact]
    public void TheBackKeyClosesTheMostUrgentPopUpUnlessThatForbidsIt()
    {
        var (promo, advert) = (Registered(PopUpType.Promo), Registered(PopUpType.Advert));
        PressBack();
        Assert.Equal((false, true), (promo.Owner.Active, advert.Owner.Active));

        var quit = Registered(PopUpType.QuitPrompt);
        // A pop-up that can't be escaped also shields those beneath it: the key closes neither the
        // prompt nor the advert.
        quit.canBeEscaped = false;
        PressBack();
        Assert.True(quit.Owner.Active && advert.Owner.Active);

        // With the prompt gone the advert is next in line, so only the manager's own switch can be
        // what keeps it open.
        quit.SetActive(false);
        Manager.SetCanGoBack(false);
        PressBack();
        Assert.True(advert.Owner.Active);
    }

    [Fact]
    public void TheBackKeyReturnsToThePreviousScreenAndWithoutOneAsksToQuit()
    {
        var prompt = Place(new PopUp());
        Stage.Add(new SceneObject().With(new QuitGameActivator { popup = prompt }));
        // Opening the second screen hides the first, but the manager keeps the first as the place
        // to go back to.
        var (first, second) = (Registered(PopUpType.InGame), Registered(PopUpType.InGameNoAd));
        game.Frames(2);
        Assert.False(first.Owner.Active);

        PressBack();
        Assert.Equal((true, false, false), (first.Owner.Active, second.Owner.Active, prompt.Owner.Active));

        // Taking out the last screen leaves nothing to return to, so the next press reaches the
        // prompt through its activator.
        Assert.True(Manager.RemovePopUp(PopUpType.InGame));
        Assert.False(Manager.IsPopUpPresent);
        PressBack();
        Assert.True(prompt.Owner.Active);
    }

    [Fact]
    public void ClosingAllReachesEveryStackedPopUpButNotTheScreenBelow()
    {
        var screen = Registered(PopUpType.InGame);
        // Two of the stacked pop-ups share a type, so closing by type once would leave one of them
        // open.
        PopUp[] stacked = [Registered(PopUpType.Promo), Registered(PopUpType.Promo), Registered(PopUpType.Advert)];

        Manager.CloseAllPopUps();
        game.Frames(2);
        Assert.All(stacked, popUp => Assert.False(popUp.Owner.Active));
        Assert.True(screen.Owner.Active);
    }

    [Fact]
    public void TheManagerLetsLaterQuitHooksSave()
    {
        // Reading the property brings the manager into being before Farewell is added, which makes
        // Farewell's hook the later one.
        _ = Manager;
        Stage.Add(new SceneObject().With(new Farewell()));
        Manager.QuitGame();
        game.Frames(1);
        Assert.False(game.IsRunning);
        Assert.True(PopUpManager.Quitting);

        // The value is read in a new launch, so it must have reached the store and not just
        // memory.
        game.Launch();
        Assert.Equal(1, Prefs.GetInt("farewell"));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ARequestWaitsForItsActivatorUnlessItIsForNowOnly(bool showNow, bool opens)
    {
        PopUp first = Place(new PopUp()), second = Place(new PopUp());
        // No activator exists yet. With false the request is kept and the first activator to
        // arrive uses it up, so the second stays shut; with true it lapses at once.
        RateMeActivator.Activate(showNow);
        Stage.Add(new SceneObject().With(new RateMeActivator { popup = first }));
        Stage.Add(new SceneObject().With(new RateMeActivator { popup = second }));
        Assert.Equal((opens, false), (first.Active, second.Active));

        RateMeActivator.Activate();
        Assert.True(first.Active && second.Active);
    }

    [Theory]
    [InlineData("Yes")]
    [InlineData("No")]
    public void AnAnswerStartsTheClosingBeforeItIsHeard(string answer)
    {
        Button yes = Key("Yes"), no = Key("No");
        var box = Place(new TwoButtonPopUp
        {
            title = new Label("", 20),
            description = new Label("", 20),
            positiveButtonText = new Label("", 20),
            negativeButtonText = new Label("", 20),
            positiveButton = yes,
            negativeButton = no,
        }, yes, no);
        box.SetPositiveDelegate(() => events.Add("Yes"));
        box.SetNegativeDelegate(() => events.Add("No"));
        // This listener shares the list with the answers, so the assertion fixes the order:
        // closing begins, then the delegate runs.
        box.OnClosedAddListener(() => events.Add("closing"));

        box.SetActive(true);
        game.Press(answer);
        Assert.Equal(["closing", answer], events);
    }

    [Theory]
    [InlineData(0, "Meh")]
    [InlineData(0, "Love it", "Later")]
    [InlineData(1, "Love it", "Rate")]
    public void EveryWayThroughTheRatingPromptIsRemembered(int storeVisits, params string[] presses)
    {
        Button love = Key("Love it"), meh = Key("Meh"), rate = Key("Rate"), later = Key("Later");
        var second = Place(new RateGamePopUp { yesButton = rate, noButton = later, openStorePage = events.Add }, rate, later);
        Place(new EnjoyGamePopUp { yesButton = love, noButton = meh, ratePopUp = second }, love, meh).SetActive(true);

        foreach (string name in presses)
        {
            // Checked before each press, so neither showing the first prompt nor moving on to the
            // second counts as remembered; only a final answer does.
            Assert.False(RateMeActivator.RateMeShown);
            game.Press(name);
        }
        Assert.Equal(1, Prefs.Get("QuorRateMeShown"));
        // The store callback is the list's own Add, so the number of events is the number of store
        // visits.
        Assert.Equal(storeVisits, events.Count);
        Assert.Empty(game.Controls());
    }

    [Fact]
    public void OneToastHoldsTheTokenUntilItEndsOrTheYielderIsEnabledAgain()
    {
        var holder = Stage.Add(new SceneObject().With(new PopupYielder()));
        var token = PopupYielder.Instance!;
        Assert.Equal((true, false), (token.ShowingPopup("HAT"), token.ShowingPopup("WRD")));
        token.EndingPopup();
        Assert.True(token.ShowingPopup("WRD"));

        // The token is still held for "WRD" here, so the next claim succeeds only because enabling
        // the yielder resets it.
        holder.Active = false;
        holder.Active = true;
        Assert.True(token.ShowingPopup("Mish"));
    }

    private static Button Key(string name) => new UiObject(name).Sized(100, 50).Add(new Button());

    private T Place<T>(T popUp, params Button[] buttons) where T : PopUp
    {
        // Buttons are 100 wide and their centres 200 apart, so they don't overlap and a press can
        // reach the intended one.
        var row = buttons.Select((button, i) => button.Box.CenteredOn(Anchor.Center, i * 200));
        canvas.AddChild(new UiObject().With(popUp).Holding(row).Hidden());
        return popUp;
    }

    private PopUp Animated(PopUp popUp)
    {
        // The clips all have length 1, so differences in timing come from animSpeed and from where
        // a fade was interrupted. Each reverse clip carries the tag of the clip it undoes.
        Place(popUp).Owner.Add(new Animator(
            new AnimationClip(PopUp.Open, 1) { Tag = PopUp.Open },
            new AnimationClip(PopUp.OpenReverse, 1) { Tag = PopUp.Open },
            new AnimationClip(PopUp.Close, 1) { Tag = PopUp.Close },
            new AnimationClip(PopUp.CloseReverse, 1) { Tag = PopUp.Close }));
        popUp.OnOpenedAddListener(() => events.Add("opening"));
        popUp.OnFinishedOpenedAddListener(() => events.Add("open"));
        popUp.OnClosedAddListener(() => events.Add("closing"));
        popUp.OnFinishedClosedAddListener(() => events.Add("closed"));
        return popUp;
    }

    /// <summary>An open pop-up, bound to the manager as a scene would bind it.</summary>
    private PopUp Registered(PopUpType type)
    {
        var popUp = Place(new PopUp { type = type });
        // Bound before SetActive below, or the manager would miss the opening.
        popUp.OnOpened.Bind(() => Manager.AddPopUp(popUp));
        // Screens, the types up to InGameNoAd, stay registered when they close so that the back
        // key can return to them. Removal goes by type, not by instance.
        if (type > PopUpType.InGameNoAd)
            popUp.OnClosed.Bind(() => Manager.RemovePopUp(type));
        popUp.SetActive(true);
        return popUp;
    }

    private void PressBack()
    {
        // The frames afterwards give the manager time to handle the key and the pop-ups time to
        // change state.
        game.Back();
        game.Frames(2);
    }

    private sealed class Farewell : Behaviour
    {
        protected override void OnQuit() => Prefs.SetInt("farewell", 1);
    }
}
