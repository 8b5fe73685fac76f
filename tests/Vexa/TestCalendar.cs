using Microsoft.Extensions.Time.Testing;

namespace Tarrowin.Tests.Sdk;

/// <summary>A calendar that stands at the start of 2024, and tells when a wait on another thread has begun.</summary>
public sealed class TestCalendar() : FakeTimeProvider(new DateTimeOffset(2024, 1, 1, 0, 0, 0, TimeSpan.Zero))
{
    private int _waitsBegun;

    public int WaitsBegun => Volatile.Read(ref _waitsBegun);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = base.CreateTimer(callback, state, dueTime, period);
        Interlocked.Increment(ref _waitsBegun);
        return timer;
    }
}
