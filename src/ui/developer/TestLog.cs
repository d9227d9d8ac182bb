using System.Collections.Concurrent;

namespace Wallop.Ui;

/// <summary>Mirrors the console on the screen. It forgets nothing, so it is for short runs only.</summary>
public sealed class TestLog : Overlay
{
    // Lines arrive on the thread that wrote them.
    private readonly ConcurrentQueue<string> myLogQueue = [];
    private string myLog = "";

    protected override void OnEnable() => Log.Written += Receive;

    protected override void OnFirstFrame()
    {
        for (int i = 1; i <= 4; i++)
            EditorDebug.Log($"Log{i}");
    }

    protected override void OnGui(Gui gui) => gui.Label(myLog, Screen.Area.Size);

    protected override void OnDisable()
    {
        Log.Written -= Receive;
        base.OnDisable();
    }

    private void Receive(Log.Entry entry)
    {
        myLogQueue.Enqueue($"\n [{entry.Level}] : {entry.Message}");
        if (entry.Exception is { } exception)
            myLogQueue.Enqueue($"\n{exception.StackTrace}");
        myLog = string.Concat(myLogQueue);
    }
}
