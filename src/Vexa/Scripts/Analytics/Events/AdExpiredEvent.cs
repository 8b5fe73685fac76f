/*
 * Parses the plug-in's JSON notice and copies its fields into the event, with the ad type
 * normalised through StringUtils.
 */
using Newtonsoft.Json;
using Vexa.Internal.Utils;

namespace Vexa.Analytics.Events;

public sealed class AdExpiredEvent : EventBase
{
    public AdExpiredEvent(string notice)
    {
        // Json.NET returns null for empty text and for a literal null, so both raise the same
        // exception family as malformed JSON.
        var expired = JsonConvert.DeserializeObject<AdExpired>(notice) ?? throw new JsonException("The notice is empty");
        Append("type", StringUtils.GetAdType(StringUtils.ParseNativeAdType(expired.AdType)));
        Append("line_item_name", expired.Line);
        Append("network", expired.Network);
        Append("stepback", expired.Stepback);
        Append("is_lat", expired.IsLat);
    }

    public override string EventType => "ad_expired";
}
