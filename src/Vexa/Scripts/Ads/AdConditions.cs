/*
 * Decides whether an interstitial may appear now, and at times starts a rewarded ad in its place.
 * Callers report level results and displayed ads, and these set the times, counters and last
 * result that AreConditionsMet reads. That method checks the pauses first, then the pattern for
 * lost levels, then the swap for a rewarded ad. A check can use up a pattern entry or start an ad,
 * so ask when an interstitial is about to be shown, not to poll.
 */
using Newtonsoft.Json;
using Vexa.Analytics.Events;
using Vexa.Components;
using Vexa.Core;
using Vexa.Internal.Utils;
using Keys = Vexa.Core.VexaGameConfig.GlobalConfigKeys;
using Overrides = Vexa.Core.VexaGameConfig.OverrideGlobalConfigKeys;

namespace Vexa.Ads;

/// <summary>Paces interstitials by remote values. Times are unscaled seconds since the app started.</summary>
public sealed class AdConditions
{
    private const string Tag = nameof(AreConditionsMet);

    /// <summary>
    /// Starts at zero, so the first interstitial also has to wait one full interval from the start
    /// of the app.
    /// </summary>
    private float _lastInterstitialShownTime;
    private float _lastRewardedShownTime;
    private int _currentInterRewardedIndex;
    /// <summary>
    /// Interstitials since a rewarded ad last took the place of one. Rewarded ads shown for other
    /// reasons leave it alone.
    /// </summary>
    private int _interImpressionsInRewardedInterval;
    private LevelStatus _lastLevelStatus = LevelStatus.Start;
    /// <summary>
    /// Counts the pattern entries used since the last success. It may run past the pattern's end,
    /// as the reader takes it modulo the length.
    /// </summary>
    private int _lastLoseLevelIndex;

    private static VexaGameConfig Config => VexaGameConfig.Instance;

    public void OnLevelSuccess()
    {
        _lastLevelStatus = LevelStatus.Success;
        _lastLoseLevelIndex = 0;
    }

    public void OnLevelFailed() => _lastLevelStatus = LevelStatus.Fail;

    public void InterstitialDisplayed()
    {
        _lastInterstitialShownTime = Clock.UnscaledTime;
        _interImpressionsInRewardedInterval++;
    }

    public void RewardedVideoDisplayed(bool completed)
    {
        // A rewarded ad that was broken off earns no grace period, so the earlier time stands.
        if (completed)
        {
            _lastRewardedShownTime = Clock.UnscaledTime;
        }
    }

    /// <summary>Whether an interstitial may be shown now. It may start a rewarded ad in its place, and then says no.</summary>
    public bool AreConditionsMet()
    {
        if (IsTooSoon())
        {
            return false;
        }

        // This comes before the rewarded swap because the swap needs to know whether the loss is
        // to be skipped. The entry stays used even if a rewarded ad is then shown.
        var skip = TakeLosePatternSkip();
        if (TryShowRewardedInstead(skip))
        {
            return false;
        }

        Log.Debug(skip ? "Lose Config: DON'T SHOW" : "Ad conditions pass");
        return !skip;
    }

    /// <summary>The least number of seconds between two interstitials at this moment.</summary>
    public int GetCurrentAdInterval()
    {
        var selector = (AdIntervalConfig)Config.GetIntValueWithOverride(Keys.AdIntervalConfigId, Overrides.AdIntervalConfigId);
        var text = selector switch
        {
            AdIntervalConfig.TimeBased =>
                Config.GetStringValueWithOverride(Keys.AdIntervalDaysConfig, Overrides.AdIntervalDaysConfig),
            AdIntervalConfig.SessionBased =>
                Config.GetStringValueWithOverride(Keys.AdIntervalSessionsConfig, Overrides.AdIntervalSessionsConfig),
            AdIntervalConfig.AdsBased =>
                Config.GetStringValueWithOverride(Keys.AdIntervalAdsConfig, Overrides.AdIntervalAdsConfig),
            AdIntervalConfig.SessionAdBased =>
                Config.GetStringValueWithOverride(Keys.AdIntervalSessionAdsConfig, Overrides.AdIntervalSessionAdsConfig),
            _ => "",
        };

        var intervals = ParseList(text);
        if (intervals.Length > 0)
        {
            var count = CountFor(selector);
            var firstCount = selector == AdIntervalConfig.SessionBased ? 1 : 0;
            // A count past the end keeps the last interval. With [60, 45, 30], sessions 1, 2 and 3
            // give 60, 45 and 30, and session 9 gives 30. The other counts start at 0, so there 0
            // gives 60 and 1 gives 45. Math.Max keeps a session count of 0 on the first entry.
            return count < intervals.Length ? intervals[Math.Max(count - firstCount, 0)] : intervals[^1];
        }

        if (text.Length > 0)
        {
            Log.Debug("Not a list of intervals: " + text);
        }

        // The fixed interval applies when the selector has no list or its text yields no integers.
        return Config.GetIntValueWithOverride(Keys.InterstitialIntervalSeconds, Overrides.InterstitialIntervalSeconds);
    }

