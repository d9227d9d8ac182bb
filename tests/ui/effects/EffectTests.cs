/*
 * Pins down the motion of the small visual effects by letting a known time pass and comparing the
 * result with a value worked out by hand. The tests share a bare playthrough and one UI object,
 * box, to which each adds the effect under test; a new instance per case keeps them apart. Most
 * curves are the straight line Rising, so the share of time elapsed can be read directly from a
 * scale, position or alpha.
 */
namespace Wallop.Tests;

public sealed class EffectTests : IDisposable
{
    private static readonly Curve Rising = Curve.Linear((0, 0), (1, 1));

    private readonly Playthrough game = Playthrough.Bare();
    private readonly UiObject box = Stage.Add(new UiObject("Box"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnAttentionSeekerSwingsTwiceEveryFiveSeconds()
    {
        box.Add(new AttentionAnimation { lerpTo = new Vector3(0, 0, 20) });
        // Samples fall every half second: two swings fill the first two seconds, the rest lasts
        // until five, and the eleventh sample, at 5.5 seconds, catches the next swing.
        foreach (float angle in (float[])[20, 0, 20, 0, 0, 0, 0, 0, 0, 0, 20])
        {
            game.Wait(0.5f);
            Assert.Equal(angle, box.Angles.Z, 3f);
        }
    }

    [Fact]
    public void OverlappingFlashesFadeAndLeaveTheMaterialPlainAndUnmasked()
    {
        var skin = new Material();
        skin.SetInt(Material.Masked, 1);
        var limb = new Sprite { Material = skin };
        var flasher = box.Add(new Flasher { renderers = [limb], flashingCurve = Rising, flashSpeed = 1 });

        flasher.TriggerFlash(Color.Red);
        Assert.Equal((10, Color.Red), (skin.GetFloat(Material.Blowout), skin.Color));
        game.Wait(0.5f);
        // The blowout falls from 10 to 1 in a second, so half-way it is (10 + 1) / 2 = 5.5.
        Assert.Equal(5.5f, skin.GetFloat(Material.Blowout), 0.01f);

        // The second flash starts while the first is half done. After 1.1 seconds neither may have
        // left its colour, blowout or mask behind.
        flasher.TriggerFlash(Color.Blue);
        game.Wait(1.1f);
        Assert.Equal((1, Color.White, 0), (skin.GetFloat(Material.Blowout), skin.Color, skin.GetInt(Material.Masked)));
        Assert.False(flasher.flasherActive);
    }

    [Fact]
    public void TheShineAndThePulseWrapRound()
    {
        var bar = box.AddChild(new UiObject());
        box.Scaled(2, 2).With(new FlashingLine { _flashBar = bar }).With(new UIPulse { animationCurve = Rising, inflation = 2 });
        game.Wait(1.5f);

        Assert.Equal(-0.25f, bar.AnchorMin.X, 0.01f);
        Assert.Equal(0.05f, bar.AnchorMax.X, 0.01f);
        // At 1.5 seconds the curve has wrapped to 0.5, half-way between the resting scale of 2 and
        // its double, 4.
        Assert.Equal(3, box.LocalScale.X, 0.01f);
    }

    [Fact]
    public void SpinnersTurnAboutTheirOwnAxes()
    {
        var rays = Stage.Add(new UiObject());
        box.With(new UISpin { spining = rays, speed = 45 }).With(new Rotator());
        game.Wait(1);
        // UISpin turns the object it is given about Z, while Rotator turns its own owner about Y,
        // by 70 degrees in a second.
        Assert.InRange(Vector3.Distance(new Vector3(0, 0, 45), rays.Angles), 0, 0.1f);
        Assert.InRange(Vector3.Distance(new Vector3(0, 70, 0), box.Angles), 0, 0.1f);
    }

    [Fact]
    public void OnASmallMachineASpinnerHidesItself()
    {
        // Set before the spinner is added, because it hides at once, without a frame being run.
        game.MemoryMb = 1024;
        box.Add(new UISpin { spining = box, speed = 45 });
        Assert.False(box.Active);
    }

    [Fact]
    public void ALoopOfPlacesSetsOutFromItsLast()
    {
        List<UI_Simple_Anim_Event> stops =
            [new() { targetPos = new(0.2f, 0) }, new() { targetPos = new(0.4f, 0) }, new() { targetPos = new(1, 0) }];
        box.Add(new UI_Simple_Anim { animationRect = box, events = stops, size = new Vector2(0.1f) });
        game.Wait(0.5f);
        // Samples fall in the middle of each one-second leg: from 1 to 0.2 gives 0.6, from 0.2 to
        // 0.4 gives 0.3, from 0.4 to 1 gives 0.7, and then the loop repeats. The right edge lies
        // 0.1 further on, the width of the box.
        foreach (float left in (float[])[0.6f, 0.3f, 0.7f, 0.6f])
        {
            Assert.Equal(left + 0.1f, box.AnchorMax.X, 0.05f);
            game.Wait(1);
        }
    }

    [Fact]
    public void APopReadsItsCurveBackwardsAndRestsAtItsEnd()
    {
        var pop = box.Add(new Simple_Animation
        {
            animation_obj = box,
            animation_curve = Rising,
            scale_from = Vector3.Zero,
            scale_to = new Vector3(2),
        });
        game.Frames(1);
        Assert.Equal(2, box.LocalScale.X);

        pop.Play();
        game.Wait(0.75f);
        // After 0.75 seconds the curve is read at 1 - 0.75 = 0.25, and 0.25 x 2 = 0.5. When the
        // time is up the scale goes to scale_to, not to the zero the reading was heading for.
        Assert.Equal(0.5f, box.LocalScale.X, 0.01f);
        game.Wait(0.5f);
        Assert.Equal(2, box.LocalScale.X);
    }

    [Fact]
    public void ASlideStopsAtItsEndAndReturnsFromThere()
    {
        var slide = box.Add(new Slider_Lerp
        {
            slide_obj = box,
            animation_curve = Rising,
            from_point = new Vector2(0, 0),
            to_point = new Vector2(100, 0),
            forward_play = true,
        });
        // Three seconds is far more than the slide needs. The way back must still start at 100 at
        // once, reaching 75 after a quarter of a second.
        game.Wait(3);
        slide.forward_play = false;
        game.Wait(0.25f);
        Assert.Equal(75, box.Position.X, 0.1f);
    }

    [Fact]
    public void FlipBooksPageInOrderAndBearBeingEmpty()
    {
        Picture[] pages = [new Texture(1, 1, "a"), new Texture(1, 1, "b"), new Texture(1, 1, "c")];
        var (world, quick, slow) = (new Sprite(), new Image(), new Image());
        // The last two players have no pages and share pictures with working ones, so they must
        // neither throw nor change what is shown.
        box.With(new SpriteAnimation { _image = world, _sprites = pages, _fps = 31 })
            .With(new SpriteAnimatorCanvas { image = quick, sprites = pages, fps = 31 })
            .With(new Sprite_Anim { target_pic = slow, sprites = pages, fps = 31 })
            .With(new SpriteAnimation { _image = world, _sprites = [] })
            .With(new Sprite_Anim { target_pic = slow, sprites = [] });

        var shown = (World: "", Quick: "", Slow: "");
        for (int i = 0; i < 8; i++)
        {
            game.Frames(1);
            shown = (shown.World + world.Picture, shown.Quick + quick.Picture, shown.Slow + slow.Picture);
        }
        // The first two go through three pages in four frames; the last holds each page for two
        // frames after its first.
        Assert.Equal(("abbcabbc", "abbcabbc", "abbccaab"), shown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADelayedSwitchStartsOverEachTimeItIsEnabled(bool show)
    {
        SceneObject target = Stage.Add(new SceneObject()), gone = Stage.Add(new SceneObject());
        // A destroyed entry stands first in the list, so the switch has to get past it to reach
        // the live target.
        gone.Destroy();
        box.Add(new Show_After { to_activate = [gone, target], showHide = show });
        for (int round = 0; round < 2; round++)
        {
            // Until would return zero in the second round if enabling did not first put the target
            // back to the opposite state.
            Assert.Equal(1, game.Until(() => target.Active == show), 0.02f);
            box.Active = false;
            box.Active = true;
        }
    }

    [Fact]
    public void ATimedObjectFadesAndIsDestroyedWithOrWithoutAPicture()
    {
        var look = new Sprite();
        var bare = Stage.Add(new SceneObject().With(new Timed_End { time_till_end = 2 }));
        box.Add(new Timed_End { time_till_end = 2, renderer = look, alpha_fade = Rising });

        game.Wait(1.5f);
        // With 1.5 of 2 seconds gone, a quarter of the time is left, and the curve gives that
        // share as alpha.
        Assert.Equal(0.25f, look.Alpha, 0.01f);
        game.Wait(0.55f);
        Assert.False(box.IsAlive() || bare.IsAlive());
    }
}
