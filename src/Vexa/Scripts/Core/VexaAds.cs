/*
 * Decides whether a banner, interstitial or rewarded ad may be shown and hands the request to the
 * matching unit. The two full-screen requests pass a row of checks, and a refusal calls the
 * caller's callback at once so that the game can go on. VexaAnalytics counts the requests and asks
 * back here whether a unit is loaded. One AdConditions object paces the interstitials; it is fed
 * by the ads finished here and by the level results that the analytics passes on.
 */
using Tarrowin.Services;
using Vexa.Ads;
using Vexa.Components;
using Vexa.Internal.Utils;

namespace Vexa.Core;

/// <summary>The game's way to ads. A request never fails: one that shows nothing completes at once.</summary>
public sealed partial class VexaAds : AutoSingleton<VexaAds>
{
    private const long RewardedCoolDownSeconds = 5;
    private const string RewardedNotLoaded = "Rewarded Video is not loaded yet!";

    /// <summary>Raised once the units exist and have been asked to load.</summary>
    public Action? AdsRequested;

    /// <summary>
    /// A unit that is null was not registered: the queries then answer false and the show methods
    /// return early.
    /// </summary>
    private InterstitialAd? _interstitialAd;
    private RewardedAd? _rewardedAd;
    private BannerAd? _bannerAd;
    private readonly AdConditions _adConditions = new();
    /// <summary>
    /// Holds the last wish, with its callback, while _initComplete is false; a hide in that time
    /// clears both.
    /// </summary>
    private bool _bannerShouldShow;
    /// <summary>
    /// Follows what was asked of the unit, not what the unit reports: it changes just before Show
    /// or Hide is called.
    /// </summary>
    private bool _bannerShown;
    private Action<float>? _bannerCallback;
    private string _lastRewardedPlace = "";
    /// <summary>
    /// In Unix milliseconds. It starts at zero, so the first request is far outside the cool-down.
    /// </summary>
    private long _lastRewardedCalledFromClient;

    private VexaAds()
    {
    }

    public event Action? OnBeforeInterstitialShown;

    public event Action? OnBeforeRewardedShown;

    public AdConditions GetAdConditions() => _adConditions;

    public bool IsBannerShowing() => _bannerShown;

    public bool IsInterstitialAvailable() => _interstitialAd?.IsLoaded() ?? false;

    public bool IsInterstitialShowing() => _interstitialAd?.IsShowing() ?? false;

    public bool IsRewardedShowing() => _rewardedAd?.IsShowing() ?? false;

    /// <summary>
    /// Passing true also reports a missed opportunity when nothing is loaded, but leaves the
    /// analytics' missed counter alone, since OnImpressionRequested advances that.
    /// </summary>
    public bool IsRewardedLoaded(bool logMissedOpportunity)
    {
        if (_rewardedAd is not null && _rewardedAd.IsLoaded())
        {
            return true;
        }

        if (logMissedOpportunity)
        {
            VexaAnalytics.Instance.LogMissedOpportunity(AdUnitType.Rewarded);
        }

        Log.Info(RewardedNotLoaded);
        return false;
    }

    public bool HasRemoteAdConditionsOverride(string key)
    {
        // The answer has three states; null is logged and then counts as no override.
        var isOverridden = VexaGameConfig.HasIntOverride(key);
        if (isOverridden is null)
        {
            Log.Debug("No Ad Conditions override for key: " + key);
        }

        return isOverridden ?? false;
    }

    /// <summary>A request that comes before the ads are up is remembered. The callback gets the banner's height.</summary>
    public void ShowBanner(Action<float>? onBannerDisplayed)
    {
        if (!_initComplete)
        {
            (_bannerShouldShow, _bannerCallback) = (true, onBannerDisplayed);
        }
        else if (_bannerAd is null)
        {
            Log.Info("No registered banner unit!");
        }
        else if (_bannerShown)
        {
            Log.Info("Banner is already showing!");
        }
        else
        {
            _bannerShown = true;
            // Set before Show, so the callback is in place by the time the unit displays. A
            // repeated request never gets here and leaves the first callback as it was.
            _bannerAd.OnAdShown = onBannerDisplayed;
            _bannerAd.Show();
        }
    }

