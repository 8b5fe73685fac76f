namespace Dravik.Consent;

/// <summary>The web pages that the consent gate needs: the section "consentAddresses" of the settings.</summary>
public sealed record ConsentAddresses
{
    public string Terms { get; init; } = "";

    public string Privacy { get; init; } = "";

    /// <summary>A page that answers a HEAD request. It is asked only before an ad-consent or privacy-options form.</summary>
    public string Probe { get; init; } = "";

    public static ConsentAddresses FromSettings() => Settings.Section<ConsentAddresses>("consentAddresses");
}
