/*
 * Plays the world events against a real dummy and judges them by position, sound and exp, which
 * rises with the damage dealt. Most tests bring an event on through the scheduler, wait for a
 * visible change and then see the event out. Some set fields such as damage, speed or path first,
 * to make the expected numbers simple. The last two cover a missing dummy and the homing chocket,
 * which is added to the stage without the scheduler.
 */
using static Wallop.Tests.EventStage;

namespace Wallop.Tests;

public sealed class WorldEventTests
{
    /// <summary>
    /// Six events at three window widths give 18 cases; the width matters because it decides what
    /// counts as off screen.
    /// </summary>
    public static IEnumerable<object[]> EveryEventAndShape =>
        from id in new[] { "AMBULANCE", "BULLS", "REINDEER", "CHOCKET", "DINOSTOMP", "DRAGON" }
        from width in new[] { 960, 1280, 1680 }
        select new object[] { id, width };

    [Theory]
    [MemberData(nameof(EveryEventAndShape))]
    public void AnEventComesFromOffScreenHurtsTheDummyAndLeaves(string id, int width)
    {
        using var game = WithADummy(width: width);
        Assert.Empty(InView());
        // Drops the sounds heard so far, so that the last check can only be met by the event's
        // own.
        game.Forget();

        game.Bring(id);
        Assert.Empty(InView());
        game.Until(() => InView().Count > 0);

        // The dragon deals its damage in tenths, the others in whole hits. Collecting the hits
        // also runs the event to its end, which the checks below rely on.
        Assert.Contains(Controller.store_container.GetDPS(id) * (id == "DRAGON" ? 0.1f : 1), game.Hits());
        game.Frames(2);
        Assert.Empty(InView());
        Assert.False(AnyLoopSounds());
        Assert.Contains(game.Sounds, sound => sound.StartsWith("Sounds/Events/"));
    }

    [Theory]
    [InlineData("AMBULANCE")]
    [InlineData("BULLS")]
    [InlineData("REINDEER")]
    public void CrossingsAlternateAndEachThrowsTheDummyAheadOnce(string id)
    {
        using var game = WithADummy();
        float damage = Controller.store_container.GetDPS(id);
        // The first crossing heads right and so starts at negative X; the second must come from
        // the other side. The order matters, as the heading alternates from one crossing to the
        // next.
        foreach (int heading in new[] { 1, -1 })
        {
            var crossing = (CrossingEvent)game.Bring(id);
            Assert.Equal(-heading, MathF.Sign(crossing.Position.X));
            // The detectors lie ahead of the vehicle's centre, on the side it is heading for.
            Assert.Equal(heading, MathF.Sign(crossing._collisionDetectors.Position.X - crossing.Position.X));
            float before = CrossSessionVariables.exp;

            float seconds = game.Until(() => CrossSessionVariables.exp > before);
            Assert.Equal(damage, CrossSessionVariables.exp - before, 0.01f);
            game.Frames(2);
            Assert.True(Controller.characterController!.head_rb!.Velocity.X * heading > 3);

            // The catalogue's ROF value serves as the length of the whole crossing in seconds: the
            // time up to the hit plus the rest. The two frames between them fall within the
            // tolerance.
            Assert.Equal(Controller.store_container.GetROF(id), seconds + game.SeeItOut(), 0.1f);
            // A second full hit would reach twice the damage, while small gains from the dummy's
            // tumble are still allowed.
            Assert.True(CrossSessionVariables.exp - before < 2 * damage);
            game.Wait(3);
        }
    }

    [Fact]
    public void AStampedeStandsStillAndSilentBehindTheMenu()
    {
        using var game = WithADummy();
        var bulls = game.Bring("BULLS");
        game.Wait(1.1f);
        Assert.True(AnyLoopSounds());

        Controller.toggle_menu.Activate_Menu(0, default);
        // Taken after the menu opens, so any movement in the following second counts as a failure.
        var stoppedAt = bulls.Position;
        game.Wait(1);
        Assert.Equal(stoppedAt, bulls.Position);
        Assert.False(AnyLoopSounds());

        game.LeaveMenu();
        Assert.NotEmpty(game.Hits());
    }

