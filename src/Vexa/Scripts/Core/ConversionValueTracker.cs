/*
 * Adds up ad revenue, purchase revenue, impressions and level events in memory and writes the sums
 * to Preferences as they change. Init has to load the stored sums before the first report, or the
 * next write would replace them with sums that began at zero. Each report ends in
 * GetAndSetConversionValue; those that bring revenue get there through OnRevenue, which first
 * saves and checks the CPA thresholds.
 */
using System.Globalization;
using Tarrowin.Services;
using Vexa.Ads;
using Vexa.Analytics.Events;
using Vexa.Components;
using Vexa.Internal.Utils;

namespace Vexa.Core;

/// <summary>Running totals of what the user is worth, kept for the life of the install.</summary>
public sealed class ConversionValueTracker : AutoSingleton<ConversionValueTracker>
{
    private const string _iapCurrencyKey = "Vexa.CVT.IAPC";
    private const string _sumBannerImpressionsKey = "Vexa.CVT.I.B";
    private const string _sumBannerRevenueKey = "Vexa.CVT.B";
    private const string _sumIAPRevenueKey = "Vexa.CVT.TIAP";
    private const string _sumInterstitialImpressionsKey = "Vexa.CVT.I.I";
    private const string _sumInterstitialRevenueKey = "Vexa.CVT.I";
    private const string _sumLevelEventsKey = "Vexa.CVT.Lvl";
    private const string _sumRevenueKey = "Vexa.CVT.T";
    private const string _sumRewardedImpressionsKey = "Vexa.CVT.I.R";
    private const string _sumRewardedRevenueKey = "Vexa.CVT.R";
    private const string _sumSuccessfulLevelEventsKey = "Vexa.CVT.SLvl";

    private string _iapCurrency = "";
    private int _sumBannerImpressions;
    private float _sumBannerRevenue;
    /// <summary>
    /// Summed as a double during a run but stored as a float, so after a restart it goes on from a
    /// value with about seven significant digits.
    /// </summary>
    private double _sumIAPRevenue;
    private int _sumInterstitialImpressions;
    private float _sumInterstitialRevenue;
    private int _sumLevelEvents;
    private float _sumRevenue;
    private int _sumRewardedImpressions;
    private float _sumRewardedRevenue;
    private int _sumSuccessfulLevelEvents;

    private ConversionValueTracker()
    {
    }

    public void Init()
    {
        _iapCurrency = Preferences.GetString(_iapCurrencyKey);
        _sumBannerImpressions = Preferences.GetInt(_sumBannerImpressionsKey);
        _sumBannerRevenue = Preferences.GetFloat(_sumBannerRevenueKey);
        _sumIAPRevenue = Preferences.GetFloat(_sumIAPRevenueKey);
        _sumInterstitialImpressions = Preferences.GetInt(_sumInterstitialImpressionsKey);
        _sumInterstitialRevenue = Preferences.GetFloat(_sumInterstitialRevenueKey);
        _sumLevelEvents = Preferences.GetInt(_sumLevelEventsKey);
        _sumRevenue = Preferences.GetFloat(_sumRevenueKey);
        _sumRewardedImpressions = Preferences.GetInt(_sumRewardedImpressionsKey);
        _sumRewardedRevenue = Preferences.GetFloat(_sumRewardedRevenueKey);
        _sumSuccessfulLevelEvents = Preferences.GetInt(_sumSuccessfulLevelEventsKey);
    }

    public void OnLevel(LevelStatus status)
    {
        // Counts the event whatever its status; a success is counted a second time in its own sum
        // below. Assigning the field inside the call gives memory and storage the same number.
        Preferences.SetInt(_sumLevelEventsKey, _sumLevelEvents = Maths.SaturatingAdd(_sumLevelEvents));
        if (status == LevelStatus.Success)
        {
            Preferences.SetInt(_sumSuccessfulLevelEventsKey, _sumSuccessfulLevelEvents = Maths.SaturatingAdd(_sumSuccessfulLevelEvents));
        }

        Preferences.Save();
        VexaGameConfig.Instance.GetAndSetConversionValue();
    }

    public void OnSessionChange() => VexaGameConfig.Instance.GetAndSetConversionValue();

    public void OnImpression(AdUnitType type, float revenue)
    {
        // The overall ad sum takes the revenue of any type, while a type without a case below
        // would count only here. Purchases stay out of it, so a banner paying 0.02 raises this sum
        // and the banner sum, but not _sumIAPRevenue.
        Preferences.SetFloat(_sumRevenueKey, _sumRevenue += revenue);
        switch (type)
        {
            case AdUnitType.Banner:
                Preferences.SetInt(_sumBannerImpressionsKey, _sumBannerImpressions = Maths.SaturatingAdd(_sumBannerImpressions));
                Preferences.SetFloat(_sumBannerRevenueKey, _sumBannerRevenue += revenue);
                break;
            case AdUnitType.Interstitial:
                Preferences.SetInt(_sumInterstitialImpressionsKey, _sumInterstitialImpressions = Maths.SaturatingAdd(_sumInterstitialImpressions));
                Preferences.SetFloat(_sumInterstitialRevenueKey, _sumInterstitialRevenue += revenue);
                break;
            case AdUnitType.Rewarded:
                Preferences.SetInt(_sumRewardedImpressionsKey, _sumRewardedImpressions = Maths.SaturatingAdd(_sumRewardedImpressions));
                Preferences.SetFloat(_sumRewardedRevenueKey, _sumRewardedRevenue += revenue);
                break;
        }

        OnRevenue();
    }

