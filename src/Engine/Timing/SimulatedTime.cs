namespace Brightport.Engine.Timing;

/// <summary>A calendar that starts on a chosen day and moves only with the frames, so that a run can be repeated.</summary>
public sealed class SimulatedTime(DateTimeOffset? start = null) : TimeProvider
{
    private readonly DateTimeOffset start = start ?? new(2030, 6, 1, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => start.AddTicks(GetTimestamp());

    public override long GetTimestamp() => (long)(Clock.ExactRealTime * TimeSpan.TicksPerSecond);
}
