using Vexa.Internal.Utils;

namespace Vexa.Internal.Analytics;

/// <summary>The facts about the app and the device that the backends are told.</summary>
public static class DeviceDataUtil
{
    public static string AppVersion() => Product.Version;

    public static string BundleId() => Product.Identifier;

    public static string DeviceId() => Device.Id;

    /// <summary>A number that rises with the version: 1.2.3 is 10203.</summary>
    public static string BuildNumber()
    {
        var version = System.Version.Parse(Product.Version);
        return StringUtils.Invariant((version.Major * 100 + version.Minor) * 100 + version.Build);
    }

    public static string GameId() => VexaSettings.Instance.QUARNGameId;

    /// <summary>The backends know this game under its first platform only.</summary>
    public static string Platform() => "android";

    public static string OperatingSystem() => Device.OperatingSystem;

    public static string OsVersion()
    {
        var description = OperatingSystem();
        return "Android " + description[(description.LastIndexOf(' ') + 1)..];
    }

    public static string EngineVersion() => Product.EngineVersion;

    public static string SDKVersion() => Data.Version.Number;
}
