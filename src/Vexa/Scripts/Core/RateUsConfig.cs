using static Vexa.Core.VexaGameConfig;

namespace Vexa.Core;

/// <summary>The remote values that say when and how to ask for a rating.</summary>
internal static class RateUsConfig
{
    /// <summary>The value that switches the level rule or the session rule off.</summary>
    public const int Off = -1;

    /// <summary>The type that picks the SDK's own panel; any other is the store's review flow.</summary>
    public const int OwnPanel = 0;

    public static int ShowLevel => Read(GlobalConfigKeys.RateUsShowLevel, OverrideGlobalConfigKeys.RateUsShowLevel);

    public static int ShowSession => Read(GlobalConfigKeys.RateUsShowSession, OverrideGlobalConfigKeys.RateUsShowSession);

    public static int Type => Read(GlobalConfigKeys.RateUsType, OverrideGlobalConfigKeys.RateUsType);

    private static int Read(string key, string overrideKey) => VexaGameConfig.Instance.GetIntValueWithOverride(key, overrideKey);
}
