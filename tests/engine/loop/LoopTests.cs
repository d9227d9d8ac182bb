/*
 * Plays scenes frame by frame through a bare playthrough and checks the order and timing of what
 * the loop does. Probes add lines such as "A.Frame" to the shared journal as their hooks run, and
 * routines made by After add a note once their wait is over, so a test compares the journal with
 * the lines it expects. Stage, Time and Clock are reached statically, so the playthrough has to
 * exist before a test adds objects, and it is disposed after the test.
 */
namespace Wallop.Tests;

public sealed class LoopTests : IDisposable
{
    private readonly Playthrough game = Playthrough.Bare();
    private readonly List<string> journal = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        var probe = Stage.Add(Probed("A").Holding(Probed("B"))).Require<Probe>();
        probe.Run(After(Wait.EndOfFrame, "end of frame"));
        probe.Run(After(Wait.NextFrame, "next frame"));
        probe.Run(After(Wait.PhysicsStep, "step"));
        // B is destroyed before the frame starts, yet still goes through its phases: its Disable
        // and Destroy come last, after the routine that waits for the end of the frame.
        probe.Owner.Children[0].Destroy();

        game.Frames(1);

        Assert.Equal(
        [
            "A.Create", "A.Enable", "B.Create", "B.Enable", "A.FirstFrame", "B.FirstFrame",
            "A.PhysicsStep", "B.PhysicsStep", "step",
            "A.Frame", "B.Frame", "next frame", "A.LateFrame", "B.LateFrame", "end of frame", "B.Disable", "B.Destroy",
        ], journal);
    }

    [Fact]
    public void AHiddenObjectIsCreatedWhenFirstShownAndOnlyThen()
    {
        var hidden = Stage.Add(Probed("A").Hidden());
        game.Frames(2);
        Assert.Empty(journal);

        // Showing the object a second time gives another Enable but no second Create, and
        // FirstFrame comes once, after both.
        foreach (bool active in new[] { true, false, true })
            hidden.Active = active;
        game.Frames(1);

        Assert.Equal(
            ["A.Create", "A.Enable", "A.Disable", "A.Enable", "A.FirstFrame", "A.PhysicsStep", "A.Frame", "A.LateFrame"],
            journal);
    }

    [Fact]
    public void ARoutineEndsWithItsObjectButOutlivesBeingDisabled()
    {
        var (disabled, hidden, destroyed) = (Runner(), Runner(), Runner());
        disabled.Run(After(Wait.Seconds(1), "disabled"));
        hidden.Run(After(Wait.Seconds(1), "hidden"));
        destroyed.Run(After(Wait.Seconds(1), "destroyed"));

        disabled.Enabled = false;
        hidden.Owner.Active = false;
        // Showing the object again does not bring its routine back, so "hidden" must not reach the
        // journal.
        hidden.Owner.Active = true;
        destroyed.Owner.Destroy();
        // A destroyed probe still counts as alive until frames have run; after the wait both it
        // and its object are gone.
        Assert.True(destroyed.IsAlive());
        game.Wait(2);

        Assert.Equal(["disabled"], journal);
        Assert.False(destroyed.IsAlive() || destroyed.Owner.IsAlive());
    }

    /// <summary>
    /// A frame lasts 1/60 s, so 60 of them make a second at full scale, and 120 at half scale,
    /// where each counts for 1/120 s. At scale 0 game time stands still, and just the wait in real
    /// seconds can end.
    /// </summary>
    [Theory]
    [InlineData(1, false, 60)]
    [InlineData(0.5f, false, 120)]
    [InlineData(0, true, 60)]
    public void AWaitOfOneSecondFollowsItsOwnKindOfTime(float scale, bool real, int frames)
    {
        Time.Scale = scale;
        Runner().Run(After(real ? Wait.RealSeconds(1) : Wait.Seconds(1), "over"));

        game.Until(() => journal.Count > 0);

        Assert.Equal(frames, Time.FrameCount);
    }

    /// <summary>
    /// A measured 0.0175 s is snapped to 1/60 s and gets one physics step. 0.05 s is kept and gets
    /// three, and 600 s is cut to 0.1 s, which is six steps of 1/60 s.
    /// </summary>
    [Theory]
    [InlineData(0.0175f, 1f / 60, 1)]
    [InlineData(0.05f, 0.05f, 3)]
    [InlineData(600, 0.1f, 6)]
    public void FrameTimeIsSnappedAndCappedAndPhysicsKeepsUp(float measured, float counted, int steps)
    {
        Stage.Add(Probed("A"));

        game.Loop.RunFrame(measured);

        Assert.Equal(counted, Time.Delta);
        Assert.Equal(steps, journal.Count(line => line == "A.PhysicsStep"));
    }

    [Fact]
    public void AnExceptionInAHookFailsTheRunButNotTheFrame()
    {
        var fault = new InvalidOperationException("broken");
        Stage.Add(new SceneObject().With(new Probe { OnHook = hook => _ = hook == "Frame" ? throw fault : 0 }));
        Stage.Add(Probed("Next"));

        // The exception surfaces once the frame is over: "Next" was added after the broken object
        // and still gets its Frame and LateFrame.
        var failure = Assert.Throws<PlaythroughException>(() => game.Frames(1));

        Assert.Same(fault, failure.InnerException);
        Assert.Equal(["Next.Frame", "Next.LateFrame"], journal[^2..]);
    }

    [Fact]
    public void AChangeOfSceneKeepsOnlyWhatIsPersistent()
    {
        Stage.Add(new SceneObject("Kept") { Persistent = true });
        var left = Stage.Add(new SceneObject("Left"));
        Stage.Define("Next", () => [new SceneObject("New")]);

        var load = Stage.Load("Next");
        game.Until(() => load.IsDone);

        // Intersect leaves out roots with other names and keeps the order of Roots, so "Kept" must
        // also stand before "New".
        Assert.Equal(["Kept", "New"], Stage.Roots.Select(root => root.Name).Intersect(["Kept", "Left", "New"]));
        Assert.False(left.IsAlive());
    }

    [Fact]
    public void WhileMinimisedOnlyTheCalendarMoves()
    {
        Stage.Add(Probed("A"));
        game.Frames(1);
        journal.Clear();
        var (before, played) = (Clock.Now, Time.Now);

        game.Pause();
        game.Wait(600);

        Assert.Equal(["A.Pause"], journal);
        Assert.Equal(played, Time.Now);
        Assert.Equal(600, (Clock.Now - before).TotalSeconds, 0.001);
        // Resume runs a frame itself: the lines after "A.Resume" appear without a call to Frames.
        game.Resume();
        Assert.Equal(["A.Pause", "A.Resume", "A.PhysicsStep", "A.Frame", "A.LateFrame"], journal);
    }

    [Fact]
    public void WorkPostedFromAnotherThreadRunsOnTheFramesThread()
    {
        var main = MainThread.Current;
        int ranOn = 0;
        var other = new Thread(() => main.Post(() => ranOn = Environment.CurrentManagedThreadId));
        other.Start();
        // Once the thread has ended its work is surely posted, so the next frame has to pick it
        // up.
        other.Join();

        // What was posted before a frame runs at its start.
        game.Frames(1);
        Assert.Equal(Environment.CurrentManagedThreadId, ranOn);
    }

    [Fact]
    public void AScreenThatPaysEveryFrameHasItsPicturesShownEachOnceItsWriteHasLanded()
    {
        // The largest save there is, so that each write takes far longer than a frame run back to back.
        Prefs.SetString("HOUSEADDATA", new string('x', 256 << 10));
        game.Faults.AwaitWrites();
        var shownAfter = new List<int>();
        for (int frame = 1; frame <= 60; frame++)
        {
            Prefs.SetInt("paid", frame);
            Prefs.Flush();
            game.Loop.RunFrame(Time.Step);
            // A picture held back for its write is passed over. When one is ready, the file on
            // disk must already hold the number paid in this very frame.
            if (!game.Loop.PictureReady())
                continue;
            shownAfter.Add(frame);
            Assert.Contains($"\"paid\": {frame}", File.ReadAllText(Path.Combine(game.DataFolder, "save.json")));
        }

        Assert.NotEmpty(shownAfter);
        // The 0 put in front makes the first gap count from the start, so the first picture may
        // not be late either.
        Assert.All(shownAfter.Prepend(0).Zip(shownAfter), gap => Assert.InRange(gap.Second - gap.First, 1, GameLoop.MostFramesHeldBack));
        Assert.InRange(shownAfter[^1], 60 - GameLoop.MostFramesHeldBack + 1, 60);
    }

    /// <summary>
    /// This probe is given no journal, so the notes of its routines are all that gets written.
    /// </summary>
    private static Probe Runner() => Stage.Add(new SceneObject()).Add(new Probe());

    private SceneObject Probed(string name) => new SceneObject(name).With(new Probe(journal));

    private IEnumerator<Wait> After(Wait wait, string note)
    {
        yield return wait;
        journal.Add(note);
    }
}
