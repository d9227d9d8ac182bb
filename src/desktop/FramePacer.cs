using static SDL.SDL3;

namespace Wallop.Desktop;

/// <summary>Starts a frame every sixtieth of a second, whatever the monitor's own rate.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;
    private const ulong FrameNs = NanosecondsPerSecond / 60;
    private const ulong ToleranceNs = 2_000_000;

    private ulong lastStart;
    private ulong due;

    /// <summary>Sleeps until the frame is due, and gives the seconds since the last one started.</summary>
    public float Await()
    {
        if (due == 0)
            return Restart();
        ulong now = SDL_GetTicksNS();
        if (now < due)
            SDL_DelayNS(due - now);
        now = SDL_GetTicksNS();

        // Oversleeping a little is made up for in the next frame; a real delay is not, or frames would come in a burst.
        due = (now > due + ToleranceNs ? now : due) + FrameNs;
        float seconds = (float)(now - lastStart) / NanosecondsPerSecond;
        lastStart = now;
        return seconds;
    }

    /// <summary>Starts a frame now, as if the time since the last had not passed.</summary>
    public float Restart()
    {
        lastStart = SDL_GetTicksNS();
        due = lastStart + FrameNs;
        return Time.Step;
    }
}
