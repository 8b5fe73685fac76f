/*
 * Holds the user's identity, place, first-touch time and running counters. EventBase copies the
 * user id, first-touch time, session count and advertising id into events, and LevelEvent reads
 * the play count.
 */
using Newtonsoft.Json;

namespace Vexa.Analytics;

/// <summary>What analytics remembers of the user from one run to the next.</summary>
public sealed class UserData
{
    [JsonProperty("geo")]
    public GeoLocation? Location { get; set; }

    [JsonProperty("user_id")]
    public string? UserId { get; set; }

    [JsonProperty("first_touch_timestamp")]
    public long FirstTouchTimestamp { get; set; }

    [JsonProperty("amount_session")]
    public int AmountSession { get; set; }

    /// <summary>
    /// Without an explicit JSON name Json.NET uses the property's own, so renaming this or the next
    /// two would orphan stored values.
    /// </summary>
    public int PlayCount { get; set; }

    public int Progress { get; set; }

    public int SuccessfulLevels { get; set; }

    /// <summary>
    /// EventBase also derives its "is_lat" property from this, by comparing it with the zero GUID.
    /// </summary>
    [JsonProperty("advertising_id")]
    public string? AdvertisingIdentifier { get; set; }

    [JsonProperty("amount_inter_impressions")]
    public int AmountInterstitialImpressions { get; set; }

    [JsonProperty("amount_rewarded_impressions")]
    public int AmountRewardedImpressions { get; set; }

    [JsonProperty("amount_banner_impressions")]
    public int AmountBannerImpressions { get; set; }
}
