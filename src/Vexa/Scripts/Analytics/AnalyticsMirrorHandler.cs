/*
 * Translates the SDK's events into named events with typed parameters and passes them to the
 * mobile analytics service. The public Log methods choose the name and parameters, and the private
 * Send hands them over. Init has to run once to fetch the installation id and, if push is in use,
 * to listen for the push token. Until then the getters return the stored token and an empty id.
 */
using Tarrowin.Services;
using Vexa.Ads;
using Vexa.Analytics.Events;
using Vexa.Components;
using Vexa.Core;
using Vexa.Data.Stepback;
using Vexa.Internal.Storage;
using Vexa.Internal.Utils;
using ExtraParams = System.Collections.Generic.IReadOnlyDictionary<string, object>;

namespace Vexa.Analytics;

/// <summary>Repeats events to the outside analytics service, under that service's names, and keeps its two ids.</summary>
public sealed class AnalyticsMirrorHandler
{
    /// <summary>
    /// Added to the revenue events, whose amounts are therefore taken as dollars. Purchases carry
    /// their own currency instead.
    /// </summary>
    private static readonly AnalyticsParameter InDollars = new("currency", "USD");

    /// <summary>
    /// Read from storage when the object is made, so a token saved in an earlier run is at hand
    /// before the service sends a new one.
    /// </summary>
    private string _pushToken = PrefsStorage.Instance.GetString(Constants.PushToken);
    private string? _instanceId;

    /// <summary>
    /// Being async void, it cannot be awaited: the caller goes on at the first await that has to
    /// wait, and does not see an exception thrown here. The push handlers are attached before that
    /// await, so a token does not have to wait for the id.
    /// </summary>
    public async void Init()
    {
        if (VexaSettings.Instance.UsePushNotifications)
        {
            PushMessaging.Service.TokenReceived += OnPushTokenReceived;
            PushMessaging.Service.MessageReceived += (_, _) => { };
        }

        _instanceId = await MobileAnalytics.Service.GetInstallationIdAsync();
        Log.Debug("Installation id: " + _instanceId);
    }

    public void OnPushTokenReceived(object? sender, PushToken args)
    {
        _pushToken = args.Token;
        // Saved before the event is logged, so that GetPushToken and the next run already have the
        // new token by then.
        PrefsStorage.Instance.SetString(Constants.PushToken, args.Token);
        VexaAnalytics.Instance.LogGenericEventWithParams(
            "push_token_received", new Dictionary<string, object> { ["token"] = args.Token });
    }

    public string GetPushToken() => _pushToken;

    /// <summary>
    /// Callers get an empty string, not null, until the id has arrived.
    /// </summary>
    public string GetInstanceID() => _instanceId ?? "";

    /// <summary>
    /// A numeric level is sent as a number and a named one, in the overload below, as text. Both
    /// use the same event and parameter names.
    /// </summary>
    public void LogLevelEvent(int progress, int level, LevelStatus status, double? time, ExtraParams? extraParams) =>
        LogLevelEvent(progress, new AnalyticsParameter("level", level), status, time, extraParams);

    public void LogLevelEvent(int progress, string level, LevelStatus status, double? time, ExtraParams? extraParams) =>
        LogLevelEvent(progress, new AnalyticsParameter("level", level), status, time, extraParams);

    public void LogMarketEvent(string type, int id, double cost) =>
        Send("market", new("type", type), new("id", id), new("cost", cost));

    public void LogMarketEvent(string type, string id, double cost) =>
        Send("market", new("type", type), new("id", id), new("cost", cost));

    /// <summary>
    /// The outcome of the validation is sent as 1 or 0.
    /// </summary>
    public void LogInAppPurchase(string productName, string currency, double price, bool validated) =>
        Send("iap", new("product", productName), new("currency", currency), new("price", price), new("valid", validated ? 1 : 0));

    public void LogGenericEvent(string key) => Send(key);

    public void LogGenericEventWithParams(string key, ExtraParams? extraParams) => Send(key, Convert(extraParams));

