/*
 * Describes the app, the device and the user in a request for waterfall settings, under JSON names
 * fixed by attributes.
 */
using Newtonsoft.Json;

namespace Vexa.Data.Stepback;

public sealed class GetStepbackRequest
{
    [JsonProperty("idfa")]
    public string? UserAdvertisingId { get; set; }

    [JsonProperty("bundle_id")]
    public string? BundleId { get; set; }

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
    /// Not nullable, so an unset id is sent as 0 unless the serializer is told to leave out default
    /// values.
    /// </summary>
    [JsonProperty("config_id")]
    public int ConfigId { get; set; }
}
