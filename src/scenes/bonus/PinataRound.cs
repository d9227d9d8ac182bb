/*
 * Builds the donkey and the round's interface, hands both to a PinataController, and ties sounds
 * and effects to the events that it raises. The controller decides when things happen: Counted
 * plays the pips, Struck passes the hit to the donkey and the counter, Burst breaks the donkey and
 * puts the clock away, and Doubled plays the reward sound. The helper methods build one piece each
 * and return the labels, buttons and sliders that the controller has to write to. Coins are made
 * from a template and destroyed once they are hidden.
 */
using static Wallop.Scenes.Widgets;

namespace Wallop.Scenes;

/// <summary>The pinata round: the donkey, the countdown, the clock, the hit counter and the pop-up at the end.</summary>
internal static class PinataRound
{
    private const float CoinLife = 2.2f;
    /// <summary>
    /// A share of the clock and not seconds: the bar changes colour at two of these and again at
    /// one.
    /// </summary>
    private const float Hurry = 0.33f;

    public static void Build(MainScene scene)
    {
        var donkey = new PinataDonkey();
        // Has no picture yet, as the controller is given this image together with the countdown
        // sprites.
        var countdown = Icon(null, 290, out var countdownImage).At(320, 0);
        var timer = Timer(out var timerSlider, out var timerText);
        var hint = Hint();
        var result = Result(out var coinsText, out var doubler, out var doublerText, out var skip, out var adverts);
        // Later children cover earlier ones, so the result comes last, over the counter, the clock
        // and the hint.
        var screen = Layer("Pinata round").With(new AudioSource(), out var pips)
            .Holding(Title(), HitCounter(out var counter, out var punch), timer, hint, countdown, result);
        scene.Screens.AddChild(screen);

        // The controller goes on this root and not on the donkey's, which starts hidden and is
        // handed over as the content to show.
        var root = scene.Add(new SceneObject("Pinata bonus").Holding(donkey.Root));
        var round = root.Add(new PinataController
        {
            pinataHitObj = counter,
            pinataEventHide = [scene.Hud],
            freeOnlyObjects = adverts,
            tutorialStuff = [hint],
            content = donkey.Root,
            contentUI = screen,
            timer = timer,
            coin = new Template("Pinata coin", () => WeaponHub.Coin(CoinLife).With(new SingleUse())),
            doublerPopup = result,
            pinataCol = donkey.HitArea,
            pinataRb = donkey.Body,
            timerSlider = timerSlider,
            countdownCurve = Curve.Smooth((0, 0), (0.16f, 1.12f), (0.28f, 0.95f), (0.4f, 1), (0.78f, 0.94f), (1, 0)),
            gotPinataVOs = Assets.Sounds("Sounds/Voice/PINATA_"),
            hitPinataVOs = Assets.Sounds("Sounds/Voice/PINATAHIT_"),
            timerPip3SFX = Assets.Sound("Sounds/Voice/COUNT_3"),
            timerPip2SFX = Assets.Sound("Sounds/Voice/COUNT_2"),
            timerPip1SFX = Assets.Sound("Sounds/Voice/COUNT_1"),
            timerGoSFX = Assets.Sound("Sounds/Voice/GO_1"),
            timerDoneSFX = Assets.Sound("Sounds/Rewards/PartyHorn"),
            timerAudio = root.Add(new AudioSource { Group = Soundscape.Voice }),
            pinataAudio = root.Add(new AudioSource { Group = Soundscape.Voice }),
            damageParticle = donkey.Scraps,
            splodeParticle = donkey.Sweets,
            timerText = timerText,
            coinsCollectedText = coinsText,
            x2CoinsText = doublerText,
            doublerBtn = doubler,
            skipBtn = skip,
            countdownSprites = Assets.Pictures("Bonus/Countdown_"),
            countdownImage = countdownImage,
            pinataTop = donkey.Top,
            pinataBody = donkey.Body.Owner,
            pinataRope = donkey.RopeAnchor,
            pinataRender = donkey.Look,
            ropeLerpBounds = new Vector2(13, PinataDonkey.CordLength),
        });

        var (tick, go) = (Assets.Sound("Sounds/Rewards/CountdownTick"), Assets.Sound("Sounds/Rewards/CountdownGo"));
        // The last sprite gets the other sound: with four sprites, steps 0 to 2 tick and step 3
        // plays the go.
        round.Counted.Bind(step => pips.Play(step < round.countdownSprites.Length - 1 ? tick : go));
        round.Struck.Bind(point =>
        {
            // Hits are worked back from the coins, so coinsPerHit must not be zero. At 5 coins a
            // hit, 45 dropped coins make 9 hits and open the first tear.
            donkey.TakeHit(point, hits: round.coinsDropped / round.coinsPerHit);
            punch();
            scene.Game.camera_shake.New_Shake();
        });
        round.Burst.Bind(() =>
        {
            donkey.FlyApart();
            timer.Active = false;
            scene.Game.camera_shake.New_Shake();
        });
        // Instance is looked up when the event comes and not while building, because the main
        // scene adds the reward callbacks only after this round.
        round.Doubled.Bind(() => IAPCallbacks.Instance.Play_SFX(IAPCallbacks.RewardSound));

        // The button shows when it starts to work.
        result.Add(new ShownWhile(skip.Owner, () => round.readyToExit));
    }

