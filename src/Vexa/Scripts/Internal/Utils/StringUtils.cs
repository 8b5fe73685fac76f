using System.Globalization;
using Vexa.Ads;

namespace Vexa.Internal.Utils;

public static class StringUtils
{
    /// <summary>The advertising id of a user who limits ad tracking, and of a device that has none.</summary>
    public const string ZeroGuid = "00000000-0000-0000-0000-000000000000";

    /// <summary>A remote text with its escaped line breaks made real, or <paramref name="original"/> when it is empty.</summary>
    public static string GetValueOrOriginal(string? value, string original) =>
        string.IsNullOrEmpty(value) ? original : value.Replace("\\n", "\n").Replace("\\r", "\r");

    public static string GetAdType(AdUnitType type) => type switch
    {
        AdUnitType.Banner => "banner",
        AdUnitType.Interstitial => "interstitial",
        AdUnitType.Rewarded => "rewarded",
        _ => "",
    };

    public static string GetIosScheme(string appId) => "quarn" + appId;

    /// <summary>The ad type that the native ad plug-in means by a word; any word it has not agreed on is a banner.</summary>
    internal static AdUnitType ParseNativeAdType(string? word) => word switch
    {
        "INTERSTITIAL" => AdUnitType.Interstitial,
        "REWARDED_VIDEO" => AdUnitType.Rewarded,
        _ => AdUnitType.Banner,
    };

    internal static string Flag(bool value) => value ? "1" : "0";

    /// <summary>A value as the backends read it, whatever the device's language.</summary>
    internal static string Invariant(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
