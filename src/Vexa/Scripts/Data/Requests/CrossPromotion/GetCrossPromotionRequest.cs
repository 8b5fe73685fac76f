/*
 * Describes the app, the device and the user in a cross-promotion request, with attributes that
 * fix the JSON names, so most properties can be renamed without changing what is sent.
 */
using Newtonsoft.Json;

namespace Vexa.Data.Requests.CrossPromotion;

public sealed class GetCrossPromotionRequest
{
    [JsonProperty("idfa")]
    public string? UserAdvertisingId { get; set; }

    [JsonProperty("bundle_id")]
    public string? BundleId { get; set; }

    [JsonProperty("locale")]
    public string? Locale { get; set; }

    [JsonProperty("os")]
    public string? OperatingSystem { get; set; }

    [JsonProperty("app_version")]
    public string? AppVersion { get; set; }

    [JsonProperty("sdk_version")]
    public string? SdkVersion { get; set; }

    [JsonProperty("device_id")]
    public string? DeviceId { get; set; }

    [JsonProperty("version")]
    public string? Version { get; set; }

    /// <summary>
    /// Has no JsonProperty, so Json.NET writes it under the C# name unless the serializer's naming
    /// strategy changes that.
    /// </summary>
    public string? QUARNId { get; set; }
}
