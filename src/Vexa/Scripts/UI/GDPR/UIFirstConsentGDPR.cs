/*
 * Takes two switches and records consent only if both are on. Otherwise nothing is stored and the
 * warning screen takes over.
 */
namespace Vexa.UI.GDPR;

/// <summary>A shorter first request, with one switch for ads and one for analytics.</summary>
public sealed class UIFirstConsentGDPR : Component
{
    internal UIToggleButton AdvertisingToggle = null!;
    internal UIToggleButton AnalyticsToggle = null!;

    public void OnToggleAdvertising() => AdvertisingToggle.Toggle();

    public void OnToggleAnalytics() => AnalyticsToggle.Toggle();

    public void OnSaveButtonClicked()
    {
        if (!AdvertisingToggle.State || !AnalyticsToggle.State)
        {
            // Passes on the ads switch alone: with ads on and analytics off, the warning screen
            // receives true.
            GDPRUI.Instance.ActivateWarningScreen(AdvertisingToggle.State);
            return;
        }

        this.Hide();
        ConsentPanels.Record.GiveConsent(adsConsent: true);
    }

    public void OnBackButtonClicked() => GDPRUI.Instance.DeactivateAllScreens();
}
