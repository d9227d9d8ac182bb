using System.Diagnostics;

namespace Wallop.Engine;

/// <summary>One launch of the game, run a frame at a time by its host.</summary>
public sealed class GameLoop : IDisposable
{
    private const float LongestFrame = 0.1f;
    private const float SnapMargin = 0.002f;

    private readonly DataFolder folder;
    private readonly FolderWriter writer;
    private readonly SaveFile save;
    private float unsimulated;
    private bool ended;
    private int framesHeldBack;
    private bool saveBehind;

    /// <summary>
    /// Opens the data folder, takes it for this copy of the game, and reads the save from it. No scene runs until
    /// <see cref="Start"/>. From then on, the folder is reached only through its writer, off the game's thread.
    /// </summary>
    /// <exception cref="DataFolderInUseException">Another copy of the game holds the folder.</exception>
    public GameLoop(LaunchOptions options)
    {
        // Held for as long as the game runs: every file of the game is reached through it, so that each follows the folder
        // if it is renamed, and none is written into another copy's folder at the old path.
        folder = DataFolder.Open(options.DataFolder);
        folder.Faults = options.Faults;
        bool guarded;
        try
        {
            guarded = FolderLock.Take(folder, options.Faults?.LockError);
        }
        catch (DataFolderInUseException)
        {
            folder.Dispose();
            throw;
        }
        writer = new FolderWriter(folder, options.Faults);
        save = new SaveFile(writer, guarded, options.Faults);
        Prefs.Store = save;
        App.Desktop = options.Desktop;
        App.Data = folder;
        App.Writer = writer;
        Clock.Source = options.Clock;
        Screen.Width = MathF.Round(Screen.Height * options.Aspect);
        Rng.Seed(options.Seed);
        MainThread.Current.RunPosted();
    }

    public bool Paused { get; private set; }

    /// <summary>What the last frame spent simulating physics, and drawing.</summary>
    public TimeSpan PhysicsTime { get; private set; }
    public TimeSpan DrawTime { get; private set; }

    /// <summary>
    /// Whether what the frames so far flushed is on disk, so that their picture may be shown. The host holds the picture back
    /// until it is, and goes on running frames meanwhile, so that an ordinary write does not stall the frame.
    /// </summary>
    public bool SaveLanded => save.FlushLanded;

    /// <summary>The most frames in a row whose pictures are held back for a write before a frame waits for it instead.</summary>
    public const int MostFramesHeldBack = 6;

    /// <summary>
    /// Whether the picture just drawn may be shown: only once what the frames so far flushed is on disk. A screen that
    /// flushes a change every frame, while a write takes longer than a frame, would otherwise keep every picture back for
    /// good, each frame's flush moving the goal past the write that just landed. So after <see cref="MostFramesHeldBack"/>
    /// pictures in a row, this frame waits for the writes handed over, its own among them, and its picture is shown. That
    /// wait lasts a second at most: a disk that takes longer has the player told that progress is not being saved, and the
    /// pictures go on unheld until the writes have caught up.
    /// </summary>
    public bool PictureReady()
    {
        if (save.FlushLanded)
            saveBehind = false;
        else if (!saveBehind)
        {
            if (++framesHeldBack < MostFramesHeldBack)
                return false;
            saveBehind = !save.AwaitFlush();
        }
        framesHeldBack = 0;
        return true;
    }

    public void Start(string sceneName) => Stage.SwitchTo(sceneName);

    /// <summary>Runs a frame that took <paramref name="seconds"/>, and draws it when there is a surface.</summary>
    public void RunFrame(float seconds, Surface? surface = null)
    {
        if (Paused)
        {
            App.WhilePaused.Raise();
            return;
        }

        var hooks = Hooks.Current;
        Time.Advance(MathF.Abs(seconds - Time.Step) < SnapMargin ? Time.Step : MathF.Min(seconds, LongestFrame));
        MainThread.Current.RunPosted();
        Input.BeginFrame();
        UiPointer.Dispatch();

        hooks.RunFirstFrames();
        RunPhysicsSteps(hooks);
        hooks.RunFirstFrames();
        hooks.RunFrame();
        Routine.ResumeAll(Routine.Phase.Frame);
        hooks.RunLateFrame();

        long drawStart = Stopwatch.GetTimestamp();
        surface?.Draw();
        DrawTime = Stopwatch.GetElapsedTime(drawStart);

        Routine.ResumeAll(Routine.Phase.EndOfFrame);
        Stage.EndFrame();
        save.EndFrame(Time.ExactReal);
    }

    public void SetPaused(bool paused)
    {
        if (paused == Paused)
            return;
        Paused = paused;
        Hooks.Broadcast(Hook.Pause, paused);
        if (paused)
            save.WriteNow();
    }

    public void SetFocused(bool focused)
    {
        if (!focused)
            Input.ReleaseAll();
        Hooks.Broadcast(Hook.Focus, focused);
    }

    /// <summary>Quits: every quit hook runs, then the save goes to disk.</summary>
    public void Dispose()
    {
        if (ended)
            return;
        ended = true;
        Hooks.Broadcast(Hook.Quit);
        App.Ending.Raise();
        save.Quit();
        writer.Finish();
        Physics.World.Dispose();
    }

    /// <summary>Ends as a killed process would: no quit hook runs, and what was not yet written is lost.</summary>
    public void Abandon()
    {
        if (ended)
            return;
        ended = true;
        save.Abandon();
        writer.Abandon();
        App.Ending.Raise();
        Physics.World.Dispose();
    }

    private void RunPhysicsSteps(Hooks hooks)
    {
        float frameTime = Time.Delta;
        PhysicsTime = TimeSpan.Zero;
        Time.Delta = Time.Step;
        for (unsimulated += frameTime; unsimulated >= Time.Step - 1e-5f; unsimulated -= Time.Step)
        {
            hooks.RunPhysicsStep();
            long start = Stopwatch.GetTimestamp();
            Log.Guard(static () => Physics.World.Simulate());
            PhysicsTime += Stopwatch.GetElapsedTime(start);
            Physics.World.ReportContacts();
            Log.Guard(static () => Physics2D.World.Step());
            Routine.ResumeAll(Routine.Phase.PhysicsStep);
        }
        Time.Delta = frameTime;
    }
}
