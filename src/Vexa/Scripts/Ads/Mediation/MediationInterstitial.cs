/*
 * Runs one interstitial unit on the mediation service. The constructor subscribes to the service's
 * events and starts the first load, through a pre-bid if bidding is enabled. Load results,
 * failures and closing arrive as events, are matched by unit id and go on to InterstitialAd, which
 * schedules the next load. Destroy in the base class ends this by calling UnregisterEvents.
 */
using Tarrowin.Services;
using Vexa.Core;
using Vexa.Internal.Utils;

namespace Vexa.Ads.Mediation;

public sealed class MediationInterstitial : InterstitialAd
{
    /// <summary>Whether the mediation has put the latest ad on screen.</summary>
    internal bool _shown;

    private DateTime _adRequestStartTime;
    private readonly IBidRequest? interstitialVideoAdRequest;
    private readonly bool isFirstInterstitialRequest = true;

    public MediationInterstitial(string adUnit, bool autoFetch)
        : base(adUnit, autoFetch)
    {
        RegisterEvents();
        if (VexaAds.Instance.IsBiddingEnabled() && isFirstInterstitialRequest)
        {
            isFirstInterstitialRequest = false;
            interstitialVideoAdRequest = UnitLoads.VideoBid(VexaAds.Instance.GetBiddingInterstitialSlotId());
            // Either outcome of the pre-bid ends in Request, so this first load happens even when
            // autoFetch is off.
            UnitLoads.Prebid(interstitialVideoAdRequest, Ads, adUnit, Request);
        }
        else
        {
            // No failure has been counted yet, so the load is due without a wait. It does nothing
            // when autoFetch is off.
            AutoRequest();
        }
    }

    private static IFullScreenAds Ads => AdMediation.Service.Interstitials;

    public override void Request()
    {
        base.Request();
        // Each retry comes through here and restarts the clock, so the reported time covers the
        // last attempt and not the waits before it.
        _adRequestStartTime = TimeUtils.UtcNow;
        Ads.Load(_adUnit);
    }

    public override void Show()
    {
        // This flag and FailedToDisplay, which the base call clears, are reset before the service
        // is asked. Reset later, they could wipe out what an event raised during Ads.Show had set.
        _shown = false;
        base.Show();
        Ads.Show(_adUnit);
    }

    /// <summary>
    /// The service's own answer replaces the base class's _isLoaded.
    /// </summary>
    public override bool IsLoaded() => Ads.IsReady(_adUnit);

    protected override void RegisterEvents()
    {
        Ads.Loaded += OnInterstitialLoaded;
        Ads.LoadFailed += OnInterstitialLoadFailed;
        Ads.Displayed += OnInterstitialDisplayed;
        Ads.DisplayFailed += OnInterstitialDisplayFailed;
        Ads.Clicked += OnInterstitialClicked;
        Ads.Hidden += OnInterstitialHidden;
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        Ads.Loaded -= OnInterstitialLoaded;
        Ads.LoadFailed -= OnInterstitialLoadFailed;
        Ads.Displayed -= OnInterstitialDisplayed;
        Ads.DisplayFailed -= OnInterstitialDisplayFailed;
        Ads.Clicked -= OnInterstitialClicked;
        Ads.Hidden -= OnInterstitialHidden;
    }

    private void OnInterstitialLoaded(string adUnit, AdInfo ad)
    {
        if (adUnit == _adUnit)
        {
            UnitLoads.Report(AdUnitType.Interstitial, "Interstitial", _adRequestStartTime, ad);
            OnAdLoadedCallback();
        }
    }

    private void OnInterstitialLoadFailed(string adUnit, AdError error)
    {
        if (adUnit == _adUnit)
        {
            OnAdFailedCallback();
        }
    }

    /// <summary>
    /// The "or" keeps the flag set when an event for another unit follows.
    /// </summary>
    private void OnInterstitialDisplayed(string adUnit) => _shown |= adUnit == _adUnit;

    private void OnInterstitialDisplayFailed(string adUnit, AdError error)
    {
        if (adUnit == _adUnit)
        {
            // This raises the retry count, so the next load waits, and it also releases whoever
            // waits on OnComplete.
            OnAdFailedToDisplayCallback();
        }
    }

    private void OnInterstitialClicked(string adUnit)
    {
        if (adUnit == _adUnit)
        {
            OnAdClickedCallback();
            VexaAnalytics.Instance.LogGenericEvent("inter_click");
        }
    }

    private void OnInterstitialHidden(string adUnit)
    {
        if (adUnit == _adUnit)
        {
            // Closing calls OnComplete first, then clears the retry count and requests the next ad
            // without a wait.
            OnAdClosedCallback();
        }
    }
}
