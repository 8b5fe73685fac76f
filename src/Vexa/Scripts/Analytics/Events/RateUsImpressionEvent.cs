/*
 * Reports that the rating prompt was shown, with the settings read from RateUsConfig at
 * construction rather than passed in.
 */
using Vexa.Core;

namespace Vexa.Analytics.Events;

public sealed class RateUsImpressionEvent : EventBase
{
    public RateUsImpressionEvent()
    {
        Append("config_show_level", RateUsConfig.ShowLevel);
        Append("config_show_session", RateUsConfig.ShowSession);
        Append("config_show_type", RateUsConfig.Type);
    }

    public override string EventType => "rate_us_impression";
}