    public void OnInAppPurchase(double revenue, string currency)
    {
        // Added before OnRevenue runs, so that this purchase already counts towards the
        // thresholds.
        _sumIAPRevenue += revenue;
        _iapCurrency = currency;
        Preferences.SetFloat(_sumIAPRevenueKey, (float)_sumIAPRevenue);
        OnRevenue();
    }

    /// <summary>During the user's first day, sends one event for each revenue threshold that has been reached.</summary>
    public void TrySendCPAEvents()
    {
        // ReachedThresholds is lazy. The list runs it once, so the count and the loop see the same
        // result, from one reading of the clock and the sums.
        var events = ReachedThresholds().ToList();
        if (events.Count == 0)
        {
            return;
        }

        Log.Debug($"Gathered ${events.Count} CPA events:");
        foreach (var reached in events)
        {
            var name = "ad_whale_d0_pct_t" + reached.Name;
            // Revenue reports come through here again and again during the first day, and this
            // stored flag is what stops a repeat. Thresholds with the same percentile share one
            // flag, so only the first of them is sent.
            if (reached.Sent)
            {
                Log.Debug(name + " was already sent before");
                continue;
            }

            Log.Debug("Will be sending $" + name);
            VexaAnalytics.Instance.LogGenericEvent(name);
            SocialEvents.Service.LogAppEvent(name);
            // Set after both calls, so if one of them throws, the event stays unsent and the next
            // revenue report tries it again.
            reached.Sent = true;
        }
    }

    public float GetSumRevenue() => _sumRevenue;

    public float GetSumBannerRevenue() => _sumBannerRevenue;

    public float GetSumInterstitialRevenue() => _sumInterstitialRevenue;

    public float GetSumRewardedRevenue() => _sumRewardedRevenue;

    public int GetSumLevelEvents() => _sumLevelEvents;

    public int GetSumSuccessfulLevelEvents() => _sumSuccessfulLevelEvents;

    public int GetBannerImpressions() => _sumBannerImpressions;

    public int GetInterstitialImpressions() => _sumInterstitialImpressions;

    public int GetRewardedImpressions() => _sumRewardedImpressions;

    public string GetIAPCurrency() => _iapCurrency;

    public double GetIAPRevenue() => _sumIAPRevenue;

    /// <summary>
    /// Callers update their sums first, so the threshold check and the conversion value both see
    /// the new revenue. The single Save covers all the values the caller has set.
    /// </summary>
    private void OnRevenue()
    {
        Preferences.Save();
        TrySendCPAEvents();
        VexaGameConfig.Instance.GetAndSetConversionValue();
    }

    private IEnumerable<CPAEvent> ReachedThresholds()
    {
        // A zero or negative timestamp counts as the start of 1970, so the check below finds the
        // first day long over and nothing is yielded.
        var firstTouch = Math.Max(VexaAnalytics.Instance.UserData.FirstTouchTimestamp, 0);
        // The day is 24 hours from the first touch, not a calendar date: after 23 hours thresholds
        // still count, at exactly 24 they stop.
        if (TimeUtils.UnixMilliseconds - firstTouch >= TimeUtils.MillisecondsPerDay)
        {
            yield break;
        }

        // Without cached thresholds the loop runs over an empty list, and no event is due.
        foreach (var threshold in VexaGameConfig.Instance.CachedSulvaneThresholds ?? [])
        {
            // The invariant culture reads "0.5" alike on every device. An entry whose value or
            // percentile doesn't parse is passed over without stopping the others. Purchases and
            // ads count together: 0.30 from purchases and 0.25 from ads reach a threshold of 0.5.
            if (double.TryParse(threshold.Value, NumberStyles.Any, CultureInfo.InvariantCulture, out var revenue)
                && int.TryParse(threshold.Percentile, NumberStyles.Any, CultureInfo.InvariantCulture, out var percentile)
                && revenue <= _sumIAPRevenue + _sumRevenue)
            {
                // Percentile 90 becomes the name "9000", and so the event ad_whale_d0_pct_t9000.
                // The long factor keeps a large percentile from overflowing an int.
                yield return new CPAEvent(StringUtils.Invariant(percentile * 100L));
            }
        }
    }

    public sealed record CPAEvent(string Name)
    {
        /// <summary>
        /// Lives in Preferences and not in the record, so a new CPAEvent with the same Name sees
        /// what an earlier one has set, even in a former run.
        /// </summary>
        public bool Sent
        {
            get => Preferences.GetInt(Key) == 1;
            set => Preferences.SetInt(Key, value ? 1 : 0);
        }

        private string Key => "Vexa.CPA.Sent." + Name;
    }
}
