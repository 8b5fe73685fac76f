/*
 * Puts the caller's timestamp into the data, separate from the event's own Time.
 */
namespace Vexa.Analytics.Events;

public sealed class FirstOpenEvent : EventBase
{
    public FirstOpenEvent(long timestamp)
    {
        Append("first_open_time", timestamp);
    }

    public override string EventType => "first_open";
}
