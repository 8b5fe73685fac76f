/*
 * Runs one banner unit on the mediation service. The constructor subscribes to the service's
 * events and then creates the banner, after a pre-bid if bidding is enabled. Show and Hide pass on
 * to the service, whose events come back through the handlers here to the callbacks of BannerAd.
 * Destroy ends the subscriptions, so the object is of no use afterwards.
 */
using Tarrowin.Services;
using Vexa.Core;
using Vexa.Internal.Utils;

namespace Vexa.Ads.Mediation;

public sealed class MediationBanner : BannerAd
{
    /// <summary>
    /// Handed to OnAdShown as the banner's height, and equal to the height asked for in BannerBid.
    /// </summary>
    private const float Height = 50;

    /// <summary>A load that ends before the first show is timed from the unit's creation.</summary>
    private DateTime _adRequestStartTime = TimeUtils.UtcNow;
    private IBidRequest? bannerAdRequest;

    public MediationBanner(string adUnit)
        : base(adUnit, autoFetch: false)
    {
        // Subscribing comes before creating, so that an early load result is not missed.
        RegisterEvents();
        if (VexaAds.Instance.IsBiddingEnabled())
        {
            PrebidBanner(adUnit);
        }
        else
        {
            CreateBanner(adUnit);
        }
    }

    private static IBannerAds Banners => AdMediation.Service.Banners;

    public override void Show()
    {
        base.Show();
        // Showing restarts the clock, so the next load reported is timed from here.
        _adRequestStartTime = TimeUtils.UtcNow;
        Banners.Show(_adUnit);
    }

    public override void Hide()
    {
        // The service is asked to hide a banner only if it is showing, but the base call announces
        // the hiding either way.
        if (_isShowing)
        {
            Banners.Hide(_adUnit);
        }

        base.Hide();
    }

    public override void Destroy()
    {
        if (_isShowing)
        {
            Banners.Destroy(_adUnit);
        }

        base.Destroy();
    }

    protected override void RegisterEvents()
    {
        Banners.Loaded += OnBannerLoaded;
        Banners.LoadFailed += OnBannerLoadFailed;
        Banners.Clicked += OnBannerClicked;
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        Banners.Loaded -= OnBannerLoaded;
        Banners.LoadFailed -= OnBannerLoadFailed;
        Banners.Clicked -= OnBannerClicked;
    }

    private void PrebidBanner(string adUnit)
    {
        bannerAdRequest?.Release();
        bannerAdRequest = UnitLoads.BannerBid(VexaAds.Instance.GetBiddingBannerSlotId());
        UnitLoads.Prebid(bannerAdRequest, Banners, adUnit, () => CreateBanner(adUnit));
    }

    private static void CreateBanner(string adUnit) => Banners.Create(adUnit);

    private void OnBannerLoaded(string adUnit, AdInfo ad)
    {
        // The service's events carry the id of the unit they concern, so results for other units
        // are dropped here.
        if (adUnit == _adUnit)
        {
            UnitLoads.Report(AdUnitType.Banner, "Banner Ad", _adRequestStartTime, ad);
            // A further load without a new Show is timed from this one.
            _adRequestStartTime = TimeUtils.UtcNow;
            OnAdLoadedCallback(Height);
        }
    }

    private void OnBannerLoadFailed(string adUnit, AdError error)
    {
        if (adUnit == _adUnit)
        {
            // BannerAd starts no backoff, so a failure is announced but not retried from here.
            OnAdFailedCallback(StringUtils.Invariant(error.Code));
        }
    }

    private void OnBannerClicked(string adUnit)
    {
        if (adUnit == _adUnit)
        {
            OnAdClickedCallback();
        }
    }
}
