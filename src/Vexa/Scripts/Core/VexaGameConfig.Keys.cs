/*
 * Names the configuration values and gives each backend key a default. Init calls AddDefaults on a
 * fresh dictionary, and GetValue falls back to it when the backend's answer lacks the key.
 * GlobalConfigKeys holds the names used for the answer and the defaults, OverrideGlobalConfigKeys
 * those looked up in the outside service; getters that allow an override take one of each. A new
 * value needs its key and its default here, or GetValue logs a warning and returns empty text,
 * which the integer getters turn into -1.
 */
namespace Vexa.Core;

public sealed partial class VexaGameConfig
{
    /// <summary>
    /// These five keys serve as backend key and override key at once: ReadStepback passes the same
    /// constant for both.
    /// </summary>
    private const string StepbackAdTimeout = "stepback_ad_timeout";
    private const string StepbackExcludeNetworks = "stepback_exclude_networks";
    private const string StepbackBannerLatNetworks = "stepback_banner_lat_restricted_networks";
    private const string StepbackInterstitialLatNetworks = "stepback_interstitial_lat_restricted_networks";
    private const string StepbackRewardedLatNetworks = "stepback_rewarded_lat_restricted_networks";

    /// <summary>
    /// Defaults are kept as text, the form in which the backend sends its values, so that both go
    /// through the same parsing.
    /// </summary>
    private void AddDefaults()
    {
        // GetBoolValue is true for the number 1 alone, so "0" switches a feature off; text such as
        // "true" would be logged as unreadable and also read as off.
        _defaults[GlobalConfigKeys.EnableDebugPanel] = "0";
        _defaults[GlobalConfigKeys.FirstInterstitialDelaySeconds] = "30";
        _defaults[GlobalConfigKeys.InterstitialIntervalSeconds] = "30";
        _defaults[GlobalConfigKeys.RewardedGraceSeconds] = "5";
        _defaults[GlobalConfigKeys.StepbackConfigId] = "0";
        _defaults[GlobalConfigKeys.ForceLogLevel] = "0";
        _defaults[GlobalConfigKeys.LogLevel] = "0";
        _defaults[GlobalConfigKeys.UseCrossPromotion] = "0";
        _defaults[GlobalConfigKeys.LTVConversionType] = "1";
        _defaults[GlobalConfigKeys.LTVTrigger] = "0";
        _defaults[GlobalConfigKeys.LTVTriggerDelay] = "2";
        // One hour, written in seconds.
        _defaults[GlobalConfigKeys.LTVPredictionFirstNSeconds] = "3600";
        _defaults[GlobalConfigKeys.EnableLTVPrediction] = "0";
        _defaults[GlobalConfigKeys.LineItemSamplingPercentage] = "0";
        _defaults[GlobalConfigKeys.StepbackSamplingResetInSessions] = "3";
        _defaults[GlobalConfigKeys.AdIntervalConfigId] = "0";
        // The interval settings are JSON text, meant for GetJsonObject: "[30]" reads as a list
        // with the single element 30. GetIntValue would fail on it and return -1.
        _defaults[GlobalConfigKeys.AdIntervalDaysConfig] = "[30]";
        _defaults[GlobalConfigKeys.AdIntervalSessionsConfig] = "[30]";
        _defaults[GlobalConfigKeys.AdIntervalAdsConfig] = "[30]";
        _defaults[GlobalConfigKeys.AdIntervalSessionAdsConfig] = "[30]";
        // An empty array reads as an empty list, while empty text would give GetJsonObject's
        // fallback, null for a list.
        _defaults[GlobalConfigKeys.LoseInterConfig] = "[]";
        _defaults[GlobalConfigKeys.RewardedInterConfig] = "[]";
        // A plain number, unlike the two arrays above it, so it cannot be read the way they are.
        _defaults[GlobalConfigKeys.RewardedLoseConfig] = "0";
        _defaults[GlobalConfigKeys.RateUsTitleText] = "Like the game?";
        _defaults[GlobalConfigKeys.RateUsText] = "Please rate us";
        _defaults[GlobalConfigKeys.RateUsType] = "1";
        // GetIntValue also returns -1 for empty or unreadable text, so a spoiled answer has the
        // same effect as this default.
        _defaults[GlobalConfigKeys.RateUsShowLevel] = "-1";
        _defaults[GlobalConfigKeys.RateUsShowSession] = "-1";
        _defaults[GlobalConfigKeys.OptinConfigWhere] = "0";
        _defaults[GlobalConfigKeys.OptinConfigID] = "";
        _defaults[GlobalConfigKeys.OptinConfigIDExisting] = "";
        // The success handler logs a warning for any other number, so 0 keeps it quiet.
        _defaults[GlobalConfigKeys.RemoteConfigCheck] = "0";
        _defaults[GlobalConfigKeys.LowFPSThreshold] = "0";
        _defaults[GlobalConfigKeys.ShowATT] = "0";
        _defaults[GlobalConfigKeys.ATTiOSVersionCondition] = "0";
        // GetAndSetConversionValue sends nothing unless this value is 1, so the feature waits for
        // the backend or an override to enable it.
        _defaults[GlobalConfigKeys.EnableCVT] = "0";
        _defaults[GlobalConfigKeys.DisableATTGDPRMechanism] = "0";

        _defaults[StepbackAdTimeout] = "30";
        // Keeps ReadNetworks from returning null when neither the backend nor an override names
        // any networks.
        _defaults[StepbackExcludeNetworks] = "[]";
        _defaults[StepbackBannerLatNetworks] = "[]";
        _defaults[StepbackInterstitialLatNetworks] = "[]";
        _defaults[StepbackRewardedLatNetworks] = "[]";
    }

