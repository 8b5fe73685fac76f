/*
 * Directs the consent panels: buttons on the panels call back here, and each move closes the six
 * screens before opening the next. A refusal passes from the first request or the settings to the
 * warning screen, while the last screen records the answer it was given. The choice travels with
 * the call, stored on the target panel, and is not yet consent. The settings have two panels,
 * picked by the consent on record.
 */
using Vexa.Components;

namespace Vexa.UI.GDPR;

/// <summary>The SDK's own consent panels, through which a player gives, reviews and withdraws consent to personal ads.</summary>
public sealed class GDPRUI : AutoSingletonMono<GDPRUI>
{
    internal UIInitialGDPR InitialScreen = null!;
    internal UIWarningGDPR WarningScreen = null!;
    internal UISupportBannerGDPR SupportBanner = null!;
    internal UIDidNotSharePanelGDPR LastScreen = null!;
    internal UISettingsPanelGDPR SettingsPanelOff = null!;
    internal UISettingsPanelGDPROn SettingsPanelOn = null!;
    internal UIDeleteGDPR DeletePanel = null!;

    private Canvas _canvas = null!;

    protected override void OnWake()
    {
        base.OnWake();
        _canvas = Get<Canvas>();
        _canvas.Owner.IsKeptAcrossScenes = true;
    }

    /// <summary>The support banner is not a screen, and stays.</summary>
    public void DeactivateAllScreens()
    {
        // A new screen must be added here, or it will stay open behind the others.
        Component[] screens = [InitialScreen, WarningScreen, LastScreen, SettingsPanelOn, SettingsPanelOff, DeletePanel];
        foreach (var screen in screens)
            screen.Hide();
    }

    public void ActivateInitialScreen() => ShowOnly(InitialScreen);

    public void ActivateFirstConsentScreen() => ActivateInitialScreen();

    public void ActivateWarningScreen(bool adOption)
    {
        // Set before the screen is shown, so the panel never appears with the choice of an earlier
        // visit.
        WarningScreen.AdConsentGiven = adOption;
        ShowOnly(WarningScreen);
    }

    public void ActivateLastScreen(bool adConsent)
    {
        LastScreen.AdConsentGiven = adConsent;
        ShowOnly(LastScreen);
    }

    /// <summary>
    /// With no result on record yet, the pattern fails and the panel for a player without consent
    /// opens.
    /// </summary>
    public void ActivateSettingsPanel() =>
        ShowOnly(ConsentPanels.Record.SessionConsentResult is { AdsConsent: true } ? SettingsPanelOn : SettingsPanelOff);

    public void ActivateDeleteScreen() => ShowOnly(DeletePanel);

    /// <summary>
    /// Closes nothing, so it appears along with whatever is open.
    /// </summary>
    public void ActivateSupportBanner() => SupportBanner.Show();

    // Screens that the canvas no longer leads to. The calls remain for games that make them.
    public void ActivateLearnMoreScreen() => DeactivateAllScreens();

    public void ActivateConsentScreen() => DeactivateAllScreens();

    public void ActivatePartnersPanel() => DeactivateAllScreens();

    public void ActivateAccessModifyScreen() => DeactivateAllScreens();

    public void ActivatePopup(string title, string desc) { }

    public void ShowPopup(string title, string desc) { }

    /// <summary>
    /// Closing comes first, since the list of screens includes the one to be shown.
    /// </summary>
    private void ShowOnly(Component screen)
    {
        DeactivateAllScreens();
        screen.Show();
    }
}
