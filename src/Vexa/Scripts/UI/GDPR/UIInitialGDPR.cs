/*
 * Asks for consent with three switches that start off. The start button becomes usable once the
 * privacy and age switches are both on, whatever the ads switch says. Accepting then stores
 * consent if ads are on, or hands a refusal to the warning screen without storing anything. The
 * texts are read once, on waking.
 */
using Vexa.Data;

namespace Vexa.UI.GDPR;

/// <summary>The first request. Two of its three switches are needed to go on; the one for ads is the choice.</summary>
public sealed class UIInitialGDPR : Component
{
    internal Label TitleText = null!;
    internal Label DescText = null!;
    internal Label RowPrivacyText = null!;
    internal Label RowAdvertisingText = null!;
    internal Label RowAnalyticsText = null!;
    internal Label AcceptButtonText = null!;
    internal UIToggleButton QUARNPrivacyToggle = null!;
    internal UIToggleButton AdsToggle = null!;
    internal UIToggleButton AgeToggle = null!;
    internal Button StartButton = null!;

    protected override void OnWake()
    {
        SwitchAllOff();
        StartButton.IsInteractable = false;

        var texts = ConsentPanels.ReadTexts();
        // Called even without stored texts, because it also puts the game's name into the label's
        // own text.
        TitleText.FillWithGameName(texts?.InitialTextTitle);
        DescText.Fill(texts?.InitialTextDesc);
        RowPrivacyText.Fill(texts?.InitialTextPrivacyPolicy);
        RowAdvertisingText.Fill(texts?.InitialTextAdsConsent);
        RowAnalyticsText.Fill(texts?.InitialTextAnalytics);
        AcceptButtonText.Fill(texts?.InitialTextAcceptButton);
    }

    /// <summary>
    /// A choice left unfinished is not carried over to the next showing.
    /// </summary>
    protected override void OnDisable() => SwitchAllOff();

    public void OnTogglePrivacy() => Flip(QUARNPrivacyToggle);

    public void OnToggleAds() => Flip(AdsToggle);

    /// <summary>
    /// Flips the age switch, despite the name.
    /// </summary>
    public void OnToggleAnalytics() => Flip(AgeToggle);

    public void OnAcceptButton()
    {
        // Only the ads switch is read here; the other two are enforced through the start button.
        if (!AdsToggle.State)
        {
            GDPRUI.Instance.ActivateWarningScreen(adOption: false);
            return;
        }

        ConsentPanels.Record.GiveConsent(adsConsent: true);
        GDPRUI.Instance.DeactivateAllScreens();
    }

    public void OnPrivacyPolicyButton() => Links.Open(PublisherPages.Current.Privacy);

    public void OnAdLinkButton() => Links.Open(PublisherPages.Current.Consent);

    public void OnAnalyticsButton() => Links.Open(PublisherPages.Current.Terms);

    private void Flip(UIToggleButton toggle)
    {
        toggle.Toggle();
        // Worked out after each flip. Privacy on and age off keeps the button disabled; turning
        // age on enables it, and turning either off disables it again.
        StartButton.IsInteractable = QUARNPrivacyToggle.State && AgeToggle.State;
    }

    private void SwitchAllOff()
    {
        QUARNPrivacyToggle.SetState(false);
        AdsToggle.SetState(false);
        AgeToggle.SetState(false);
    }
}