    public void HideBanner()
    {
        if (!_initComplete)
        {
            (_bannerShouldShow, _bannerCallback) = (false, null);
        }
        else if (_bannerAd is null)
        {
            Log.Info("No registered banner unit!");
        }
        else if (!_bannerShown)
        {
            Log.Info("Banner is not showing!");
        }
        else
        {
            _bannerShown = false;
            Log.Info("Hiding banner...");
            _bannerAd.Hide();
        }
    }

    /// <summary>A rating prompt that is due takes the ad's place, and the pacing may refuse it or show a rewarded ad.</summary>
    public void ShowInterstitial(Action? onComplete = null, bool ignoreConditions = false)
    {
        // Recorded ahead of the checks, so the journal also holds interstitials that are then
        // refused.
        Vexa.Instance.GetCommandBuffer().OnShowInterstitial();
        Log.Debug("Trying to show interstitial...");
        if (_interstitialAd is not { } unit)
        {
            Log.Info("No registered Insterstitial Unit!");
            onComplete?.Invoke();
            return;
        }

        // This comes before the pacing check, so a due prompt wins even when ignoreConditions is
        // true. The game is released first and the prompt opens after it.
        if (VexaReview.Instance.ShouldShowThisLevel())
        {
            onComplete?.Invoke();
            VexaReview.Instance.Show();
            return;
        }

        if (!ignoreConditions && !_adConditions.AreConditionsMet())
        {
            onComplete?.Invoke();
            Log.Info("Interstitial conditions are not ready yet!");
            return;
        }

        // Must run whether or not the ad is loaded, because it does its own check and counts the
        // miss.
        VexaAnalytics.Instance.OnImpressionRequested(AdUnitType.Interstitial);
        if (!unit.IsLoaded())
        {
            VexaAnalytics.Instance.LogMissedOpportunity(AdUnitType.Interstitial);
            Log.Warn("Interstitial is not ready to be displayed");
            onComplete?.Invoke();
            return;
        }

        Log.Info("Showing interstitial...");
        unit.OnComplete += () =>
        {
            // Only an ad that was really displayed restarts the pacing; the caller is told in both
            // cases.
            if (!unit.FailedToDisplay)
            {
                _adConditions.InterstitialDisplayed();
            }

            onComplete?.Invoke();
        };
        OnBeforeInterstitialShown?.Invoke();
        unit.Show();
    }

    /// <summary>The callback hears whether the reward was earned.</summary>
    public void ShowRewardedVideo(Action<bool>? onComplete, string rewardedPlace)
    {
        if (_rewardedAd is not { } unit)
        {
            Log.Warn("No rewarded video ad registered!");
            onComplete?.Invoke(false);
            return;
        }

        Vexa.Instance.GetCommandBuffer().OnShowRewarded();
        var now = TimeUtils.UnixMilliseconds;
        // Whole seconds, rounded down: 4999 ms gives 4 and is refused with 1 second remaining,
        // while 5000 ms gives 5 and passes.
        var secondsSinceLast = (now - _lastRewardedCalledFromClient) / 1000;
        if (secondsSinceLast < RewardedCoolDownSeconds)
        {
            Log.Warn($"Please cool down! {RewardedCoolDownSeconds - secondsSinceLast} seconds Remaining");
            onComplete?.Invoke(false);
            return;
        }

        // Stored before the load check, so a request that finds no ad starts the cool-down too,
        // while one refused by the cool-down does not extend it.
        _lastRewardedCalledFromClient = now;
        VexaAnalytics.Instance.OnImpressionRequested(AdUnitType.Rewarded);
        if (!unit.IsLoaded())
        {
            VexaAnalytics.Instance.LogMissedOpportunity(AdUnitType.Rewarded);
            Log.Info(RewardedNotLoaded);
            onComplete?.Invoke(false);
            return;
        }

        Log.Info("Displaying rewarded video...");
        unit.OnComplete += reward =>
        {
            Log.Debug($"Received reward: {reward}");
            _adConditions.RewardedVideoDisplayed(reward);
            onComplete?.Invoke(reward);
        };
        // Set only after every check has passed, so a refused request does not replace the place
        // of the last ad shown.
        _lastRewardedPlace = rewardedPlace;
        OnBeforeRewardedShown?.Invoke();
        unit.Show();
    }
}
