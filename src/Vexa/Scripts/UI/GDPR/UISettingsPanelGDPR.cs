/*
 * Lets a player without ads consent give it later. The switch starts off at each opening, and
 * saving with it on stores consent, while saving with it off leads to the warning screen. Other
 * buttons open web pages or the deletion panel.
 */
using Vexa.Data;

namespace Vexa.UI.GDPR;

/// <summary>The privacy settings of a player who has not consented to personal ads.</summary>
public sealed class UISettingsPanelGDPR : Component
{
    internal Label TitleText = null!;
    internal Label DescText = null!;
    internal Label ButtonText = null!;
    internal Label AdvertisingToggleText = null!;
    internal Label AccessOrModifyText = null!;
    internal Label DeleteMyDataText = null!;
    internal UIToggleButton AdvertisingToggle = null!;

    protected override void OnWake()
    {
        // Stored texts are optional; the panel works with its own.
        if (ConsentPanels.ReadTexts() is not { } texts)
            return;

        TitleText.Fill(texts.PrivacyTitle);
        DescText.Fill(texts.PrivacyDescOff);
        ButtonText.Fill(texts.PrivacyDescButton);
        AdvertisingToggleText.Fill(texts.PrivacyRow1);
        AccessOrModifyText.Fill(texts.AmTitle);
        DeleteMyDataText.Fill(texts.DeleteTitle);
    }

    /// <summary>
    /// Matches the consent this panel stands for, and drops a switch that was flipped but not
    /// saved.
    /// </summary>
    protected override void OnEnable() => AdvertisingToggle.SetState(false);

    public void OnToggleAdvertising() => AdvertisingToggle.Toggle();

    public void OnSaveButtonClicked()
    {
        if (AdvertisingToggle.State)
        {
            GDPRUI.Instance.DeactivateAllScreens();
            ConsentPanels.Record.GiveConsent(adsConsent: true);
        }
        else
        {
            // Nothing is stored at this point; the refusal still has to be confirmed.
            GDPRUI.Instance.ActivateWarningScreen(adOption: false);
        }
    }

    public void OnLinkClicked() => Links.Open(PublisherPages.Current.Consent);

    public void OnAccessModifyClicked() => Links.Open(PublisherPages.Current.DataRequest);

    public void OnDeleteMyDataClicked() => GDPRUI.Instance.ActivateDeleteScreen();
}
