/*
 * Gathers facts about the app, the device and the user into three request messages, each built on
 * the one before. ForPostInit copies what ForConfig collected and adds the advertising id and the
 * first-touch timestamp; ForConversionValue turns that report into its own message type and adds
 * the revenue and event totals. A fact added to ForConfig therefore reaches the other two only
 * when ForPostInit copies it as well. No result is kept here, so each call reads the values anew.
 */
using Quarn.GameConfig.Proto.Config.V6.Services;
using Quarn.GameConfig.Proto.PostInit.V2.Services;
using Vexa.Core;
using Vexa.Internal.Analytics;
using Vexa.Internal.Utils;

namespace Vexa.Internal.Backend;

/// <summary>The three requests that describe the app, the device and the user to the configuration backend.</summary>
internal static class ClientFacts
{
    /// <summary>Everything but the stepback fields and the advertising id, which the fetch works out.</summary>
    public static GetConfigRequest ForConfig() => new()
    {
        AppBundleId = DeviceDataUtil.BundleId(),
        Os = DeviceDataUtil.Platform(),
        BuildNumber = DeviceDataUtil.BuildNumber(),
        AppBundleVersion = DeviceDataUtil.AppVersion(),
        SdkVersion = Data.Version.Number,
        DeviceId = DeviceDataUtil.DeviceId(),
        GameId = DeviceDataUtil.GameId(),
        UserId = VexaAnalytics.Instance.UserData.UserId ?? "",
        Language = Device.Language.ToString(),
        IsTablet = DeviceUtils.IsTablet(),
        Isp = DeviceUtils.GetCarrier(),
        Locale = DeviceUtils.GetLocale(),
        DeviceModel = Device.Model,
        DeviceOsVersion = DeviceDataUtil.OsVersion(),
        TimezoneOffset = StringUtils.Invariant(TimeUtils.UtcOffsetSeconds),
        FreeDiskpace = StringUtils.Invariant(DeviceUtils.GetFreeDiskspace()),
        TotalDiskspace = StringUtils.Invariant(DeviceUtils.GetTotalDiskspace()),
        AttStatus = (long)DeviceUtils.GetAuthorizationTrackingStatus(),
    };

    /// <summary>
    /// Copies field by field because the two requests are separate message types. The advertising
    /// id, which ForConfig leaves unset, falls back to StringUtils.ZeroGuid when the user has none;
    /// protobuf string setters throw on null, so the raw value could not be assigned unchecked.
    /// </summary>
    public static PostInitRequest ForPostInit()
    {
        var facts = ForConfig();
        var user = VexaAnalytics.Instance.UserData;
        return new PostInitRequest
        {
            AdvertisingId = string.IsNullOrEmpty(user.AdvertisingIdentifier) ? StringUtils.ZeroGuid : user.AdvertisingIdentifier,
            AppBundleId = facts.AppBundleId,
            Os = facts.Os,
            BuildNumber = facts.BuildNumber,
            AppBundleVersion = facts.AppBundleVersion,
            SdkVersion = facts.SdkVersion,
            DeviceId = facts.DeviceId,
            GameId = facts.GameId,
            UserId = facts.UserId,
            Language = facts.Language,
            IsTablet = facts.IsTablet,
            Isp = facts.Isp,
            Locale = facts.Locale,
            DeviceModel = facts.DeviceModel,
            DeviceOsVersion = facts.DeviceOsVersion,
            TimezoneOffset = facts.TimezoneOffset,
            FreeDiskpace = facts.FreeDiskpace,
            TotalDiskspace = facts.TotalDiskspace,
            AttStatus = facts.AttStatus,
            FirstEventTimestamp = user.FirstTouchTimestamp,
        };
    }

    /// <summary>
    /// Serializes the post-init report and parses the bytes as the other type, which copies the
    /// shared fields without naming them. This holds only while both schemas give those fields the
    /// same numbers and compatible types; a mismatch would not show at compile time, but as values
    /// that land in another field or are set aside as unknown.
    /// </summary>
    public static GetConversionValueRequest ForConversionValue(ConversionValueTracker totals)
    {
        // The schema opens this request with the very fields of the post-init report, under the same numbers.
        var request = GetConversionValueRequest.Parser.ParseFrom(Google.Protobuf.MessageExtensions.ToByteArray(ForPostInit()));
        // The totals come after the parse because ParseFrom creates the message they are written
        // to.
        request.SumRevenue = totals.GetSumRevenue();
        request.SumBannerRevenue = totals.GetSumBannerRevenue();
        request.SumInterstitialRevenue = totals.GetSumInterstitialRevenue();
        request.SumRewardedRevenue = totals.GetSumRewardedRevenue();
        request.SumBannerImpressions = totals.GetBannerImpressions();
        request.SumInterstitialImpressions = totals.GetInterstitialImpressions();
        request.SumRewardedImpressions = totals.GetRewardedImpressions();
        request.LevelEvents = totals.GetSumLevelEvents();
        request.SuccessfulLevelEvents = totals.GetSumSuccessfulLevelEvents();
        // The field is a float, which keeps about seven significant digits: a total of 1234567.89
        // is sent as 1234567.875.
        request.SumIapRevenue = (float)totals.GetIAPRevenue();
        request.IapCurrency = totals.GetIAPCurrency();
        return request;
    }
}