    [Fact]
    public void EggsStayVisibleWhenReusedAndOnlyThoseOnTheDummyHurt()
    {
        using var game = WithADummy();
        var chocket = (EventObjectChocket)Scheduler.events.Single(row => row._id == "CHOCKET").script;
        var egg = chocket.eggs[0];
        chocket.damage = 5;

        // Exp starts at zero, so each expected value is the running total: the egg at X 5 misses
        // and leaves 0, the one above the hat point adds 5.
        foreach (var (x, expected) in new[] { (5f, 0f), (Controller.characterController!.hatpoint.Position.X, 5f) })
        {
            egg.TriggerEgg(new Vector3(x, 3, 0));
            // The same egg is triggered twice, so its second use must undo the faded or splatted
            // look of the first.
            Assert.Equal((1, egg.sprites[0]), (egg.srpiteRenderer.Alpha, egg.srpiteRenderer.Picture));
            game.Until(() => !egg.Owner.Active);
            Assert.True(egg.splatted);
            Assert.Equal(expected, CrossSessionVariables.exp);
        }
    }

    [Fact]
    public void TheChocketFliesItsPathAtItsSpeedEvenWithALegOfNoLength()
    {
        using var game = WithADummy();
        var chocket = (EventObjectChocket)Scheduler.events.Single(row => row._id == "CHOCKET").script;
        // The legs are 2, 0 and 2 units long. At speed 2 that is 2 seconds of flight, and the leg
        // of no length must neither stall it nor give a broken position.
        chocket.targetPoints = [.. new[] { 3, 5, 5, 7 }.Select(x => new SceneObject().At(x, 3))];
        (chocket.speed, chocket.eggDropRate) = (2, 0.9f);
        game.Forget();

        game.Bring("CHOCKET");

        // The flight takes 2 seconds and the event spends 2 more outside it.
        Assert.Equal(2 + 2, game.SeeItOut(), 0.1f);
        // With a drop every 0.9 seconds, eggs fall at 0.9 and 1.8 within the 2 seconds of flight.
        Assert.Equal(2, game.Sounds.Count(sound => sound.EndsWith("EggSplat")));
    }

    [Fact]
    public void TheChocketFacesTheWayItFlies()
    {
        using var game = WithADummy();
        var headings = new HashSet<int>();
        // The side it starts from varies, so flights repeat until both headings have been seen, at
        // most twelve times.
        for (int flight = 0; flight < 12 && headings.Count < 2; flight++)
        {
            var chocket = (EventObjectChocket)game.Bring("CHOCKET");
            // Without eggs the flight deals no damage, so repeated flights cannot knock the dummy
            // out.
            chocket.eggs.Clear();
            float from = chocket.mover.Position.X;
            game.SeeItOut();
            int heading = MathF.Sign(chocket.mover.Position.X - from);
            Assert.Equal(heading, MathF.Sign(chocket.mover.LocalScale.X));
            headings.Add(heading);
        }
        Assert.Equal(2, headings.Count);
    }

    [Fact]
    public void TheDinoStompsOnceOrTwiceAndAlwaysInsideTheNarrowestRoom()
    {
        using var game = WithADummy(width: 960);
        var counts = new SortedSet<int>();
        for (int visit = 0; visit < 8; visit++)
        {
            game.Forget();
            var dino = (EventObjectDino)game.Bring("DINOSTOMP");
            // Eight visits of real damage could level the dummy up and disturb the count.
            dino.damage = 0;
            // Its position is only meaningful once it has reached its target height.
            game.Until(() => dino.Position.Y == dino.targetPos.Y);
            Assert.InRange(dino.Position.X, -12, -8);
            Assert.InRange(dino.triggerZone.Position.X, -3, 3);
            game.SeeItOut();
            counts.Add(game.Sounds.Count(sound => sound.EndsWith("DinoStomp")));
        }
        // Both counts must turn up within the eight visits; the sorted set makes the comparison
        // independent of which came first.
        Assert.Equal([1, 2], counts);
    }

