/*
 * Describes the running app for the JSON of an event; the initialisers read each value when an
 * object is made, so later changes do not reach it.
 */
using Newtonsoft.Json;
using Vexa.Internal.Analytics;

namespace Vexa.Analytics;

/// <summary>The app an event comes from.</summary>
public sealed class AppInfo
{
    [JsonProperty("id")]
    public string? Id { get; set; } = DeviceDataUtil.BundleId();

    [JsonProperty("app_version")]
    public string? AppVersion { get; set; } = DeviceDataUtil.AppVersion();

    [JsonProperty("engine_version")]
    public string? EngineVersion { get; set; } = DeviceDataUtil.EngineVersion();

    [JsonProperty("sdk_version")]
    public string? SdkVersion { get; set; } = Data.Version.Number;

    /// <summary>
    /// The JSON name is set by the attribute, so renaming the property leaves the output unchanged.
    /// </summary>
    [JsonProperty("game_id")]
    public string? QUARNGameId { get; set; } = DeviceDataUtil.GameId();
}
