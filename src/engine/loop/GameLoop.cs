using System.Diagnostics;

namespace Wallop.Engine;

/// <summary>One launch of the game, run a frame at a time by its host.</summary>
public sealed class GameLoop : IDisposable
{
    private const float LongestFrame = 0.1f;
    private const float SnapMargin = 0.002f;

    private readonly SaveFile save;
    private float unsimulated;
    private bool ended;
    private int framesHeldBack;

    /// <summary>Opens the data folder and the save. No scene runs until <see cref="Start"/>.</summary>
    /// <exception cref="DataFolderInUseException">Another copy of the game holds the folder.</exception>
    public GameLoop(LaunchOptions options)
    {
        save = new SaveFile(options.DataFolder);
        Prefs.Store = save;
        App.Desktop = options.Desktop;
        App.Data = save.Folder;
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
    /// until it is, and goes on running frames meanwhile, so that a write never stalls the frame.
    /// </summary>
    public bool SaveLanded => save.FlushLanded;

    /// <summary>The most frames in a row whose pictures are held back for a write before a frame waits for it instead.</summary>
    public const int MostFramesHeldBack = 6;

    /// <summary>
    /// Whether the picture just drawn may be shown: only once what the frames so far flushed is on disk. A screen that
    /// flushes a change every frame, while a write takes longer than a frame, would otherwise keep every picture back for
    /// good, each frame's flush moving the goal past the write that just landed. So after <see cref="MostFramesHeldBack"/>
    /// pictures in a row, this frame waits for the writes handed over, its own among them, and its picture is shown.
    /// </summary>
    public bool PictureReady()
    {
        if (!save.FlushLanded)
        {
            if (++framesHeldBack < MostFramesHeldBack)
                return false;
            save.AwaitWrites();
        }
        framesHeldBack = 0;
        return true;
    }

    /// <summary>The writes the save has made, or tried to, since this launch opened it.</summary>
    public int WritesMade => save.WritesMade;

    public void Start(string sceneName) => Stage.SwitchTo(sceneName);

    /// <summary>Waits until every write handed to the writer so far has landed, or failed.</summary>
    public void AwaitSave() => save.AwaitWrites();

    /// <summary>
    /// Lets only so many more writes reach the disk, and drops the rest as a kill at that moment would, while the game plays
    /// on: a test kills the game at each write in turn through it.
    /// </summary>
    public void StopWritingAfter(int writes) => save.StopWritingAfter(writes);

    /// <summary>
    /// Lets writes be handed over but not begun, as on a machine too busy to run the writer, until the game quits or is
    /// killed: a test sees through it that a kill drops them. No frame that awaits the save may run meanwhile.
    /// </summary>
    public void HoldWrites() => save.HoldWrites();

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
        save.Dispose();
        Physics.World.Dispose();
    }

    /// <summary>Ends as a killed process would: no quit hook runs, and what was not yet written is lost.</summary>
    public void Abandon()
    {
        if (ended)
            return;
        ended = true;
        save.Abandon();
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
