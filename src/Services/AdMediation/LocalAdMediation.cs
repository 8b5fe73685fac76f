/*
 * Ties together one banner format and two full-screen ones, each with its own template. None of
 * them waits for Initialize, which only notes the call, keeps the unit ids for the debugger's
 * listing and posts Initialized. The consent and age flags are stored without changing which card
 * is shown.
 */
namespace Tarrowin.Services;

/// <summary>A mediation without networks: it shows placeholder cards, which content provides as templates.</summary>
public sealed class LocalAdMediation : IAdMediation
{
    public const string BannerTemplate = "PlaceholderAds/Banner";
    public const string InterstitialTemplate = "PlaceholderAds/Interstitial";
    public const string RewardedTemplate = "PlaceholderAds/Rewarded";

    private IReadOnlyList<string> _adUnitIds = [];

    public event Action<MediationConfiguration>? Initialized;

    /// <summary>
    /// Built afresh on each read, so it follows the device's locale.
    /// </summary>
    public MediationConfiguration Configuration => new(Device.Locale.Country);

    public bool HasUserConsent { get; set; }

    public bool IsAgeRestrictedUser { get; set; }

    public bool IsCreativeDebuggerEnabled { get; set; }

    public bool IsInitialized { get; private set; }

    public IBannerAds Banners { get; } = new LocalBannerAds(BannerTemplate);

    public IFullScreenAds Interstitials { get; } = new LocalFullScreenAds("INTER", InterstitialTemplate);

    public IFullScreenAds Rewarded { get; } = new LocalFullScreenAds("REWARDED", RewardedTemplate);

    public void Initialize(string sdkKey, IReadOnlyList<string> adUnitIds)
    {
        IsInitialized = true;
        _adUnitIds = adUnitIds;
        // Posted, so a handler added just after Initialize returns is still called.
        MainThread.Post(() => Initialized?.Invoke(Configuration));
    }

    /// <summary>Writes its state to the log, which the debug panel shows.</summary>
    public void ShowDebugger()
    {
        GameLog.Info($"Placeholder ads: initialized {IsInitialized}, consent {HasUserConsent}");
        foreach (var id in _adUnitIds)
        {
            // The ids come without their format, so both full-screen formats are asked. A banner's
            // id is listed too, but its state is not looked up here.
            var isReady = Interstitials.IsReady(id) || Rewarded.IsReady(id);
            GameLog.Info($"Ad unit {id}{(isReady ? ": an ad is ready" : "")}");
        }
    }
}
