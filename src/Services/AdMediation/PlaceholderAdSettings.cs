namespace Tarrowin.Services;

/// <summary>Makes the placeholder ads misbehave as real ones sometimes do.</summary>
public sealed class PlaceholderAdSettings
{
    public static PlaceholderAdSettings Current => field ??= Settings.Section<PlaceholderAdSettings>("placeholderAds");

    /// <summary>Every load fails.</summary>
    public bool NoFill { get; set; }

    /// <summary>Full-screen ads load, but fail when they are to be shown.</summary>
    public bool FailToDisplay { get; set; }
}
