/*
 * Describes the device for the JSON of an event. The initialisers read the values anew for each
 * object, and the attributes fix the JSON names, which differ from the property names.
 */
using Newtonsoft.Json;
using Vexa.Internal.Analytics;
using Vexa.Internal.Utils;

namespace Vexa.Analytics;

/// <summary>The device an event comes from.</summary>
public sealed class DeviceData
{
    [JsonProperty("model")]
    public string? DeviceModel { get; set; } = Device.Model;

    [JsonProperty("operating_system")]
    public string? OperatingSystem { get; set; } = DeviceDataUtil.OperatingSystem();

    [JsonProperty("operating_system_version")]
    public string? OperatingSystemVersion { get; set; } = DeviceDataUtil.OsVersion();

    /// <summary>
    /// Sent as the text of the language value, separate from the locale below.
    /// </summary>
    [JsonProperty("language")]
    public string? DeviceLanguage { get; set; } = Device.Language.ToString();

    [JsonProperty("device_id")]
    public string? DeviceId { get; set; } = DeviceDataUtil.DeviceId();

    [JsonProperty("carrier")]
    public string? Carrier { get; set; } = DeviceUtils.GetCarrier();

    [JsonProperty("locale")]
    public string? Locale { get; set; } = DeviceUtils.GetLocale();

    /// <summary>
    /// Sent as the text that StringUtils.Flag returns, not as a JSON boolean.
    /// </summary>
    [JsonProperty("is_tablet")]
    public string? IsTablet { get; set; } = StringUtils.Flag(DeviceUtils.IsTablet());
}
