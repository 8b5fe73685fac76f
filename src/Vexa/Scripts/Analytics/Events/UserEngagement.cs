/*
 * Reports engagement time with its origin; the key promises milliseconds, and the value is not
 * converted here.
 */
namespace Vexa.Analytics.Events;

public sealed class UserEngagement : EventBase
{
    public UserEngagement(double engagementTime, string origin)
    {
        Append("engagement_time_msec", engagementTime);
        Append("origin", origin);
    }

    public override string EventType => "engagement";
}
