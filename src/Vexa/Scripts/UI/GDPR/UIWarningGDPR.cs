namespace Vexa.UI.GDPR;

/// <summary>Warns of what is lost before a choice without ads consent is confirmed.</summary>
public sealed class UIWarningGDPR : ConfirmationPanel
{
    protected override void OnWake()
    {
        if (ConsentPanels.ReadTexts() is { } texts)
            Fill(texts.WarningTitle, texts.WarningDesc, texts.WarningAcceptButton, texts.WarningConfirm);
    }

    public override void OnAcceptButtonClicked()
    {
        if (!AdConsentGiven)
        {
            GDPRUI.Instance.ActivateLastScreen(adConsent: false);
            return;
        }

        GDPRUI.Instance.DeactivateAllScreens();
        ConsentPanels.Record.GiveConsent(adsConsent: true);
    }
}
