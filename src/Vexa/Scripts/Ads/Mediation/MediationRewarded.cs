/*
 * Runs one rewarded unit on the mediation service. The constructor subscribes to its events and
 * starts the first load, through a pre-bid if bidding is enabled. The reward and the closing of
 * the ad arrive as separate events, so the reward is remembered in a field until the ad is hidden,
 * and only then reported through Complete. Each handler ignores events for other units.
 */
using Tarrowin.Services;
using Vexa.Core;
using Vexa.Internal.Utils;

namespace Vexa.Ads.Mediation;

public sealed class MediationRewarded : RewardedAd
{
    private DateTime _adRequestStartTime;
    /// <summary>
    /// Set when the service grants the reward, and read and cleared when the ad is hidden.
    /// </summary>
    private bool _receivedReward;
    private readonly IBidRequest? rewardedVideoAdRequest;
    private readonly bool isFirstRewardedVideoRequest = true;

    public MediationRewarded(string adUnit, bool autoFetch)
        : base(adUnit, autoFetch)
    {
        RegisterEvents();
        if (VexaAds.Instance.IsBiddingEnabled() && isFirstRewardedVideoRequest)
        {
            isFirstRewardedVideoRequest = false;
            rewardedVideoAdRequest = UnitLoads.VideoBid(VexaAds.Instance.GetBiddingRewardedSlotId());
            // The pre-bid ends in Load and not in Request, so neither the guard there nor
            // autoFetch affects this first load.
            UnitLoads.Prebid(rewardedVideoAdRequest, Ads, adUnit, Load);
        }
        else
        {
            AutoRequest();
        }
    }

    private static IFullScreenAds Ads => AdMediation.Service.Rewarded;

    public override void Request()
    {
        // A request is ignored while another is under way or an ad is ready, so callers may ask
        // again freely. IsFetching is cleared by the load and failure callbacks in RewardedAd,
        // which lets the next request through.
        if (!IsFetching && !IsLoaded())
        {
            base.Request();
            Load();
        }
    }

    public override void Show()
    {
        base.Show();
        Ads.Show(_adUnit);
    }

    public override bool IsLoaded() => Ads.IsReady(_adUnit);

    protected override void RegisterEvents()
    {
        Ads.Loaded += OnRewardedAdLoaded;
        Ads.LoadFailed += OnRewardedAdLoadFailed;
        Ads.DisplayFailed += OnRewardedAdDisplayFailed;
        Ads.RewardEarned += OnRewardEarned;
        Ads.Hidden += OnRewardedAdHidden;
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        Ads.Loaded -= OnRewardedAdLoaded;
        Ads.LoadFailed -= OnRewardedAdLoadFailed;
        Ads.DisplayFailed -= OnRewardedAdDisplayFailed;
        Ads.RewardEarned -= OnRewardEarned;
        Ads.Hidden -= OnRewardedAdHidden;
    }

    private void Load()
    {
        _adRequestStartTime = TimeUtils.UtcNow;
        Ads.Load(_adUnit);
    }

    private void OnRewardedAdLoaded(string adUnit, AdInfo ad)
    {
        if (adUnit == _adUnit)
        {
            UnitLoads.Report(AdUnitType.Rewarded, "Rewarded Ad", _adRequestStartTime, ad);
            OnAdLoadedCallback();
        }
    }

    private void OnRewardedAdLoadFailed(string adUnit, AdError error)
    {
        if (adUnit == _adUnit)
        {
            OnAdFailedCallback(error.Message);
        }
    }

    private void OnRewardedAdDisplayFailed(string adUnit, AdError error)
    {
        if (adUnit == _adUnit)
        {
            OnAdFailedToPlayCallback(error.Message);
        }
    }

    /// <summary>
    /// An event for another unit leaves a reward already noted in place.
    /// </summary>
    private void OnRewardEarned(string adUnit) => _receivedReward |= adUnit == _adUnit;

    private void OnRewardedAdHidden(string adUnit)
    {
        if (adUnit != _adUnit)
        {
            return;
        }

        var reward = _receivedReward;
        // Cleared before Complete runs the caller's code, so that this reward cannot count for the
        // next ad.
        _receivedReward = false;
        // The next load is scheduled before the caller hears of the result.
        AutoRequest();
        GameLog.Info("Received Reward: " + reward);
        Complete(reward);
    }
}
