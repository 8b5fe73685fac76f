/*
 * Holds the ids and versions of the app, the device and the user. The build number is text too,
 * and each property is null until set.
 */
namespace Vexa.Data.Requests.GameConfig;

public sealed class ConfigRequest
{
    public string? AdvertisingId { get; set; }

    public string? BundleId { get; set; }

    public string? Os { get; set; }

    public string? BuildNumber { get; set; }

    public string? BundleVersion { get; set; }

    public string? SdkVersion { get; set; }

    public string? DeviceId { get; set; }

    public string? GameId { get; set; }

    public string? UserId { get; set; }
}
