/*
 * Reports the answer to the rating prompt, where it was shown, and its settings. The constructor
 * takes the configured session before the configured level, though they are appended the other way
 * round.
 */
namespace Vexa.Analytics.Events;

public sealed class RateUsChoiceEvent : EventBase
{
    public RateUsChoiceEvent(int showedSession, int showedLevel, bool choice, int configSession, int configLevel, int configType)
    {
        Append("showed_session", showedSession);
        Append("showed_level", showedLevel);
        Append("choice", choice);
        Append("config_show_level", configLevel);
        Append("config_show_session", configSession);
        Append("config_show_type", configType);
    }

    public override string EventType => "rate_us_choice";
}
