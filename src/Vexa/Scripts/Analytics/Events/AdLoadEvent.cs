/*
 * Describes a loaded ad by its type, load time, source and the session's counters. The shared
 * fields go in first, then a switch adds the counters that VexaAnalytics keeps for that type.
 */
using Tarrowin.Services;
using Vexa.Ads;
using Vexa.Core;
using Vexa.Internal.Utils;

namespace Vexa.Analytics.Events;

/// <summary>An ad has loaded. It carries the requests that found none since the last load.</summary>
public sealed class AdLoadEvent : EventBase
{
    public AdLoadEvent(AdUnitType type, double loadTime, AdInfo adInfo)
    {
        var analytics = VexaAnalytics.Instance;
        // Values become text as they are appended, so a counter that changes later does not alter
        // this event.
        Append("type", StringUtils.GetAdType(type));
        Append("load_time", loadTime);
        Append("network", adInfo.NetworkName);
        Append("network_placement", adInfo.NetworkPlacement);
        Append("placement", adInfo.Placement);
        Append("creative_id", adInfo.CreativeId);
        Append("ad_unit", adInfo.AdUnitId);
        Append("is_lat", analytics.IsLAT);

        // A banner gets no missed count, and a type outside these three gets neither counter.
        switch (type)
        {
            case AdUnitType.Banner:
                Append("impression_count", analytics.SessionBannerCount);
                break;
            case AdUnitType.Interstitial:
                Append("impression_count", analytics.SessionInterCount);
                Append("missed_count", analytics.SessionMissedInterCount);
                break;
            case AdUnitType.Rewarded:
                Append("impression_count", analytics.SessionRewardedCount);
                Append("missed_count", analytics.SessionMissedRewardedCount);
                break;
        }
    }

    public override string EventType => "ad_load";
}
