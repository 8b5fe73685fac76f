/*
 * Carries only the type of the requested ad, as the text that StringUtils.GetAdType gives.
 */
using Vexa.Ads;
using Vexa.Internal.Utils;

namespace Vexa.Analytics.Events;

public sealed class AdRequestEvent : EventBase
{
    public AdRequestEvent(AdUnitType type)
    {
        Append("type", StringUtils.GetAdType(type));
    }

    public override string EventType => "ad_request";
}
