/*
 * Names the event after the ad's type and adds the creative, network, placement and revenue.
 */
using Newtonsoft.Json;
using Vexa.Ads;
using Vexa.Internal.Utils;

namespace Vexa.Analytics.Events;

/// <summary>An ad was seen and paid for.</summary>
public sealed class ImpressionEvent : EventBase
{
    /// <summary>
    /// Serialised in place of the property, so the name survives storage although no constructor
    /// runs on reading.
    /// </summary>
    [JsonProperty("event_type")]
    private readonly string _eventType;

    public ImpressionEvent(
        AdUnitType type, string? network, string? placement, double revenue, string? creativeId, bool unused = false)
    {
        _eventType = StringUtils.GetAdType(type) + "_impression";
        Append("creative_id", creativeId);
        // A missing network or placement goes as empty text, while a missing creative id stays
        // null.
        Append("network", network ?? "");
        Append("placement_id", placement ?? "");
        Append("revenue", revenue);
    }

    [JsonIgnore]
    public override string EventType => _eventType;
}
