/*
 * Answers questions about the device and passes two calls on to the publisher's service,
 * swallowing any exception from it. The tablet test is split in two: the public overload gathers
 * the device's values, and the internal one decides from its arguments alone. The remaining
 * members are constants or empty bodies, so callers can use them without checking the platform
 * first.
 */
using Tarrowin.Services;
using Vexa.Scripts.Internal.iOS;

namespace Vexa.Internal.Utils;

/// <summary>The SDK's bridge to the platform. What only iOS offers has a fixed answer here, or does nothing.</summary>
public static class DeviceUtils
{
    private const string Unknown = "unknown";
    private const int TabletMinPixels = 800;
    private const double TabletMinInches = 6.5;

    public static bool IsTablet() =>
        IsTablet(Display.Width, Display.Height, Device.Dpi, OperatingSystem.IsAndroid() || OperatingSystem.IsIOS());

    /// <summary>
    /// Needs a handheld system, a longer side of 800 pixels and a diagonal of 6.5 inches. 1920 x
    /// 1200 at 240 dpi is 8 x 5 inches, a diagonal of about 9.4, so a tablet; 2340 x 1080 at 450
    /// dpi is 5.2 x 2.4, about 5.7, so not.
    /// </summary>
    internal static bool IsTablet(int width, int height, float dpi, bool isHandheld) =>
        Math.Max(width, height) >= TabletMinPixels && isHandheld && double.Hypot(width / dpi, height / dpi) >= TabletMinInches;

    public static string GetLocale() => Device.Locale.ToString();

    /// <summary>A desktop has no telephony to ask.</summary>
    public static string GetCarrier() => Unknown;

    public static void StartVexaService(string url, string data)
    {
        try
        {
            PublisherService.Service.Start(url, data);
        }
        catch (Exception)
        {
            // The service is optional; a device without it plays all the same.
        }
    }

    public static bool IsQUARNAppInstalled(string? appId)
    {
        try
        {
            // A null id gives false without asking the service.
            return appId is not null && PublisherService.Service.IsAppInstalled(appId);
        }
        catch (Exception)
        {
            // A service that fails counts as the app not being installed.
            return false;
        }
    }

    /// <summary>
    /// Negative, so it cannot be taken for a real amount of space.
    /// </summary>
    public static double GetFreeDiskspace() => -1;

    public static double GetTotalDiskspace() => -1;

    public static bool HasUserAllowedPushNotifications() => false;

    /// <summary>
    /// The callback runs before this method returns, so a caller must be ready for the answer
    /// before it asks. A null callback is allowed.
    /// </summary>
    public static void RequestAuthorizationTracking(Action<TrackingAuthorizationStatus>? callback) =>
        callback?.Invoke(TrackingAuthorizationStatus.NOT_DETERMINED);

    public static TrackingAuthorizationStatus GetAuthorizationTrackingStatus() => TrackingAuthorizationStatus.NOT_DETERMINED;

    public static bool IsIos14() => false;

    public static bool IsIos145() => false;

    public static bool IsiOSDarkMode() => false;

    public static string GetIDFA() => "";

    public static void LaunchAppStore(string id) { }

    public static void SetAdvertiserTrackingEnabled(bool enabled) { }

    public static void GoToTrackingSettings() { }

    public static void LaunchFakeTrackingNativePopup(string title, string message, string yesButtonText, string noButtonText) { }

    public static void LaunchFakeTrackingNativePopupV2(
        int buttonCount, string title, string message, string yesButtonText, string noButtonText)
    { }

    public static void LaunchInAppBrowser(string url) { }

    public static void UpdateConversionValue(int value) { }
}
