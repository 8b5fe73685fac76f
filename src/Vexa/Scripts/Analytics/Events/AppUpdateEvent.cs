/*
 * Reports an app update by the two texts it went from and to.
 */
namespace Vexa.Analytics.Events;

public sealed class AppUpdateEvent : EventBase
{
    public AppUpdateEvent(string from, string to)
    {
        Append("from", from);
        Append("to", to);
    }

    public override string EventType => "app_update";
}
