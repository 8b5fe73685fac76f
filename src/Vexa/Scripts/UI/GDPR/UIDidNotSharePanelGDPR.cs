/*
 * Ends the refusal path: accepting stores the choice handed over by GDPRUI, closes the screens and
 * brings up the support banner.
 */
namespace Vexa.UI.GDPR;

/// <summary>The last confirmation of a choice without ads consent.</summary>
public sealed class UIDidNotSharePanelGDPR : ConfirmationPanel
{
    protected override void OnWake()
    {
        if (ConsentPanels.ReadTexts() is { } texts)
            Fill(texts.WarningResultTitle, texts.WarningResultDesc, texts.WarningResultAcceptButton, texts.WarningResultConfirm);
    }

    public override void OnAcceptButtonClicked()
    {
        ConsentPanels.Record.GiveConsent(AdConsentGiven);
        GDPRUI.Instance.DeactivateAllScreens();
        // Comes after the screens are closed; that call leaves the banner alone.
        GDPRUI.Instance.ActivateSupportBanner();
    }
}