    /// <summary>The keys of the configuration backend's values.</summary>
    public static class GlobalConfigKeys
    {
        /// <summary>
        /// The spelling has to match what the backend sends. A mismatch raises no error: the answer
        /// is stored under its own name and readers quietly keep getting the default.
        /// </summary>
        public static string EnableDebugPanel => "enable_debug_panel";
        public static string FirstInterstitialDelaySeconds => "first_interstitial_delay_seconds";
        public static string InterstitialIntervalSeconds => "interstitial_interval_seconds";
        public static string RewardedGraceSeconds => "rewarded_grace_seconds";
        public static string StepbackConfigId => "stepback_config_id";
        /// <summary>
        /// Gates two other values: log_level and enable_debug_panel count only while this one is 1.
        /// </summary>
        public static string ForceLogLevel => "force_log_level";
        public static string LogLevel => "log_level";
        public static string UseCrossPromotion => "use_cross_promotion";
        public static string LTVConversionType => "ltv_conversion_type";
        public static string LTVTrigger => "ltv_trigger";
        public static string LTVTriggerDelay => "ltv_trigger_delay";
        public static string LTVPredictionFirstNSeconds => "ltv_prediction_first_n_seconds";
        public static string EnableLTVPrediction => "enable_ltv_prediction";
        public static string LineItemSamplingPercentage => "line_item_sampling_percentage";
        public static string StepbackSamplingResetInSessions => "stepback_sampling_reset_in_sessions";
        public static string AdIntervalConfigId => "ad_interval_config_id";
        public static string AdIntervalDaysConfig => "ad_interval_days_config";
        public static string AdIntervalSessionsConfig => "ad_interval_sessions_config";
        public static string AdIntervalAdsConfig => "ad_interval_ads_config";
        public static string AdIntervalSessionAdsConfig => "ad_interval_session_ads_config";
        public static string LoseInterConfig => "lose_inter_config";
        public static string RewardedInterConfig => "rewarded_inter_config";
        public static string RewardedLoseConfig => "rewarded_lose_config";
        public static string RateUsTitleText => "rate_us_title_text";
        public static string RateUsText => "rate_us_text";
        public static string RateUsType => "rate_us_type";
        public static string RateUsShowLevel => "rate_us_show_level";
        public static string RateUsShowSession => "rate_us_show_session";
        public static string OptinConfigWhere => "optin_where";
        public static string OptinConfigID => "optin_id";
        public static string OptinConfigIDExisting => "optin_id_existing";
        /// <summary>
        /// Already carries the prefix that some overrides add, and its override uses the very same
        /// name.
        /// </summary>
        public static string RemoteConfigCheck => "vexa_remote_config_check";
        public static string LowFPSThreshold => "low_fps_threshold";
        public static string ShowATT => "show_att";
        public static string ATTiOSVersionCondition => "att_ios_version_condition";
        public static string EnableCVT => "enable_cvt";
        public static string DisableATTGDPRMechanism => "disable_att_gdpr_mechanism";
    }

