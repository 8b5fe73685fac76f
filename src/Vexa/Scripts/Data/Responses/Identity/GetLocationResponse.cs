/*
 * Carries a location as four optional strings, each null until set.
 */
namespace Vexa.Data.Responses.Identity;

public sealed class GetLocationResponse
{
    public string? Continent { get; set; }

    public string? Region { get; set; }

    public string? City { get; set; }

    public string? Country { get; set; }
}