    /// <summary>Announces the round while the donkey comes down, and leaves before the countdown.</summary>
    private static UiObject Title()
    {
        // Over two seconds the title overshoots to 1.15 at 0.2 seconds, settles by 0.36, and
        // shrinks to nothing between 1.7 and 2.
        var size = Curve.Smooth((0, 0), (0.1f, 1.15f), (0.18f, 1), (0.85f, 1.05f), (1, 0));
        return new UiObject("Title").At(0, -180).Turned(3)
            .Holding(Text("PINATA PARTY!", 104, Palette.Gold), Text("BONUS ROUND", 40).At(0, 76))
            .With(Motions.Playing(2, loops: false, (title, t) => title.LocalScale = new Vector3(size.At(t))));
    }

    private static UiObject Timer(out Slider slider, out Label seconds)
    {
        var bar = Bar(Palette.Green, out var fill).Sized(440, 48).Pinned(Anchor.Top, -10, -22).With(Motions.PopIn()).Holding(
            Icon("Bonus/Stopwatch", 84).CenteredOn(Anchor.Left, -8, 2).With(Motions.Sway(8, 0.5f)),
            Text("", 34, out seconds).Filling());
        var paint = fill.Require<Image>();
        // Disabled as an input, since it only displays the time that the controller sets.
        slider = bar.Add(new Slider { Fill = fill, Enabled = false });
        // The value is the share of time left: 0.8 is green, 0.5 is gold because it is under 0.66,
        // and 0.33 or less is red.
        slider.Changed.Bind(left => paint.Color = left > 2 * Hurry ? Palette.Green : left > Hurry ? Palette.Gold : Palette.Red);
        return bar;
    }

    /// <summary>The counter fades in from nothing at every hit, so a solid twin covers for it, and gives the punch.</summary>
    private static UiObject HitCounter(out PinataHitObj counter, out Action punch)
    {
        const float Size = 190;
        var picture = Assets.Picture("Bonus/HitBadge");
        var twin = Icon(picture, Size).Holding(Text("", 76, out var twinCount)).With(new CanvasGroup(), out var fade);
        // The twin is a child of the badge, so it takes on the same tilt and swell and lies
        // exactly over the number that it covers for.
        var badge = Icon(picture, Size, out var image).Holding(Text("", 76, out var count), twin);
        // In shares of 1.3 seconds: the badge starts at 1.4, dips to 0.94 after 0.13 seconds and
        // is back at 1 after 0.26, while the twin fades towards the end.
        var swell = Curve.Smooth((0, 1.4f), (0.1f, 0.94f), (0.2f, 1));
        var motion = badge.Add(Motions.Playing(1.3f, loops: false, (_, t) =>
        {
            badge.Scaled(swell.At(t), swell.At(t));
            fade.Alpha = Curves.FadeAtEnd.At(t);
        }));
        // Copies the number as it stands, so it has to be called after the counter has been
        // updated, or the twin would show the count before.
        punch = () =>
        {
            twinCount.Text = count.Text;
            badge.Turned(Rng.Range(-12f, 12f));
            motion.Play(motion.Clips[0].Name);
        };

        var band = Layer("Hits").Holding(badge);
        // The counter is given the band to work on and the punch moves the badge inside it, so
        // neither undoes the other's changes.
        counter = band.Add(new PinataHitObj { rectTrans = band, text = count, image = image });
        return new UiObject("Hit counter").Sized(Size, 280).At(-360, 190).Holding(band);
    }

