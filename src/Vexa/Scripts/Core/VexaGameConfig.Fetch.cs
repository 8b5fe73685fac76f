/*
 * Requests the configuration from the backend and turns the answer into the values and cached
 * objects that the SDK reads. Init has to run before Fetch, since it fills the defaults and
 * prepares the client. Fetch builds the request, waits for the advertising identifier and then
 * sends it. Success merges the values into _remoteData before anything is read from them, while
 * failure installs stand-by objects; both paths end by setting GameConfigInitialized and raising
 * GameConfigFetched.
 */
using Newtonsoft.Json;
using Quarn.GameConfig.Proto.Config.V6.Resources;
using Tarrowin.Services;
using Vexa.Components;
using Vexa.Data.Stepback;
using Vexa.Internal.Backend;
using Vexa.Internal.Storage;
using Vexa.Internal.Utils;
using Stepback = Quarn.GameConfig.Proto.Stepback.V2.Resources;
using V3 = Quarn.GameConfig.Proto.Config.V3.Resources;

namespace Vexa.Core;

// The one configuration request of a run, and what becomes of its answer.
public sealed partial class VexaGameConfig
{
    private const int SampledStepbackConfigId = 99;

    private readonly GameConfigGRPCClient _grpcClient = new();

    /// <summary>
    /// Null until a request has ended, and filled after success and failure alike.
    /// </summary>
    public StepbackConfig? CachedStepbackConfig { get; private set; }

    public List<Threshold>? CachedSulvaneThresholds { get; private set; }

    public V3.Optin? CachedOptinConfig { get; private set; }

    /// <summary>
    /// Stays null after a failed request, unlike the stepback and opt-in configurations, so readers
    /// have to allow for that.
    /// </summary>
    public V3.ConsentResponse? CachedGDPRConsentResponse { get; private set; }

    public void Init()
    {
        _defaults = [];
        _remoteData = [];
        _grpcClient.Init();
        AddDefaults();
        // Quit cancels the source for good, so each Init needs a new one for PostInit's retries to
        // run.
        _cancellation = new CancellationTokenSource();
        // Without a channel this stays null, which PostInit takes as the sign to send nothing.
        _circuitBreaker = _grpcClient.HasChannel ? BackendPolicies.CreateCircuitBreaker(nameof(Init)) : null;
    }

    public void Fetch()
    {
        var analytics = VexaAnalytics.Instance;
        var isOverridden = HasStepbackRemoteConfigOverride();
        var wasSampled = PrefsStorage.Instance.HasKey(Constants.WasStepbackSamplingUser);

        var request = ClientFacts.ForConfig();
        // Sampling is offered only in the first session, to a device neither sampled before nor
        // steered by an override.
        request.EligibleForStepbackSampling = analytics.IsFirstSession && !wasSampled && !isOverridden;
        // The override wins over earlier sampling: an override of 7 sends 7 even from a sampled
        // device, which would otherwise send 99. With neither, the id is left as ClientFacts built
        // it.
        if (isOverridden)
        {
            request.StepbackConfigId =
                GetIntValueWithOverride(GlobalConfigKeys.StepbackConfigId, OverrideGlobalConfigKeys.StepbackConfigId);
        }
        else if (wasSampled)
        {
            request.StepbackConfigId = SampledStepbackConfigId;
            Log.Debug("Setting stepback config (because user was stepback sampling user before and session num is "
                + $"{analytics.UserData.AmountSession})) ID from VexaGameConfig to {SampledStepbackConfigId}");
        }

        // The request leaves from inside the callback because it has to carry the identifier.
        // Analytics gets it first, as ReadStepback later looks at the identifier in the user data.
        Vexa.Instance.RequestAdvertisingIdentifier(id =>
        {
            request.AdvertisingId = id;
            analytics.SetAdvertisingIdentifier(id);
            _grpcClient.RequestGameConfigAsync(request, OnGetGameConfigSuccess, OnGetGameConfigError);
        });
    }

    /// <summary>
    /// The threshold lists are empty and not null, so they can be enumerated without a check.
    /// </summary>
    public static StepbackConfig GetDefaultStepbackConfig() => new()
    {
        BannerCPMThresholds = [],
        InterstitialCPMThresholds = [],
        RewardedCPMThresholds = [],
    };

