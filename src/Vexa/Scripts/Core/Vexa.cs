/*
 * Coordinates the start of the SDK. OnWake sets the log level, readies the configuration, and
 * starts the social network's SDK and the polling routines. Init then opens two paths that don't
 * wait for each other: one settles consent, starts the ads and raises UserConsentAccepted; the
 * other waits for a connection and fetches the configuration, whose GameConfigFetched event leads
 * to OnSDKInitComplete. A listener to one path can't take the other as finished.
 */
using Dravik.Consent;
using Tarrowin.Services;
using Vexa.Ads;
using Vexa.Analytics;
using Vexa.Components;
using Vexa.Data.Responses.GameConfig;
using Vexa.Internal.GDPR.Data;
using Vexa.Internal.Storage;
using Vexa.Internal.Utils;
using Vexa.UI.IDFAOptin;

namespace Vexa.Core;

/// <summary>The SDK's facade. It wakes before the first scene; the game then calls <see cref="Init"/> once.</summary>
public sealed partial class Vexa : AutoSingletonMono<Vexa>
{
    private const float NetworkCheckInterval = 1;
    private const float FrameRateSampleInterval = 8;

    public static Action? OnApplicationWillEnterForeground;
    public static Action? OnApplicationDidEnterBackground;

    public Action? OnAttFlowCompleted;
    public Action? OnSDKInitComplete;

    internal GetGameConfigResponse? _gameConfig;

    private readonly VexaCommandBuffer _cmdBuffer = new();

    /// <summary>Consent is settled, whether or not a window had to ask for it, and the ads have been started.</summary>
    public event Action? UserConsentAccepted;

    /// <summary>The tracking-consent step has ended. Only iOS has one, so here it has from the start.</summary>
    public bool IsAttFlowCompleted { get; set; }

    public string? UserCountryCode { get; set; }

    public Thread? MainThread { get; private set; }

    protected override void OnWake()
    {
        // Taken before anything else, so that the services started below can already read it.
        MainThread = Thread.CurrentThread;
        // Registers this component as Instance. It has to come before the services below, because
        // a call to Vexa.Instance with none registered would make a second component.
        base.OnWake();
        Owner.IsKeptAcrossScenes = true;
        Owner.Name = "Vexa";

        // A stored level wins over the one in the settings. It is set before the first Info line
        // below, so that line obeys it too.
        Log.Instance.level = PrefsStorage.Instance.HasKey(Constants.ConfigLogLevel)
            ? PrefsStorage.Instance.GetInt(Constants.ConfigLogLevel)
            : (int)VexaSettings.Instance.LogLevel;
        Log.Info("Initializing Vexa SDK v" + Data.Version.Number);
        IsAttFlowCompleted = true;

        var config = VexaGameConfig.Instance;
        config.Init();
        // Removing a handler that isn't there does nothing, so the pair leaves this object
        // subscribed once, however often it runs.
        config.GameConfigFetched -= GameConfigFetched;
        config.GameConfigFetched += GameConfigFetched;
        SocialSdkInitializer.Instance.Init();

        StartRoutine(WatchNetwork());
        StartRoutine(SampleFrameRate());
        // Prepared well ahead, because StartReview only logs a warning and ends if the review
        // information isn't there yet.
        StartRoutine(GetReviewInfoAndroid());
    }

    protected override void OnAppQuit() => _ = VexaGameConfig.Instance.Quit();

    /// <summary>Asks for consent and, without waiting for the answer, for the configuration.</summary>
    public void Init()
    {
        Log.Info("<--");
        AdMediation.Service.IsCreativeDebuggerEnabled = false;
        UserConsentManager.Instance.HandleGdpr(OnConsentConfirmed);

        // When connected, the fetch starts at once; otherwise a routine keeps checking and starts
        // it at the first success. Either way one call to Init leads to one OnConnectedToInternet,
        // provided a connection comes.
        if (InternetConnectionUtils.IsConnected())
        {
            OnConnectedToInternet();
        }
        else
        {
            StartRoutine(CheckInternetConnection());
        }
    }

    public VexaCommandBuffer GetCommandBuffer() => _cmdBuffer;

    public MediationMode GetMediationMode() => MediationMode.Standard;

    public bool IsVIPUser() => Preferences.GetInt(Constants.VIPUserKey) == 1;

    /// <summary>Takes banners and interstitials away for good. Rewarded ads stay until the next start.</summary>
    public void SetVIPUser()
    {
        if (IsVIPUser())
        {
            Log.Warn("User is already VIP!");
            return;
        }

        // InitAds checks this stored flag and from now on refuses to start the ads, which is how
        // rewarded ads end at the next start too. Until then they stay, because only the other two
        // units are destroyed below.
        Preferences.SetInt(Constants.VIPUserKey, 1);
        VexaAds.Instance.DestroyIntersitital();
        VexaAds.Instance.DestroyBanner();
    }

