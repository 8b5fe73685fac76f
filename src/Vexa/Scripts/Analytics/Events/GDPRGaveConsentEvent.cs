/*
 * Records the user's consent answer as the text that StringUtils.Flag gives.
 */
namespace Vexa.Analytics.Events;

public sealed class GDPRGaveConsentEvent : EventBase
{
    public GDPRGaveConsentEvent(bool consent)
    {
        Append("consent", consent);
    }

    public override string EventType => "gdpr_gave_consent";
}