    /// <summary>Whatever this throws makes the request a failed one.</summary>
    private void OnGetGameConfigSuccess(Config response)
    {
        var values = response.Game?.Values ?? throw new InvalidDataException("an answer that has no game values");
        foreach (var (key, value) in values)
        {
            // Keys absent from the answer keep falling back to the defaults. Values merged here
            // stay in place even if a later step throws.
            _remoteData[key] = value;
        }

        // Checked first to spare the serialization when nothing would be written. The level that
        // counts is the one in force before ApplyLogLevel.
        if (Log.Writes(LogLevel.Debug))
        {
            Log.Debug(JsonConvert.SerializeObject(_remoteData));
            Log.Debug(response);
        }

        CachedSulvaneThresholds = [.. response.Thresholds];
        var isForced = GetBoolValue(GlobalConfigKeys.ForceLogLevel);
        ApplyLogLevel(isForced);
        // Both values must be 1, so enable_debug_panel has no effect on its own.
        if (isForced && GetBoolValue(GlobalConfigKeys.EnableDebugPanel))
        {
            EnableDebugPanel();
        }

        CachedStepbackConfig = response.Stepback is null ? GetDefaultStepbackConfig() : ReadStepback(response.Stepback, isForced);

        // An override that is no integer throws here, and the whole request then counts as failed.
        var check = RequireIntValueWithOverride(GlobalConfigKeys.RemoteConfigCheck, OverrideGlobalConfigKeys.RemoteConfigCheck);
        if (check != 0)
        {
            Log.Warn("Remote config check: " + check);
        }

        CachedGDPRConsentResponse = response.Gdpr ?? CachedGDPRConsentResponse;
        CachedOptinConfig = response.Optin ?? CachedOptinConfig;
        // Set before the event, so that handlers already see the configuration as initialized.
        GameConfigInitialized = true;
        GameConfigFetched?.Invoke();
    }

    private void OnGetGameConfigError()
    {
        Log.Warn("GameConfig fetch failed");
        // Both lists get one blank entry, so code that takes the first one finds something.
        CachedOptinConfig = new V3.Optin { Configs = { new V3.OptinConfig() }, Texts = { new V3.OptinText() } };
        CachedStepbackConfig = GetDefaultStepbackConfig();
        GameConfigInitialized = true;
        GameConfigFetched?.Invoke();
    }

    /// <summary>The level is stored, so that the next start logs from its first line.</summary>
    private void ApplyLogLevel(bool isForced)
    {
        // Without the force flag the level is Error, whatever log_level says.
        Log.Instance.level = isForced ? GetIntValue(GlobalConfigKeys.LogLevel) : (int)LogLevel.Error;
        PrefsStorage.Instance.SetInt(Constants.ConfigLogLevel, Log.Instance.level);
        if (isForced)
        {
            Log.Debug("You're an admin. How cool is that?", nameof(OnGetGameConfigSuccess));
        }
    }

    private static void EnableDebugPanel()
    {
        try
        {
            GameLog.Info("The debug panel is switched on");
            DebugPanel.Service.Init();
            DebugPanel.Service.IsTriggerEnabled = true;
        }
        catch (Exception)
        {
            // A debugging aid must not cost the game its configuration.
        }
    }

    private StepbackConfig ReadStepback(Stepback.Config answer, bool enableLogging)
    {
        // Only a user whose identifier is ZeroGuid gets the three lat lists read; others get empty
        // ones, so a malformed lat list cannot spoil their configuration.
        var isLat = VexaAnalytics.Instance.UserData.AdvertisingIdentifier == StringUtils.ZeroGuid;
        try
        {
            // The spreads run the Select calls at once, inside the try. One unreadable number or
            // list therefore gives up the whole configuration for the default one.
            var config = new StepbackConfig
            {
                AdTimeout = RequireIntValueWithOverride(StepbackAdTimeout, StepbackAdTimeout),
                EnableLogging = enableLogging,
                ExcludeNetworks = ReadNetworks(StepbackExcludeNetworks),
                IsUserLat = isLat,
                BannerLatRestrictedNetworks = isLat ? ReadNetworks(StepbackBannerLatNetworks) : [],
                InterstitialLatRestrictedNetworks = isLat ? ReadNetworks(StepbackInterstitialLatNetworks) : [],
                RewardedLatRestrictedNetworks = isLat ? ReadNetworks(StepbackRewardedLatNetworks) : [],
                BannerCPMThresholds = [.. answer.BannerCpmThresholds.Select(ReadThreshold)],
                InterstitialCPMThresholds = [.. answer.InterstitialCpmThresholds.Select(ReadThreshold)],
                RewardedCPMThresholds = [.. answer.RewardedCpmThresholds.Select(ReadThreshold)],
            };
            // Comes after everything is parsed, so an unreadable answer does not mark the device
            // as sampled.
            if (answer.Sampled)
            {
                PrefsStorage.Instance.SetInt(Constants.WasStepbackSamplingUser, 1);
            }

            return config;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or JsonException)
        {
            return GetDefaultStepbackConfig();
        }
    }

    /// <summary>
    /// "[]" gives an empty list, but empty text or a JSON null gives a null one.
    /// </summary>
    private List<string>? ReadNetworks(string key) =>
        JsonConvert.DeserializeObject<List<string>>(GetStringValueWithOverride(key, key));

    /// <summary>
    /// An empty price counts as 0, while "1.5" reads as 1.5 in every device language. Other text
    /// that is no number throws and is handled in ReadStepback.
    /// </summary>
    private static StepbackConfigThreshold ReadThreshold(Stepback.CPMThreshold threshold) =>
        new(threshold.Cpm.Length == 0 ? 0 : ParseNumber<double>(threshold.Cpm), threshold.Stepback);
}
