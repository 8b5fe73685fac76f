/*
 * Init stores the unit ids and starts the mediation; the rest waits for its Initialized event.
 * OnMediationInitialized then marks the ads ready, has RequestAds make the units and show a banner
 * that was asked for too early, and subscribes to the revenue events. Each paid ad arrives in
 * AdRevenuePaidEvent, which matches its id against the stored ones and reports it to analytics.
 * The unit fields are shared with the rest of the class and are null while there is no unit.
 */
using Tarrowin.Services;
using Vexa.Ads;
using Vexa.Ads.Mediation;
using Vexa.Components;
using Vexa.Data;
using Vexa.Internal.Utils;

namespace Vexa.Core;

// Starting the mediation, making and replacing the three units, and reporting what they earn.
public sealed partial class VexaAds
{
    private string _interstitialAdUnit = "";
    private string _bannerAdUnit = "";
    private string _rewardedAdUnit = "";
    private bool _initComplete;
    private MediationMode _mediationMode;

    public string GetBiddingAppId() => VexaSettings.Instance.AndroidBiddingAppId;

    public string GetBiddingBannerSlotId() => VexaSettings.Instance.AndroidBiddingBannerSlotId;

    public string GetBiddingInterstitialSlotId() => VexaSettings.Instance.AndroidBiddingInterstitialSlotId;

    public string GetBiddingRewardedSlotId() => VexaSettings.Instance.AndroidBiddingRewardedSlotId;

    public bool IsBiddingEnabled() => !string.IsNullOrEmpty(GetBiddingAppId());

    public void Init(MediationMode mediationMode)
    {
        // Bidding is optional: with no app id in the settings it is skipped. Otherwise it is
        // started ahead of the mediation.
        if (IsBiddingEnabled())
        {
            var options = new BiddingOptions(WritesLog: false, IsTesting: false, UsesGeolocation: true, IsMediated: true);
            AdBidding.Service.Initialize(GetBiddingAppId(), options);
        }

        // The mode and the ids have to be in place before Initialize, because the event it leads
        // to makes the units from them.
        _mediationMode = mediationMode;
        _bannerAdUnit = Vexa.Instance.GetAdUnitId(AdUnitType.Banner);
        _interstitialAdUnit = Vexa.Instance.GetAdUnitId(AdUnitType.Interstitial);
        _rewardedAdUnit = Vexa.Instance.GetAdUnitId(AdUnitType.Rewarded);
        Log.Info($"Initializing ad mediation. BannerUnit: {_bannerAdUnit} "
            + $"InterstitialUnit: {_interstitialAdUnit} RewardedUnit: {_rewardedAdUnit}");

        var mediation = AdMediation.Service;
        // Subscribed before Initialize is called, so that the event isn't missed even if it is
        // raised at once.
        mediation.Initialized += OnMediationInitialized;
        mediation.IsAgeRestrictedUser = false;
        mediation.Initialize(BackendSettings.Current.MediationKey, [_bannerAdUnit, _interstitialAdUnit, _rewardedAdUnit]);
    }

    /// <summary>
    /// A new id replaces the unit at once, and a null or empty one just takes it away. A type
    /// without a case is ignored.
    /// </summary>
    public void SetAdUnit(AdUnitType unitType, string adUnit)
    {
        switch (unitType)
        {
            case AdUnitType.Banner:
                UpdateBannerAdUnit(adUnit);
                break;
            case AdUnitType.Interstitial:
                UpdateInterstitialUnit(adUnit);
                break;
            case AdUnitType.Rewarded:
                UpdateRewardedAdUnit(adUnit);
                break;
        }
    }

    /// <summary>
    /// Can be called when there is no banner. The shown flag is cleared along with the unit, so
    /// that it doesn't outlive it.
    /// </summary>
    public void DestroyBanner()
    {
        _bannerAd?.Destroy();
        _bannerAd = null;
        _bannerShown = false;
    }

    public void DestroyIntersitital()
    {
        _interstitialAd?.Destroy();
        _interstitialAd = null;
    }

    public void DestroyRewarded()
    {
        _rewardedAd?.Destroy();
        _rewardedAd = null;
    }

