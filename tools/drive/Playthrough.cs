using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using Wallop.Desktop;
using Wallop.Scenes;

namespace Wallop.Drive;

/// <summary>The game in the hands of a script or a test: its launches, its frames, and a record of what it did.</summary>
public sealed partial class Playthrough : IDisposable
{
    public const float DefaultPatience = 30;

    private const string BareScene = "Bare";
    private const int SamplesPerFrame = Audio.SampleRate / 60;

    /// <summary>The real seconds that a frame waits for a web request under way, once for each request.</summary>
    private static readonly TimeSpan AnswerPatience = TimeSpan.FromSeconds(5);

    private readonly FakeClock clock = new();
    private readonly Dictionary<HttpCall, long> awaitedSince = [];
    private readonly List<Log.Entry> entries = [];
    private readonly Queue<Exception> faults = [];
    private readonly List<string> sounds = [];
    private GameLoop? loop;
    private string? temporaryFolder;
    private List<float>? heard;

    /// <summary>Without one, a fresh folder is made, and deleted with this object.</summary>
    public string DataFolder
    {
        get => field ??= temporaryFolder = Directory.CreateTempSubdirectory("wallop-").FullName;
        init;
    }

    public int Seed { get; set; } = 1;
    public PixelSize Size { get; set; } = PixelSize.Default;
    public RecordingDesktop Desktop { get; } = new();

    public int MemoryMb
    {
        get => Desktop.MemoryMb;
        set => Desktop.MemoryMb = value;
    }

    /// <summary>The local time. It moves with the frames, and can be set at any moment.</summary>
    public DateTime Now
    {
        get => clock.Now;
        set => clock.Now = value;
    }

    /// <summary>The root objects of a stage to run in place of the game.</summary>
    public Func<IEnumerable<SceneObject>>? Scene { get; init; }

    /// <summary>Runs at every launch, between the reset of the statics and the start: the place to plug in a fake.</summary>
    public Action? BeforeLaunch { get; set; }

    /// <summary>What the save and the folder's lock meet at each launch, and the way to hold, stop and count the writes.</summary>
    public SaveFaults Faults { get; init; } = new();

    /// <summary>Shows the frames, at their true pace. The caller keeps ownership.</summary>
    public GameWindow? Window { get; init; }

    /// <summary>Where the game's console is copied to.</summary>
    public TextWriter? Echo { get; init; }

    public bool IsRunning => loop is not null;

    /// <summary>Runs after each frame of the game, for a test that keeps a trace of the run.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>What the game has logged, over all launches.</summary>
    public IReadOnlyList<Log.Entry> LogEntries
    {
        get
        {
            lock (entries)
                return [.. entries];
        }
    }

    public IReadOnlyList<string> Logged => [.. LogEntries.Select(entry => entry.Message)];

    /// <summary>The resource paths of the sounds that have started, in order.</summary>
    public IReadOnlyList<string> Sounds => sounds;

    public GameLoop Loop => loop ?? throw new PlaythroughException("The game is not running.");

    /// <summary>Launches a stage that holds only a camera and what the caller adds.</summary>
    public static Playthrough Bare(Func<IEnumerable<SceneObject>>? scene = null) =>
        new Playthrough { Scene = scene ?? (() => []) }.Launch();

    /// <summary>Opens the save with no scene running, to read or write it before a launch.</summary>
    public Playthrough Prepare(Action useSave)
    {
        Quit();
        StartAfresh();
        using (new GameLoop(Options()))
            useSave();
        return this;
    }

    /// <summary>Starts the game. Its creation hooks have run when this returns, but no frame has.</summary>
    public Playthrough Launch()
    {
        Quit();
        StartAfresh();
        BeforeLaunch?.Invoke();
        if (Scene is null)
        {
            loop = Launcher.Start(Options());
        }
        else
        {
            loop = new GameLoop(Options());
            Stage.Define(BareScene, () => [new SceneObject("Camera").With(new Camera()), .. Scene()]);
            loop.Start(BareScene);
        }

        // The launch's write lands before the first frame, so that the writes of a run are the same at every run.
        Faults.AwaitWrites();
        ThrowFault();
        return this;
    }

    /// <summary>Quits and launches again on the same data folder, at another time if one is given.</summary>
    public void Restart(DateTime? time = null)
    {
        Quit();
        Now = time ?? Now;
        Launch();
    }

    /// <summary>Closes the window, as it were. The statics stay as the game left them until the next launch.</summary>
    public void Quit()
    {
        var ending = loop;
        loop = null;
        ending?.Dispose();
        ThrowFault();
    }

    /// <summary>
    /// Ends the game as a kill would, between two frames: no quit hook runs, and only what had reached the disk is there
    /// at the next launch.
    /// </summary>
    public void Abandon()
    {
        var ending = loop;
        loop = null;
        ending?.Abandon();
        ThrowFault();
    }

    public void Pause()
    {
        Loop.SetFocused(false);
        Loop.SetPaused(true);
        ThrowFault();
    }

    public void Resume()
    {
        Loop.SetPaused(false);
        Loop.SetFocused(true);
        Frames(1);
    }