    private bool IsTooSoon()
    {
        var now = Clock.UnscaledTime;
        var interval = GetCurrentAdInterval();
        var grace = Config.GetIntValueWithOverride(Keys.RewardedGraceSeconds, Overrides.RewardedGraceSeconds);
        Log.Debug(
            $"Checking Ad Conditions: Interval: {interval} Now: {now} "
            + $"Last Interstitial Time: {_lastInterstitialShownTime} Last Rewarded Time: {_lastRewardedShownTime}",
            Tag);

        // The grace period ends on its last second, while the interval below includes it. After a
        // rewarded ad at 100 with a grace of 30, 130 passes; after an interstitial at 100 with an
        // interval of 60, 160 is still too soon.
        if (now < _lastRewardedShownTime + grace)
        {
            Log.Debug($"Rewarded Grace: {_lastRewardedShownTime + grace - now}/{grace} seconds left", Tag);
            return true;
        }

        if (now <= _lastInterstitialShownTime + interval)
        {
            Log.Debug($"Inter Interval: {_lastInterstitialShownTime + interval - now}/{interval} seconds left", Tag);
            return true;
        }

        return false;
    }

    /// <summary>After a loss, takes the pattern's next entry. An entry that says "show" waits until there is an ad.</summary>
    private bool TakeLosePatternSkip()
    {
        var pattern = ParseList(Config.GetStringValueWithOverride(Keys.LoseInterConfig, Overrides.LoseInterConfig));
        if (pattern.Length == 0 || _lastLevelStatus != LevelStatus.Fail)
        {
            return false;
        }

        // Zero means skip and any other number means show. With [0, 1], the first check after a
        // loss skips, the second shows, and the third starts over. The status stays Fail until a
        // success is reported, so repeated checks after one loss move on through the pattern.
        var skip = pattern[_lastLoseLevelIndex % pattern.Length] == 0;
        if (skip || VexaAds.Instance.IsInterstitialAvailable())
        {
            _lastLoseLevelIndex++;
        }

        if (!skip)
        {
            Log.Debug("Lose Config: SHOW", Tag);
        }

        return skip;
    }

    private bool TryShowRewardedInstead(bool isSkippedLoss)
    {
        var gaps = ParseList(Config.GetStringValueWithOverride(Keys.RewardedInterConfig, Overrides.RewardedInterConfig));
        if (gaps.Length == 0)
        {
            return false;
        }

        // An override that arrives later may have made the list shorter.
        _currentInterRewardedIndex %= gaps.Length;
        var gap = gaps[_currentInterRewardedIndex];
        var watched = _interImpressionsInRewardedInterval;

        void Report(string prefix) => Log.Debug(
            $"{prefix}Inters Watched since last interval rewarded: {watched} Current inter config: {gap} "
            + $"index: {_currentInterRewardedIndex} LastLevelStatus: {_lastLevelStatus}",
            Tag);

        // A gap below 1 counts as 1, so at least one interstitial lies between two swaps. With
        // gaps [3, 2] the swap comes after 3 interstitials, then after 2, then after 3 again.
        if (watched < Math.Max(gap, 1) || !VexaAds.Instance.IsRewardedLoaded(false))
        {
            Report("InterRewarded: : ");
            return false;
        }

        var alsoAfterLosses = Config.GetIntValueWithOverride(Keys.RewardedLoseConfig, Overrides.RewardedLoseConfig) == 1;
        // After a success the swap is free to go ahead. Otherwise, which includes the time before
        // any level has ended, it needs the setting to be 1 and a loss that the pattern does not
        // skip.
        if (_lastLevelStatus != LevelStatus.Success && (!alsoAfterLosses || isSkippedLoss))
        {
            Report("InterRewarded: ");
            return false;
        }

        _currentInterRewardedIndex = (_currentInterRewardedIndex + 1) % gaps.Length;
        Report("Showing Rewarded instead of Interstitial: ");
        // The reward callback does nothing, since the player did not ask for this ad. The count
        // restarts below whether or not the ad is watched to the end.
        VexaAds.Instance.ShowRewardedVideo(static _ => { }, "sdk_interstitial");
        _interImpressionsInRewardedInterval = 0;
        return true;
    }

    private static int CountFor(AdIntervalConfig selector)
    {
        var analytics = VexaAnalytics.Instance;
        // A clock at or before the first touch counts as day zero, so the first interval applies.
        if (selector == AdIntervalConfig.TimeBased && TimeUtils.UnixMilliseconds <= analytics.UserData.FirstTouchTimestamp)
        {
            return 0;
        }

        var (count, label) = selector switch
        {
            AdIntervalConfig.TimeBased => (analytics.GetDaysPassedSinceInstall(), "Days since first_open"),
            AdIntervalConfig.SessionBased => (analytics.UserData.AmountSession, "Number of Sessions"),
            AdIntervalConfig.AdsBased => (analytics.UserData.AmountInterstitialImpressions, "Number of inters"),
            _ => (analytics.SessionInterCount, "Number of inters"),
        };
        Log.Debug($"{selector}: {label}: {count}", nameof(GetCurrentAdInterval));
        return count;
    }

    /// <summary>Anything but a JSON list of integers counts as an empty one.</summary>
    private static int[] ParseList(string text)
    {
        try
        {
            // The JSON text "null" deserialises to a null array, which becomes an empty one here.
            return JsonConvert.DeserializeObject<int[]>(text) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
