using Vexa.Ads;
using Vexa.Internal.Utils;

namespace Vexa.Analytics.Events;

/// <summary>An ad was asked for and none was loaded.</summary>
public sealed class MissedOpportunityEvent : EventBase
{
    public MissedOpportunityEvent(AdUnitType type)
    {
        Append("type", StringUtils.GetAdType(type));
    }

    public override string EventType => "missed_opportunity";
}