    /// <summary>
    /// Only the revenue and the format are sent on. The same revenue goes out under two event
    /// names, so adding both up would count it twice.
    /// </summary>
    public void LogAdImpression(
        AdUnitType type, string? networkName, string? placementId, double revenue,
        string? creativeId, string adUnitId, string adFormat, string? rewardedPlace)
    {
        Send("ad_impression", InDollars, new("value", revenue), new("ad_format", adFormat));
        Send("realtime_ad_impression", InDollars, new("value", revenue));
    }

    public void LogAdRequest(AdUnitType type) => Send("ad_request", TypeOf(type));

    /// <summary>
    /// The time is in seconds, as measured by UnitLoads.Report from the start of the request.
    /// </summary>
    public void LogAdStatistics(AdUnitType type, double time, AdInfo adInfo) => Send(
        "ad_load",
        TypeOf(type),
        new("load_time", time),
        new("is_lat", StringUtils.Flag(VexaAnalytics.Instance.IsLAT)),
        new("network", adInfo.NetworkName));

    public void LogMissedOpportunity(AdUnitType type) => Send("missed_opportunity", TypeOf(type));

    public void LogCrossPromoImpression(string? gameId, string? gameName, string? creative) =>
        Send("cross_promo_impression", new("game_id", gameId), new("game_name", gameName), new("creative", creative));

    public void LogCrossPromoClick(string? gameId, string? gameName, string? creative) =>
        Send("cross_promo_click", new("game_id", gameId), new("game_name", gameName), new("creative", creative));

    /// <summary>
    /// Flattens the fill event into one parameter per value. The status comes from the separate
    /// argument, not from the event.
    /// </summary>
    public void LogLineItemEvent(StepbackFillEvent fill, bool success) => Send(
        "line_item_request",
        new("ad_type", fill.AdType),
        new("stepback", fill.Stepback),
        new("previous_fill_index", fill.PreviousFillIndex),
        new("fill_index", fill.FillIndex),
        new("is_lat", StringUtils.Flag(fill.IsLat)),
        new("network", fill.Network),
        new("line_item_name", fill.LineItemName),
        new("current_floor", fill.CurrentFloor),
        new("previous_floor", fill.PreviousFloor),
        new("duration", fill.Duration),
        new("status", StringUtils.Flag(success)));

    public void LogRateUsChoice(int session, int level, int choice) =>
        Send("rate_us_choice", new("showed_session", session), new("showed_level", level), new("choice", choice));

    public void LogRealtimeRevenue(double revenue) => Send("realtime_revenue", InDollars, new("value", revenue));

    private static void LogLevelEvent(
        int progress, AnalyticsParameter level, LevelStatus status, double? time, ExtraParams? extraParams)
    {
        // An unknown time leaves the duration out instead of sending a zero. A time of 12.5 and
        // one extra named "boss" give progress, level, status, duration and boss, in that order.
        AnalyticsParameter[] duration = time is { } seconds ? [new("duration", seconds)] : [];
        Send("level_event", [new("progress", progress), level, new("status", (int)status), .. duration, .. Convert(extraParams)]);
    }

    private static void Send(string name, params AnalyticsParameter[] parameters) =>
        MobileAnalytics.Service.LogEvent(name, parameters);

    private static AnalyticsParameter TypeOf(AdUnitType type) => new("type", StringUtils.GetAdType(type));

    /// <summary>
    /// No extras, given as null, become an empty array, so callers can spread or send the result
    /// without a check.
    /// </summary>
    private static AnalyticsParameter[] Convert(ExtraParams? extraParams) =>
        extraParams is null ? [] : [.. extraParams.Select(extra => Convert(extra.Key, extra.Value))];

    /// <summary>
    /// These four number types stay numeric, so the service can add them up. Anything else is sent
    /// as text, for example true as "True". The value must not be null, since the last arm calls
    /// ToString on it.
    /// </summary>
    private static AnalyticsParameter Convert(string name, object value) => value switch
    {
        int number => new(name, number),
        long number => new(name, number),
        float number => new(name, number),
        double number => new(name, number),
        _ => new(name, value.ToString()),
    };
}
