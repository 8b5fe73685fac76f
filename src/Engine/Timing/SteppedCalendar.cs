namespace Tarrowin.Engine;

/// <summary>A calendar that moves only as frames are stepped, so that a run repeats exactly however fast the machine is.</summary>
public sealed class SteppedCalendar(DateTimeOffset start) : TimeProvider
{
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => start.ToUniversalTime().AddTicks(GetTimestamp());

    public override long GetTimestamp() => (long)(Clock.ExactUnscaledTime * TimeSpan.TicksPerSecond);
}
