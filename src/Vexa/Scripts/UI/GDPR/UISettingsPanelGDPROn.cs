/*
 * Runs a withdrawal in two phases, told apart by one flag. At first the save button merely closes
 * the panel; clicking the link in the text adds a notice, changes the button's label and makes it
 * lead to the warning screen. The consent on record is not touched here. Each opening begins again
 * in the first phase, with the flag cleared on closing and the texts restored on opening.
 */
namespace Vexa.UI.GDPR;

/// <summary>The privacy settings of a player who has consented. Withdrawing begins with the link in its text.</summary>
public sealed class UISettingsPanelGDPROn : Component, IClickHandler
{
    private const string Gap = "\n\n\n";
    private const string WithdrawalNotice =
        "You will stop sharing information for Advertising purposes. Please click on 'Save my choice.'";
    private const string WithdrawalButton = "Save my choice";

    internal Label TitleText = null!;
    internal Label DescText = null!;
    internal Label ButtonText = null!;

    private bool _isHyperLinkClicked;
    private (string Desc, string Button) _templateTexts;

    /// <summary>
    /// Captured before the first OnEnable puts stored texts over them.
    /// </summary>
    protected override void OnWake() => _templateTexts = (DescText.Text, ButtonText.Text);

    protected override void OnEnable()
    {
        // An abandoned withdrawal must not leave its texts behind: the button would promise what it no longer does.
        (DescText.Text, ButtonText.Text) = _templateTexts;

        var texts = ConsentPanels.ReadTexts();
        TitleText.Fill(texts?.PrivacyTitle);
        DescText.Fill(texts?.PrivacyDesc);
        ButtonText.Fill(texts?.PrivacyButtonFirstPhase);
    }

    protected override void OnDisable() => _isHyperLinkClicked = false;

    public void OnUiClick(UiPointer pointer)
    {
        // Any link in the text counts; its id is not looked at.
        if (DescText.LinkAt(pointer.Position) is not null)
            OnHyperLinkClicked();
    }

    public void OnHyperLinkClicked()
    {
        // A second click would otherwise append the notice again.
        if (_isHyperLinkClicked)
            return;

        _isHyperLinkClicked = true;
        (DescText.Text, ButtonText.Text) = ConsentPanels.ReadTexts() is { } texts
            ? (texts.PrivacyDesc + Gap + texts.PrivacyDesc2, texts.PrivacyButtonSecondPhase)
            : (DescText.Text + Gap + WithdrawalNotice, WithdrawalButton);
    }

    public void OnSaveButtonClicked()
    {
        // Before the link is clicked there is nothing to save, so the button just closes.
        if (_isHyperLinkClicked)
            GDPRUI.Instance.ActivateWarningScreen(adOption: false);
        else
            GDPRUI.Instance.DeactivateAllScreens();
    }
}
