using Newtonsoft.Json;

namespace Vexa.Analytics.Events;

/// <summary>The native ad plug-in's notice that a loaded ad has expired.</summary>
public sealed class AdExpired
{
    [JsonProperty("line")]
    public string? Line { get; set; }

    [JsonProperty("network")]
    public string? Network { get; set; }

    [JsonProperty("stepback")]
    public int Stepback { get; set; }

    [JsonProperty("is_lat")]
    public bool IsLat { get; set; }

    [JsonProperty("ad_type")]
    public string? AdType { get; set; }
}
