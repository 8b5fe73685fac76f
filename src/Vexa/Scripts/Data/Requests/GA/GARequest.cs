/*
 * Holds five optional strings about the app and the device, each null until set.
 */
namespace Vexa.Data.Requests.GA;

public sealed class GARequest
{
    public string? Idfv { get; set; }

    public string? BundleId { get; set; }

    public string? Fot { get; set; }

    public string? AdvertisingId { get; set; }

    public string? Os { get; set; }
}
