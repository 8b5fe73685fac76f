/*
 * Holds the same nine properties as GetCrossPromotionRequest but without JSON attributes, so a
 * serializer goes by the C# names. Each is null until set.
 */
namespace Vexa.Data.Requests.GameConfig;

public sealed class GetGameConfigRequest
{
    public string? UserAdvertisingId { get; set; }

    public string? BundleId { get; set; }

    public string? Locale { get; set; }

    public string? OperatingSystem { get; set; }

    public string? AppVersion { get; set; }

    public string? SdkVersion { get; set; }

    public string? DeviceId { get; set; }

    public string? Version { get; set; }

    public string? QUARNId { get; set; }
}