    // A time scale above 1 stands for slow frames: each frame spans more game time, over the same physics steps.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(8)]
    public void TheFlameBurnsTenTimesASecondHoweverManyLimbsAreInItAndWhateverTheFrameRate(float scale)
    {
        using var game = WithADummy();
        var dragon = (DragonEvent)game.Bring("DRAGON");
        // Measuring starts after the first burn, so the time the dragon takes to arrive does not
        // count.
        game.Until(() => CrossSessionVariables.exp > 0);
        Time.Scale = scale;
        var (before, from) = (CrossSessionVariables.exp, Time.Now);

        // Dividing by the scale keeps the game time at 2 seconds: at scale 8 the wait is 0.25
        // seconds.
        game.Wait(2 / scale);

        float seconds = Time.Now - from;
        Assert.Equal(2, seconds, 0.01f);
        // Two seconds hold 20 burns of a tenth of the damage each. The tolerance is just over one
        // burn, since the window may start or end beside one, and a burn for each limb would far
        // exceed it.
        Assert.Equal(dragon.damage * seconds, CrossSessionVariables.exp - before, dragon.damage * 0.11f);
    }

    [Fact]
    public void AHitThatArrivesWhenTheDummyIsGoneDoesNoHarm()
    {
        using var game = WithADummy();
        Controller.RespawnCharacter();
        // Keeps a new dummy from appearing before the test is over.
        Controller.respawnTimer = 99;
        game.Frames(1);
        // Readies the events directly, because the scheduler has not started them.
        foreach (var row in Scheduler.events)
            row.script.Init();
        // Stands in for a body part that still touches something after the dummy itself has gone.
        var limb = Stage.Add(new SceneObject("Limb", Layers.Character)).Add(new SphereCollider(0.1f));

        Stage.FindAll<CrossingEvent>().ForEach(crossing => crossing.CollisionEvent(limb));
        Stage.FindAll<EventObjectChocket>()[0].HitDummy();
        Stage.FindAll<EventObjectDino>()[0].WasHit(Vector3.Zero);
        var dragon = Stage.FindAll<DragonEvent>()[0];
        // A limiter at zero lets the hit through, so the code behind it is reached.
        dragon.hitLimiter = 0;
        dragon.WasHit();
        // A crossing must switch its detectors off on contact even when there is no dummy to
        // throw.
        Assert.All(Stage.FindAll<CrossingEvent>(), crossing => Assert.False(crossing._collisionDetectors.Active));

        game.Frames(5);
        Assert.Null(Controller.characterController);
    }

    [Fact]
    public void TheHomingChocketDriftsFromTheCornerAndSurvivesSittingOnTheDummy()
    {
        using var game = WithADummy();
        var homing = Stage.Add(new SceneObject("CHOCKET")).Add(new Chocket_AI { movement_speed = 2 });
        Assert.Equal(new Vector3(-7, 3, 0), homing.Position);
        float Gap() => Vector2.Distance(homing.Position.XY(), WeaponGen.Instance.GetBaddieLocation().XY());
        float before = Gap();
        game.Wait(1);
        // At speed 2 the gap shrinks by about 2 units in one second.
        Assert.Equal(before - 2, Gap(), 0.3f);

        Controller.RespawnCharacter();
        game.Frames(1);
        (homing.movement_speed, homing.Position) = (0, WeaponGen.Instance.GetBaddieLocation());
        game.Frames(1);
        // Sitting exactly on its target leaves no direction to turn to, which must not make the
        // angle NaN.
        Assert.True(float.IsFinite(homing.Owner.Angles.Z));
    }
}
