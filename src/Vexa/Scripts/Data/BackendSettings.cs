namespace Vexa.Data;

/// <summary>Where the publisher's backends are, and the keys to the outside services. All are empty as shipped.</summary>
public sealed class BackendSettings
{
    public static BackendSettings Current => field ??= Tarrowin.Engine.Settings.Section<BackendSettings>("backends");

    /// <summary>A host name, with ":port" unless that is 443.</summary>
    public string ConfigHost { get; init; } = "";

    /// <inheritdoc cref="ConfigHost"/>
    public string TrackerHost { get; init; } = "";

    /// <summary>For private backends: the certificate that theirs must lead back to, in place of the system's roots.</summary>
    public string TrustedRootFile { get; init; } = "";

    public string MediationKey { get; init; } = "";

    public string AttributionKey { get; init; } = "";

    public string StoreId { get; init; } = "";
}
