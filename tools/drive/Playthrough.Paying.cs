using System.Diagnostics;

namespace Wallop.Drive;

// Frames that pay, run as the executable runs them: a picture is shown only when the loop lets it.
public sealed partial class Playthrough
{
    private const string PaidKey = "drive_paid";

    /// <summary>
    /// Pays <paramref name="times"/> times, a change and a flush in a frame as a store does, each once the last one's picture
    /// is shown; with <paramref name="everyFrame"/>, in each of that many frames in a row. The frames go on without waiting
    /// for the writes, as in the executable.
    /// </summary>
    public PayingMeasurement Pay(int times, bool everyFrame)
    {
        Assets.WarmUp().Wait();
        Faults.AwaitWrites();
        var updates = new List<TimeSpan>();
        var held = new List<int>();
        var waits = new List<TimeSpan>();
        int shown = 0, heldInARow = 0, frames = 0;
        while (updates.Count < times)
        {
            bool pays = everyFrame || heldInARow == 0;
            var (update, wait, ready) = HostFrame(pays ? updates.Count + 1 : null);
            frames++;
            waits.Add(wait);
            if (pays)
                updates.Add(update);
            if (!ready)
            {
                heldInARow++;
                continue;
            }
            shown++;
            if (everyFrame || updates.Count > 0)
                held.Add(heldInARow);
            heldInARow = 0;
        }
        held.Add(heldInARow);
        return new PayingMeasurement(updates, waits, held, shown, frames);
    }

    /// <summary>A frame as the executable runs it: its update, and how long it waited before its picture could be shown.</summary>
    private (TimeSpan Update, TimeSpan Wait, bool Ready) HostFrame(int? paid)
    {
        clock.AdvanceOneFrame();
        var loop = Loop;
        Window?.AwaitFrame(loop);
        long start = Stopwatch.GetTimestamp();
        if (paid is { } value)
        {
            Prefs.SetInt(PaidKey, value);
            Prefs.Flush();
        }
        loop.RunFrame(Time.Step, Window?.Surface);
        var update = Stopwatch.GetElapsedTime(start) - loop.DrawTime;
        long waitStart = Stopwatch.GetTimestamp();
        bool ready = loop.PictureReady();
        var wait = Stopwatch.GetElapsedTime(waitStart);
        if (ready)
            Window?.Present();
        ThrowFault();
        return (update, wait, ready);
    }
}

/// <summary>
/// What paying frames cost the game thread, the most a frame waited for a write before its picture, and how many pictures in
/// a row were held back.
/// </summary>
public sealed class PayingMeasurement(
    IReadOnlyList<TimeSpan> updates, IReadOnlyList<TimeSpan> waits, IReadOnlyList<int> held, int shown, int frames)
{
    public IReadOnlyList<int> Held => held;
    public int Shown => shown;
    public int Frames => frames;

    public override string ToString() =>
        $"paying_update_p50_us={Percentile(updates, 50).TotalMicroseconds:0} "
        + $"paying_update_p99_us={Percentile(updates, 99).TotalMicroseconds:0} held_frames_p50={Percentile(held, 50)} "
        + $"held_frames_p99={Percentile(held, 99)} held_frames_most={held.Max()} wait_most_us={waits.Max().TotalMicroseconds:0} "
        + $"shown={shown}/{frames}";

    private static T Percentile<T>(IReadOnlyList<T> values, int percent) =>
        values.Order().ElementAt((values.Count * percent + 99) / 100 - 1);
}
