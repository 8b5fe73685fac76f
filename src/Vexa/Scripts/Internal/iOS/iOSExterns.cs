/*
 * Stands in for the native iOS calls with constants and empty bodies, so code that uses them
 * compiles and runs elsewhere. Nothing here keeps state: a setter has no effect on what a getter
 * returns later.
 */
namespace Vexa.Scripts.Internal.iOS;

/// <summary>The calls into the native iOS side, as they answer on every other platform.</summary>
public static class iOSExterns
{
    /// <summary>
    /// Zero here, whereas DeviceUtils answers -1 for the same question; a caller must not mix the
    /// two.
    /// </summary>
    public static double GetFreeDiskspace() => 0;

    public static double GetTotalDiskspace() => 0;

    public static bool HasUserAllowedPushNotifications() => false;

    public static bool IsDarkMode() => false;

    public static bool IsIos145() => false;

    public static bool IsIos14() => false;

    /// <summary>
    /// A plain number that matches TrackingAuthorizationStatus.NOT_DETERMINED.
    /// </summary>
    public static int GetAuthorizationTrackingStatus() => 0;

    public static string GetBuildNumber() => "0";

    public static string GetSKAdNetworkVersion() => "";

    public static string GetIDFA() => "";

    public static void SetAdvertiserTrackingEnabled(bool advertiserTrackingEnabled) { }

    public static void InitStepback(string configStr) { }

    public static void ShowSKAdNetworkAd(string adConfigStr) { }

    public static void UpdateConversionValue(int value) { }

    /// <summary>
    /// The callback is not invoked, so nothing may wait for it.
    /// DeviceUtils.RequestAuthorizationTracking does answer its caller.
    /// </summary>
    public static void RequestAuthorizationTracking(Action<TrackingAuthorizationStatus>? status) { }

    public static void InvokeAuthorizationTrackingCallback(int status) { }

    public static void LaunchFakeTrackingNativePopup(string title, string message, string yesButtonText, string noButtonText) { }

    public static void LaunchFakeTrackingNativePopupV2(
        int buttonCount, string title, string message, string yesButtonText, string noButtonText)
    { }

    public static void GoToTrackingSettings() { }

    public static void LaunchInAppBrowser(string url) { }
}
