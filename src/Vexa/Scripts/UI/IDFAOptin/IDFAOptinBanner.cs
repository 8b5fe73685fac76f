using Vexa.Internal.Utils;
using static Vexa.UI.IDFAOptin.OptinContent;

namespace Vexa.UI.IDFAOptin;

/// <summary>A strip that points to the device's tracking settings.</summary>
public sealed class IDFAOptinBanner : Component
{
    public void OnClickSettings() => DeviceUtils.GoToTrackingSettings();

    public void OnCloseButton() => Controller.DisableAll();
}
