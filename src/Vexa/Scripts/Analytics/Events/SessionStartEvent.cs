/*
 * Keeps the caller's session id and number in the data, which the refresh before sending leaves
 * alone.
 */
namespace Vexa.Analytics.Events;

public sealed class SessionStartEvent : EventBase
{
    public SessionStartEvent(long sessionId, int sessionNumber)
    {
        Append("session_id", sessionId);
        Append("session_number", sessionNumber);
    }

    public override string EventType => "session_start";
}