    /// <summary>
    /// Each unit of swell moves the hand 26 to the right and 36 down from its start at 70, -80,
    /// which makes the tapping.
    /// </summary>
    private static UiObject Hint() =>
        Layer("Hint").Holding(
            Icon("UI/Tutorial/Hand", 150).Turned(25).With(Motions.Playing(0.4f, loops: true,
                (hand, t) => hand.At(70 + 26 * Curves.Swell.At(t), -80 - 36 * Curves.Swell.At(t)))),
            Text("TAP THE PINATA AS FAST AS YOU CAN!", 44).At(0, -212).With(Motions.Throb(0.04f, 0.8f)));

    private static UiObject Result(
        out Label coins, out Button doubler, out Label doublerText, out Button skip, out SceneObject[] adverts)
    {
        var offer = PushButton("GET X2 COINS", Palette.Green, out doubler, out doublerText)
            .Sized(420, 88).Pinned(Anchor.Bottom, 0, 30);
        var video = offer.AddChild(Icon(Icons.Video, 58).CenteredOn(Anchor.Left, 52, 5));
        // The layer gives the button two separate switches. The controller gets the layer among
        // its freeOnlyObjects, while the watcher in Build shows or hides the button itself by
        // readyToExit, so both must allow it before it can be seen.
        var decline = Layer("Decline").Holding(
            PushButton("NO THANKS", Palette.Tab, out skip, out _).Sized(220, 64).CenteredOn(Anchor.Bottom, 0, -42)
                .With(Motions.PopIn()).OnBackKey());
        // The offer is left out of this list, so the controller can drop the video mark and keep
        // the doubling button.
        adverts = [video, decline];

        // Drawn from back to front: the rays lie behind the panel, and the confetti falls before
        // it.
        return Veil("Result").Sounding(Assets.Sound("Sounds/Rewards/CoinShower")).Holding(
            Rays(1100, Palette.Gold.WithAlpha(0.3f)).At(0, 70),
            Panel().Sized(560, 440).At(0, 50).With(Motions.PopIn()).Holding(
                Icon("Bonus/Pinata/Spoils", 0).Sized(330, 190).CenteredOn(Anchor.Top, 0, -16).With(Motions.Sway(3)),
                Text("SMASHED IT!", 72, Palette.Gold).AlongTop(84, below: 92, margin: 20),
                Text("Coins collected", 26).AlongTop(32, below: 180),
                Well(Palette.PanelDark).Sized(270, 84).Pinned(Anchor.Top, 0, -218).Holding(
                    Icon(Icons.Coin, 68).CenteredOn(Anchor.Left, 50),
                    Text("0", 64, out coins).Filling(84, 0, 20, 0)),
                offer, decline),
            Confetti());
    }

    /// <summary>A coin hides itself when it has paid, and these have no pool to go back to.</summary>
    private sealed class SingleUse : Behaviour
    {
        /// <summary>
        /// Relies on hiding being the last thing that happens to a coin: anything that deactivates
        /// one, even for a moment, destroys it.
        /// </summary>
        protected override void OnDisable() => Owner.Destroy();
    }
}