    /// <summary>Runs frames. Once the game has quit, only the clock moves.</summary>
    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            RunFrame();
    }

    public void Wait(float seconds) => Frames(FramesIn(seconds));

    /// <summary>Runs frames until the condition holds, and gives the seconds that took.</summary>
    public float Until(Func<bool> condition, float seconds = DefaultPatience,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        int frames = 0;
        for (int limit = FramesIn(seconds); !condition(); frames++)
        {
            if (frames >= limit)
                throw new PlaythroughException($"Not within {seconds} s: {what}");
            RunFrame();
        }
        return frames * Time.Step;
    }

    /// <summary>Runs frames and gives what the speakers would have played.</summary>
    public float[] Listen(float seconds)
    {
        heard = [];
        try
        {
            Wait(seconds);
            return [.. heard];
        }
        finally
        {
            heard = null;
        }
    }

    public void Monkey(float seconds) => new Monkey(this).Play(seconds);

    public Measurement Measure(float seconds)
    {
        // The executable does this behind its loading screen; a run that measures nothing is quicker without.
        Assets.WarmUp().Wait();
        return new([.. Enumerable.Range(0, Math.Max(FramesIn(seconds), 1)).Select(_ => RunFrame())]);
    }

    /// <summary>Empties the record of log lines, sounds, links, notifications and rumbles.</summary>
    public void Forget()
    {
        lock (entries)
            entries.Clear();
        sounds.Clear();
        Desktop.Forget();
    }

    public void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            Log.Written -= Record;
            if (Directory.Exists(temporaryFolder))
                Directory.Delete(temporaryFolder, recursive: true);
        }
    }

    internal void ThrowFault()
    {
        lock (entries)
        {
            if (!faults.TryPeek(out var first))
                return;
            faults.Clear();
            throw new PlaythroughException($"The game threw {first.GetType().Name}: {first.Message}", first);
        }
    }

    private static int FramesIn(float seconds) => (int)Math.Ceiling(seconds * 60.0 - 0.01);

    private LaunchOptions Options() =>
        new(DataFolder, Desktop) { Aspect = Size.Aspect, Seed = Seed, Clock = clock, Faults = Faults.Made };

    private void StartAfresh()
    {
        StaticState.Reset();

        // A run must not depend on the language and region of the machine it is on.
        Device.Culture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Log.Written += Record;
        Audio.Started.Bind(clip => sounds.Add(clip.Name));
        Desktop.Echo = Echo;
        finger = default;
    }

    private void Record(Log.Entry entry)
    {
        lock (entries)
        {
            entries.Add(entry);
            if (entry.Exception is not null)
                faults.Enqueue(entry.Exception);
            Echo?.WriteLine(entry);
        }
    }

    private FrameCost RunFrame()
    {
        clock.AdvanceOneFrame();
        if (loop is null)
            return default;
        AwaitAnswers();
        Window?.AwaitFrame(loop);

        // Each frame begins once the last one's write has landed, so that the writes of a run are the same at every run; a
        // kill between two frames may still land or drop the last one's, as a real kill would.
        Faults.AwaitWrites();

        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        loop.RunFrame(Time.Step, Window?.Surface);
        if (!loop.Paused)
            PlaySound();
        var update = Stopwatch.GetElapsedTime(start) - loop.DrawTime;

        // As the host does not show a paying frame before its write has landed, the script does not see it before either.
        if (!loop.SaveLanded)
            Faults.AwaitWrites();
        Window?.Present();
        var draw = Window is null ? TimeSpan.Zero : Stopwatch.GetElapsedTime(start) - update;
        var cost = new FrameCost(update, loop.PhysicsTime, draw, GC.GetAllocatedBytesForCurrentThread() - bytesBefore);

        if (App.QuitRequested)
            Quit();
        ThrowFault();
        AfterFrame?.Invoke();
        return cost;
    }

    /// <summary>
    /// Holds the frame until the web requests and the work under way have ended, so that an answer is taken in the first
    /// frame after it was asked for, however busy the machine. A request that does not end within the patience, such as one
    /// that is meant to time out or to wait for the test, is waited for once and then left to the frames.
    /// </summary>
    private void AwaitAnswers()
    {
        if (Window is not null)
            return;
        foreach (var call in HttpCall.UnderWay)
        {
            long since = awaitedSince.TryGetValue(call, out long noted) ? noted : awaitedSince[call] = Stopwatch.GetTimestamp();
            while (!call.IsDone && Stopwatch.GetElapsedTime(since) < AnswerPatience)
                Thread.Sleep(1);
        }
        foreach (var ended in awaitedSince.Keys.Where(call => call.IsDone).ToList())
            awaitedSince.Remove(ended);

        // Work handed to the pool always ends, so it is waited for whole.
        foreach (var work in Worker.UnderWay)
            ((IAsyncResult)work).AsyncWaitHandle.WaitOne();
    }

    private void PlaySound()
    {
        if (heard is not null)
        {
            Span<float> samples = stackalloc float[SamplesPerFrame];
            Audio.Mix(samples);
            heard.AddRange(samples);
        }
        else if (Window is not null)
        {
            Window.PlaySound(Time.Step);
        }
        else
        {
            Audio.Skip(Time.Step);
        }
    }
}
