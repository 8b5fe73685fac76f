/*
 * Reports a slow level with the measured frame rate and the threshold. A numeric level becomes
 * invariant text, so both constructors store the same form.
 */
using Vexa.Internal.Utils;

namespace Vexa.Analytics.Events;

public sealed class LowPerformanceEvent : EventBase
{
    public LowPerformanceEvent(int level, float fps, int threshold)
        : this(StringUtils.Invariant(level), fps, threshold)
    {
    }

    public LowPerformanceEvent(string level, float fps, int threshold)
    {
        Append("level", level);
        Append("fps", fps);
        Append("threshold", threshold);
    }

    public override string EventType => "low_performance";
}
