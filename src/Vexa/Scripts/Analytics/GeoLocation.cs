/*
 * Holds a place from continent down to city as part of UserData; a part that is unknown can stay
 * null.
 */
using Newtonsoft.Json;

namespace Vexa.Analytics;

public sealed class GeoLocation
{
    [JsonProperty("continent")]
    public string? Continent { get; set; }

    [JsonProperty("country")]
    public string? Country { get; set; }

    [JsonProperty("region")]
    public string? Region { get; set; }

    [JsonProperty("city")]
    public string? City { get; set; }
}
