/*
 * Holds the network, campaign, creative and tracker details of an install as optional strings,
 * where null means that the detail was not set.
 */
namespace Vexa.Data;

/// <summary>The campaign that brought a user.</summary>
public sealed class UserAttribution
{
    public string? AdId { get; set; }

    public string? Network { get; set; }

    public string? AdGroup { get; set; }

    public string? Campaign { get; set; }

    public string? Creative { get; set; }

    public string? ClickLabel { get; set; }

    public string? TrackerName { get; set; }

    public string? TrackerToken { get; set; }
}
