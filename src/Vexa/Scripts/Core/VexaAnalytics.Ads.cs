/*
 * Counts ad requests, loads and impressions, and reports them to the tracker (AnalyticsServer) and
 * the outside analytics (_mirrorHandler). Counting and reporting are mostly separate: OnImpression
 * and OnImpressionRequested change counters without sending anything, while LogImpression and
 * LogMissedOpportunity send without counting. LogAdStatistics does both, since a reported load
 * also ends the run of misses. The Session counters live in memory, and the lifetime totals sit in
 * UserData and are saved with it.
 */
using Tarrowin.Services;
using Vexa.Ads;
using Vexa.Analytics;
using Vexa.Analytics.Events;
using Vexa.Components;
using Vexa.Data.Stepback;
using Vexa.Internal.Utils;

namespace Vexa.Core;

// Reports about ads, and the counters behind them.
public sealed partial class VexaAnalytics
{
    /// <summary>
    /// Counts for this run only; the lifetime total is UserData.AmountBannerImpressions.
    /// </summary>
    public int SessionBannerCount { get; private set; }

    public int SessionInterCount { get; private set; }

    public int SessionRewardedCount { get; private set; }

    /// <summary>Requests that found no interstitial since one last loaded.</summary>
    public int SessionMissedInterCount { get; private set; }

    /// <summary>Requests that found no rewarded ad since one last loaded.</summary>
    public int SessionMissedRewardedCount { get; private set; }

    public void OnImpression(AdUnitType type)
    {
        // The session counter and the stored total move together, so a new ad type needs both. The
        // totals go through SaturatingAdd because they carry on from run to run.
        switch (type)
        {
            case AdUnitType.Banner:
                SessionBannerCount++;
                UserData.AmountBannerImpressions = Maths.SaturatingAdd(UserData.AmountBannerImpressions);
                break;
            case AdUnitType.Interstitial:
                SessionInterCount++;
                UserData.AmountInterstitialImpressions = Maths.SaturatingAdd(UserData.AmountInterstitialImpressions);
                break;
            case AdUnitType.Rewarded:
                SessionRewardedCount++;
                UserData.AmountRewardedImpressions = Maths.SaturatingAdd(UserData.AmountRewardedImpressions);
                break;
        }

        SaveUserData();
    }

    /// <summary>
    /// Ends the run of misses for the loaded type; banners have no such counter.
    /// </summary>
    public void OnAdLoad(AdUnitType type)
    {
        if (type == AdUnitType.Interstitial)
        {
            SessionMissedInterCount = 0;
        }
        else if (type == AdUnitType.Rewarded)
        {
            SessionMissedRewardedCount = 0;
        }
    }

    public void OnImpressionRequested(AdUnitType type)
    {
        // Asks VexaAds for the load state at this moment, so it has to be called before the ad is
        // shown.
        if (type == AdUnitType.Interstitial && !VexaAds.Instance.IsInterstitialAvailable())
        {
            SessionMissedInterCount++;
        }
        else if (type == AdUnitType.Rewarded && !VexaAds.Instance.IsRewardedLoaded(false))
        {
            SessionMissedRewardedCount++;
        }
    }

    public void LogAdRequest(AdUnitType type)
    {
        AnalyticsServer.Send(new AdRequestEvent(type));
        _mirrorHandler.LogAdRequest(type);
    }

    public void LogAdStatistics(AdUnitType type, double time, AdInfo adInfo)
    {
        AnalyticsServer.Send(new AdLoadEvent(type, time, adInfo));
        _mirrorHandler.LogAdStatistics(type, time, adInfo);
        // Resets the missed counter, so callers need not call OnAdLoad as well.
        OnAdLoad(type);
    }

    public void LogMissedOpportunity(AdUnitType type)
    {
        AnalyticsServer.Send(new MissedOpportunityEvent(type));
        _mirrorHandler.LogMissedOpportunity(type);
    }

    public void LogImpression(
        AdUnitType type, string? networkName, string? placementId, double revenue,
        string? creativeId, string adUnitId, string adFormat, string? rewardedPlace = null)
    {
        var impression = new ImpressionEvent(type, networkName, placementId, revenue, creativeId);
        // The tracker's event gets the place only for a rewarded ad with a non-empty one. The
        // outside analytics is passed the argument as it came, null included.
        if (type == AdUnitType.Rewarded && !string.IsNullOrEmpty(rewardedPlace))
        {
            impression.AppendData(new EventParameter("rewarded_place", rewardedPlace));
        }

        AnalyticsServer.Send(impression);
        _mirrorHandler.LogAdImpression(type, networkName, placementId, revenue, creativeId, adUnitId, adFormat, rewardedPlace);
    }

    /// <summary>Tells the outside services, but not the tracker, what an impression earned.</summary>
    public void LogPurchase(AdInfo adInfo)
    {
        // The currency is fixed here, so Revenue is reported as US dollars whatever the player's
        // country; the country goes along as the location.
        _mirrorHandler.LogGenericEventWithParams("purchase", new Dictionary<string, object>
        {
            ["adUnitIdentifier"] = adInfo.AdUnitId,
            ["currency"] = "USD",
            ["networkName"] = adInfo.NetworkName,
            ["value"] = adInfo.Revenue,
            ["location"] = AdMediation.Service.Configuration.CountryCode,
        });
        _attributionHandler.SendAdRevenue(adInfo);
    }

    public void LogRealtimeRevenue(double revenue)
    {
        Log.Debug("realtime_revenue: " + StringUtils.Invariant(revenue));
        // Goes to the outside analytics alone; the tracker is sent nothing.
        _mirrorHandler.LogRealtimeRevenue(revenue);
    }

    /// <summary>Only users who were picked for sampling report line items.</summary>
    public void LogLineItemEvent(StepbackFillEvent fill, bool success)
    {
        // Either flag is enough. GameConfigFetched sets them, so nothing is reported before the
        // config has arrived.
        if (LineItemSamplingUser || StepbackSamplingUser)
        {
            AnalyticsServer.Send(new StepbackFill(StringUtils.ParseNativeAdType(fill.AdType), fill, success));
            _mirrorHandler.LogLineItemEvent(fill, success);
        }
    }

    public void LogAdExpiredEvent(AdExpiredEvent expired) => AnalyticsServer.Send(expired);
}