    public void InitAds(MediationMode mediationMode)
    {
        Log.Info("<--");
        if (IsVIPUser())
        {
            Log.Warn("Not initializing Ads because user is set VIP");
            return;
        }

        VexaAds.Instance.Init(mediationMode);
    }

    public void InvokeATTFlowCompleted()
    {
        // OnWake has already set the flag, so this returns here unless some caller has set it back
        // to false. When the rest does run, the flag is set before the listeners are called, so a
        // listener that calls in again also stops here.
        if (IsAttFlowCompleted)
        {
            return;
        }

        Log.Info($"<-- ATT Status: {DeviceUtils.GetAuthorizationTrackingStatus()}");
        VexaAnalytics.Instance.SetAdvertisingIdentifier(DeviceUtils.GetIDFA());
        InitAds(MediationMode.Standard);
        IsAttFlowCompleted = true;
        OnAttFlowCompleted?.Invoke();
        VexaGameConfig.Instance.PostInit();
        OnSdkInitComplete();
    }

    public void OnGDPRFlowComplete(SessionConsentResult result)
    {
        Log.Info($"<-- NeedsConsent: {result.NeedsConsent}");
        InitAds(MediationMode.Standard);
    }

    /// <summary>Gives the tracking opt-in prompt its chance at the end of a level.</summary>
    public void OnLevelWin(int level)
    {
        // The comparison goes by enum order: each place above Off turns the prompt on.
        if (IDFAOptinUI.CurrentTestPlace > IDFAOptinUI.OptinPlace.Off)
        {
            IDFAOptinUI.OnLevelWin(level);
        }
    }

    public void OnLevelLose(int level)
    {
        if (IDFAOptinUI.CurrentTestPlace > IDFAOptinUI.OptinPlace.Off)
        {
            IDFAOptinUI.OnLevelLose(level);
        }
    }

    public void SetDebugPanelTrigger(bool isEnabled)
    {
        // A call made before the panel is initialized has no effect and isn't remembered, so the
        // caller has to repeat it later.
        if (DebugPanel.Service.IsInitialized)
        {
            DebugPanel.Service.IsTriggerEnabled = isEnabled;
        }
    }

    /// <summary>Kept for games that still call it; when to ask is up to <see cref="VexaReview"/>.</summary>
    public void ShowRateUs(bool force) { }

    private void OnConsentConfirmed()
    {
        // The mediation has to know the answer before InitAds starts it, and the listeners come
        // last because the event promises that the ads have been started. For a VIP user InitAds
        // returns early, yet the event is still raised.
        AdMediation.Service.HasUserConsent = UserConsentManager.Instance.HasUserConsent;
        InitAds(MediationMode.Standard);
        UserConsentAccepted?.Invoke();
    }

    private IEnumerator<Wait> CheckInternetConnection()
    {
        Log.Info("Checking internet connection...");
        // Checks before it waits, so a connection that is already back costs no delay. If it
        // returns after 2.5 seconds, the checks at about 0, 1 and 2 seconds fail and the one at 3
        // goes on to the fetch.
        while (!InternetConnectionUtils.IsConnected())
        {
            Log.Warn("Not connected...");
            yield return Wait.RealSeconds(NetworkCheckInterval);
        }

        Log.Info("Connected to the internet!");
        OnConnectedToInternet();
    }

    private static void OnConnectedToInternet()
    {
        VexaGameConfig.Instance.Fetch();
        VexaGameConfig.Instance.FindMe();
    }

    /// <summary>
    /// Leads through OnBeforeAdsInit to OnSDKInitComplete. No flag limits it to one run, so
    /// listeners must cope with being called again if the configuration is fetched again.
    /// </summary>
    private void GameConfigFetched()
    {
        Log.Info("<--");
        OnBeforeAdsInit();
    }

    private void OnBeforeAdsInit()
    {
        Log.Info("<--");
        OnSdkInitComplete();
    }

    private void OnSdkInitComplete()
    {
        Log.Info("<--");
        OnSDKInitComplete?.Invoke();
    }

    private static IEnumerator<Wait> WatchNetwork()
    {
        while (true)
        {
            // Shared static values, refreshed about once a second, so whoever reads them may see a
            // state that is up to a second old.
            StaticNetworkEventParameters.IsConnectedToInternet = InternetConnectionUtils.IsConnected();
            StaticNetworkEventParameters.IsConnectedViaWifi = NetworkUtils.IsConnectedViaWifi();
            yield return Wait.RealSeconds(NetworkCheckInterval);
        }
    }

    private static IEnumerator<Wait> SampleFrameRate()
    {
        while (true)
        {
            // Comes from the latest frame alone, not from a mean over the interval: a frame of
            // 0.02 seconds gives 50, and that stands until the next sample eight seconds later.
            StaticGameEventParameters.AvgFps = 1 / Clock.DeltaTime;
            yield return Wait.RealSeconds(FrameRateSampleInterval);
        }
    }
}
