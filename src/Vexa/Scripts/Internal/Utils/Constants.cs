/*
 * Gathers the names under which values are kept in the preferences, so that readers and writers
 * agree on them. Changing a string here cuts existing installs off from what they stored under the
 * old one.
 */
namespace Vexa.Internal.Utils;

/// <summary>The SDK's keys in the preferences.</summary>
public static class Constants
{
    /// <summary>
    /// Holds the panel texts as JSON; ConsentPanels.ReadTexts parses them.
    /// </summary>
    public const string GDPRPrefKey = "Vexa.GDPR";
    public const string VIPUserKey = "QUARN.VIPUser";
    public const string AnalyticsData = "Vexa.AnalyticsUserData";
    public const string EventData = "Vexa.EventData";
    public const string EventDatagRPC = "Vexa.EventData.gRPC";
    public const string ConfigLogLevel = "Vexa.Config.LogLevel";
    public const string ConfigDebugPanel = "Vexa.Config.DebugPanel";
    /// <summary>
    /// CrossPromotionPanel shows nothing while this key is absent.
    /// </summary>
    public const string CrossPromotionData = "Vexa.CrossPromo";
    public const string CrossPromotionCacheTime = "Vexa.CrossPromoCacheTime";
    public const string AppVersion = "Vexa.AppVersion";
    public const string RateUs = "Vexa.RateUsShown";
    public const string ConversionValueData = "Vexa.ConversionValueData";
    public const string WasStepbackSamplingUser = "Vexa.StepbackSamplingUser";
    public const string DebugPanelState = "Vexa.DebugPanelState";
    public const string PushToken = "Vexa.PushToken";
}