    private void OnMediationInitialized(MediationConfiguration configuration)
    {
        Vexa.Instance.IsAttFlowCompleted = true;
        if (!DeviceUtils.IsIos145())
        {
            VexaGameConfig.Instance.PostInit();
        }

        VexaAnalytics.Instance.InitPushNotifications();
        MediationSdkInitialized();

        // All three formats share one handler, which tells them apart by ad unit id.
        AdMediation.Service.Banners.RevenuePaid += AdRevenuePaidEvent;
        AdMediation.Service.Interstitials.RevenuePaid += AdRevenuePaidEvent;
        AdMediation.Service.Rewarded.RevenuePaid += AdRevenuePaidEvent;
    }

    private void MediationSdkInitialized()
    {
        Log.Info("--> Ads Initialized");
        // Set before RequestAds, which may show a banner and calls the AdsRequested listeners, so
        // that they all find the ads marked as ready.
        _initComplete = true;
        RequestAds();
    }

    private void RequestAds()
    {
        // The units are made first, so that the early banner and the AdsRequested listeners below
        // find them in place.
        UpdateBannerAdUnit(_bannerAdUnit);
        UpdateInterstitialUnit(_interstitialAdUnit);
        UpdateRewardedAdUnit(_rewardedAdUnit);

        // A banner asked for before the start was only noted, together with its callback. It is
        // shown now and the note is cleared, so a later pass doesn't show it again.
        if (_bannerShouldShow)
        {
            Log.Info("Showing banner before initialization ...");
            ShowBanner(_bannerCallback);
            (_bannerShouldShow, _bannerCallback) = (false, null);
        }

        AdsRequested?.Invoke();
    }

    private void UpdateBannerAdUnit(string adUnit)
    {
        // The old banner goes first, whatever the new id is, so two never exist side by side. With
        // an empty id or a mode other than Standard none is made, and _bannerAd stays null.
        DestroyBanner();
        if (string.IsNullOrEmpty(adUnit))
        {
            Log.Info("Banner Ad Unit is empty!");
        }
        else if (_mediationMode == MediationMode.Standard)
        {
            _bannerAd = new MediationBanner(adUnit);
        }
    }

    /// <summary>
    /// Follows the banner's steps, so here too the field stays null without an id or outside
    /// Standard mode, and its users must allow for that.
    /// </summary>
    private void UpdateInterstitialUnit(string adUnit)
    {
        DestroyIntersitital();
        if (string.IsNullOrEmpty(adUnit))
        {
            Log.Info("Interstitial Ad Unit is empty!");
        }
        else if (_mediationMode == MediationMode.Standard)
        {
            _interstitialAd = new MediationInterstitial(adUnit, autoFetch: true);
        }
    }

    private void UpdateRewardedAdUnit(string adUnit)
    {
        DestroyRewarded();
        if (string.IsNullOrEmpty(adUnit))
        {
            Log.Info("Rewarded Ad Unit is empty!");
        }
        else if (_mediationMode == MediationMode.Standard)
        {
            _rewardedAd = new MediationRewarded(adUnit, autoFetch: true);
        }
    }

    private void AdRevenuePaidEvent(string adUnitId, AdInfo ad)
    {
        Log.Info("--> On Ad Impression");
        var analytics = VexaAnalytics.Instance;
        // Zero is logged as a purchase, a negative amount isn't. This comes before the unit is
        // identified, so revenue from an unknown unit is logged as well.
        if (ad.Revenue >= 0)
        {
            analytics.LogPurchase(ad);
        }

        // An id that matches none of the three units gives null, and the report ends here without
        // an impression or realtime revenue.
        if (TypeOf(adUnitId) is not { } type)
        {
            Log.Error("Unknown ad unit impression");
            return;
        }

        analytics.LogImpression(
            type, ad.NetworkName, ad.NetworkPlacement, ad.Revenue, ad.CreativeId, adUnitId, ad.AdFormat, _lastRewardedPlace);
        analytics.LogRealtimeRevenue(ad.Revenue);
        Log.Debug($"Tracked {type} impression event.");
    }

    /// <summary>
    /// Tested in this order, so if two units share an id the earlier one wins: a rewarded unit with
    /// the banner's id would count as a banner.
    /// </summary>
    private AdUnitType? TypeOf(string adUnitId) =>
        adUnitId == _bannerAdUnit ? AdUnitType.Banner
        : adUnitId == _interstitialAdUnit ? AdUnitType.Interstitial
        : adUnitId == _rewardedAdUnit ? AdUnitType.Rewarded
        : null;
}