    /// <summary>The keys under which the outside remote-configuration service overrides them.</summary>
    public static class OverrideGlobalConfigKeys
    {
        /// <summary>
        /// Not every backend key has a counterpart here. The log level, the debug panel, cross
        /// promotion and the LTV values have none, so callers have no override name for them in
        /// this class.
        /// </summary>
        public static string FirstInterstitialDelaySeconds => "vexa_first_interstitial_delay_seconds";
        public static string InterstitialIntervalSeconds => "vexa_interstitial_interval_seconds";
        /// <summary>
        /// Besides the added prefix, this name lacks the "_seconds" ending of the backend's key.
        /// </summary>
        public static string RewardedGraceSeconds => "vexa_rewarded_grace";
        /// <summary>
        /// Decides whether Fetch sends an overridden id: "7" under this name counts as an override,
        /// while "-1" or text that is no integer does not.
        /// </summary>
        public static string StepbackConfigId => "sb";
        /// <summary>
        /// Names that point back to GlobalConfigKeys are shared by both sources, so renaming the
        /// backend key renames the override as well.
        /// </summary>
        public static string AdIntervalConfigId => GlobalConfigKeys.AdIntervalConfigId;
        public static string AdIntervalDaysConfig => GlobalConfigKeys.AdIntervalDaysConfig;
        public static string AdIntervalSessionsConfig => GlobalConfigKeys.AdIntervalSessionsConfig;
        public static string AdIntervalAdsConfig => GlobalConfigKeys.AdIntervalAdsConfig;
        public static string AdIntervalSessionAdsConfig => GlobalConfigKeys.AdIntervalSessionAdsConfig;
        public static string LoseInterConfig => GlobalConfigKeys.LoseInterConfig;
        public static string RewardedInterConfig => GlobalConfigKeys.RewardedInterConfig;
        public static string RewardedLoseConfig => GlobalConfigKeys.RewardedLoseConfig;
        public static string RateUsTitleText => GlobalConfigKeys.RateUsTitleText;
        public static string RateUsText => GlobalConfigKeys.RateUsText;
        public static string RateUsType => GlobalConfigKeys.RateUsType;
        public static string RateUsShowLevel => GlobalConfigKeys.RateUsShowLevel;
        public static string RateUsShowSession => GlobalConfigKeys.RateUsShowSession;
        public static string OptinConfigWhere => GlobalConfigKeys.OptinConfigWhere;
        public static string OptinConfigID => GlobalConfigKeys.OptinConfigID;
        /// <summary>
        /// Shorter than the backend's "optin_id_existing", so it has to be spelled out and must not
        /// be turned into a reference like its neighbours.
        /// </summary>
        public static string OptinConfigIDExisting => "optin_id_e";
        public static string RemoteConfigCheck => GlobalConfigKeys.RemoteConfigCheck;
        public static string ShowATT => GlobalConfigKeys.ShowATT;
        public static string ATTiOSVersionCondition => GlobalConfigKeys.ATTiOSVersionCondition;
        public static string EnableCVT => GlobalConfigKeys.EnableCVT;
        public static string DisableATTGDPRMechanism => GlobalConfigKeys.DisableATTGDPRMechanism;
    }
}
