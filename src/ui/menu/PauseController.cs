namespace Wallop.Ui;

/// <summary>Counts nested pauses, and holds game time still while there is one.</summary>
public static class PauseController
{
    public static float unpausedTime = 1;
    public static int pauses;

    public static bool paused => pauses > 0;

    /// <summary>The time scale while not paused.</summary>
    public static float timeScale
    {
        get => unpausedTime;
        set
        {
            unpausedTime = value;
            SetTime();
        }
    }

    public static void Pause() => Pause(true);

    public static void Pause(bool p)
    {
        pauses += p ? 1 : -1;
        EditorDebug.Log("pauses = {0}", pauses);
        pauses = Math.Max(pauses, 0);
        SetTime();
    }

    public static void Unpause(bool force)
    {
        if (force)
            pauses = 0;
        Pause(false);
    }

    public static void SetTime() => Time.Scale = paused ? 0 : unpausedTime;
}
