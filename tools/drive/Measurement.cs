/*
 * Sums up a run of frame costs as percentiles and mean allocation, worked out afresh at each read.
 * The run must hold at least one frame.
 */
namespace Wallop.Drive;

/// <summary>The cost of a run of frames, in microseconds and allocated bytes.</summary>
public sealed class Measurement(IReadOnlyList<FrameCost> frames)
{
    public long UpdateP50 => Percentile(50, frame => frame.Update);
    public long UpdateP99 => Percentile(99, frame => frame.Update);
    public long PhysicsP50 => Percentile(50, frame => frame.Physics);
    public long DrawP99 => Percentile(99, frame => frame.Draw);
    public long BytesPerFrame => frames.Sum(frame => frame.Bytes) / frames.Count;

    public override string ToString() =>
        $"update_p50_us={UpdateP50} update_p99_us={UpdateP99} physics_p50_us={PhysicsP50} draw_p99_us={DrawP99} "
        + $"bytes_per_frame={BytesPerFrame}";

    /// <summary>
    /// Takes the nearest rank, rounded up: for 10 frames the 50th percentile is (500 + 99) / 100 -
    /// 1 = 4, the fifth smallest.
    /// </summary>
    private long Percentile(int percent, Func<FrameCost, TimeSpan> part) =>
        (long)Math.Round(frames.Select(part).Order().ElementAt((frames.Count * percent + 99) / 100 - 1).TotalMicroseconds);
}
