/*
 * Holds what a game configures for the SDK: tokens, ad unit and slot ids, signing names and
 * feature switches. NullableInstance looks the asset up, and Instance builds on it by keeping the
 * first result or, without an asset, one blank object.
 */
using Vexa.Components;

namespace Vexa.Data;

/// <summary>
/// Sandbox is 0, so settings that never assign an environment use it.
/// </summary>
public enum AttributionEnvironment
{
    Sandbox = 0,
    Production = 1,
}

/// <summary>The SDK's settings asset.</summary>
public sealed class Settings : DataAsset
{
    public const string AssetPath = "VexaSettings";

    public string AndroidAttributionToken = "";
    public string iOSAttributionToken = "";
    public string QUARNGameId = "";
    public string GameName = "";
    public bool UsePushNotifications;
    public bool UseCrossPromotion;
    /// <summary>
    /// Blank settings start at Error too, because the initializer also runs when Instance falls
    /// back to a new object.
    /// </summary>
    public LogLevel LogLevel = LogLevel.Error;

    public string AndroidBannerAdUnitId = "";
    public string AndroidInterstitialAdUnitId = "";
    public string AndroidRewardedVideoAdUnitId = "";
    public string iOSBannerAdUnitId = "";
    public string iOSInterstitialAdUnitId = "";
    public string iOSRewardedVideoAdUnitId = "";

    public string iOSBiddingBannerSlotId = "";
    public string iOSBiddingInterstitialSlotId = "";
    public string iOSBiddingRewardedSlotId = "";
    public string AndroidBiddingBannerSlotId = "";
    public string AndroidBiddingInterstitialSlotId = "";
    public string AndroidBiddingRewardedSlotId = "";
    public string AndroidBiddingAppId = "";
    public string iOSBiddingAppId = "";

    public string LodraGameID = "";
    public string KeystoreName = "";
    public string KeystorePass = "";
    public string KeyaliasName = "";
    public string KeyaliasPass = "";
    public AttributionEnvironment AttributionEnvironment;

    /// <summary>The asset, or blank settings when the game has none.</summary>
    public static Settings Instance => field ??= NullableInstance ?? new Settings();

    /// <summary>
    /// Calls Assets.Find on each read and may give null, which lets a caller tell a missing asset
    /// from a blank one. An asset that turns up after Instance was first read is seen here but not
    /// there.
    /// </summary>
    public static Settings? NullableInstance => Assets.Find<Settings>(AssetPath);
}
