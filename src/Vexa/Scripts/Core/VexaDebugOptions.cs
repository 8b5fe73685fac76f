/*
 * Gives testers buttons for the ads, the GDPR settings and the tracking opt-in, grouped by their
 * Category attribute. Apart from Clear, which edits stored preferences itself, the methods forward
 * to the service concerned and pass empty callbacks where one is required, so results are dropped.
 */
using System.ComponentModel;
using Tarrowin.Services;
using Vexa.UI.GDPR;
using Vexa.UI.IDFAOptin;

namespace Vexa.Core;

/// <summary>The SDK's share of the debug panel.</summary>
public sealed class VexaDebugOptions
{
    [Category("Ads")]
    public void TryShowInter() => VexaAds.Instance.ShowInterstitial(static () => { }, ignoreConditions: true);

    [Category("Ads")]
    public void TryShowRewarded() => VexaAds.Instance.ShowRewardedVideo(static _ => { }, "test_debug_options");

    [Category("Ads")]
    public void HideBanner() => VexaAds.Instance.HideBanner();

    [Category("Ads")]
    public void ShowMediationDebugger() => AdMediation.Service.ShowDebugger();

    [Category("Ads")]
    public void DestroyBanner() => VexaAds.Instance.DestroyBanner();

    [Category("Ads")]
    public void ShowBanner() => VexaAds.Instance.ShowBanner(static _ => { });

    [Category("GDPR")]
    public void ShowGDPRSettings() => GDPRUI.Instance.ActivateSettingsPanel();

    /// <summary>Makes the tracking opt-in prompt forget that it was ever shown or answered.</summary>
    [Category("Optin")]
    public void Clear()
    {
        Preferences.Delete(IDFAOptinUI.ResponseKey);
        var testId = IDFAOptinUI.GetCurrentTestIdentifier();
        // The remaining keys are built from the test's identifier; without one, only the response
        // above is removed.
        if (testId.Length == 0)
        {
            return;
        }

        // Each key is the identifier followed by a suffix, so what was recorded under other tests
        // stays.
        Preferences.Delete(testId + IDFAOptinUI.ShownAmountSuffix);
        Preferences.Delete(testId + IDFAOptinUI.ShownSuffix);
        Preferences.Delete(testId + IDFAOptinUI.OptinShownSuffix);
        Preferences.Delete(testId + IDFAOptinUI.CustomChoiceSuffix);
        Preferences.Save();
    }
}
