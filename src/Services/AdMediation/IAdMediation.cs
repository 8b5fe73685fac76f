namespace Tarrowin.Services;

/// <summary>The service that picks an ad network for each ad, loads the ad and shows it.</summary>
public interface IAdMediation
{
    /// <summary>The extra parameters under which a unit is given the outcome of a pre-bid.</summary>
    const string BidResponseKey = "bid_response";

    const string BidErrorKey = "bid_error";

    event Action<MediationConfiguration>? Initialized;

    MediationConfiguration Configuration { get; }

    bool HasUserConsent { get; set; }

    bool IsAgeRestrictedUser { get; set; }

    bool IsCreativeDebuggerEnabled { get; set; }

    IBannerAds Banners { get; }

    IFullScreenAds Interstitials { get; }

    IFullScreenAds Rewarded { get; }

    void Initialize(string sdkKey, IReadOnlyList<string> adUnitIds);

    void ShowDebugger();
}

public sealed record MediationConfiguration(string CountryCode);
