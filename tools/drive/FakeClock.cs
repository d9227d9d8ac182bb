namespace Wallop.Drive;

/// <summary>A calendar that moves only with the frames. Its zone is UTC, so that a run is the same on every machine.</summary>
internal sealed class FakeClock : TimeProvider
{
    private DateTime origin = new(2026, 3, 4, 10, 0, 0);
    private long frames;

    public DateTime Now
    {
        get => origin.AddTicks(frames * TimeSpan.TicksPerSecond / 60);
        set => (origin, frames) = (DateTime.SpecifyKind(value, DateTimeKind.Unspecified), 0);
    }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);

    public void AdvanceOneFrame() => frames++;
}
