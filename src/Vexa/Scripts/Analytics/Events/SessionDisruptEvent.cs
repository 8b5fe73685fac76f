namespace Vexa.Analytics.Events;

/// <summary>A stretch of play has ended.</summary>
public sealed class SessionDisruptEvent : EventBase
{
    public SessionDisruptEvent(float time)
    {
        Append("time_spent", time);
    }

    public override string EventType => "session_disrupt";
}
