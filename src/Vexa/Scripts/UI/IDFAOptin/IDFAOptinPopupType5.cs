/*
 * Keeps its single button locked until the privacy toggle is on. Refresh sets up the main page
 * with the toggle off, and OnMoreInfoClicked swaps in the more-info text and hides the toggle. The
 * same button then serves as Back, so OnClickYes reads _moreInfoTransitioned to choose between a
 * refresh and an answer.
 */
using Vexa.Data;
using Vexa.UI.GDPR;
using static Vexa.UI.IDFAOptin.IDFAOptinUI;
using static Vexa.UI.IDFAOptin.OptinContent;

namespace Vexa.UI.IDFAOptin;

/// <summary>Popup type 9: one button, which works once the privacy switch is on.</summary>
public sealed class IDFAOptinPopupType5 : Component
{
    internal Label TitleText = null!;
    internal Label DescText = null!;
    internal Label OptionYes = null!;
    internal Button OptionButton = null!;
    internal UIToggleButton PrivacyToggle = null!;
    internal UiRect MoreInfoButton = null!;
    internal UiRect ToggleRow = null!;
    internal UiRect Separator = null!;

    private bool _moreInfoTransitioned;

    public void Refresh()
    {
        // Coming back from more info also runs this, so the player has to switch the toggle on
        // again.
        PrivacyToggle.SetState(false);
        _moreInfoTransitioned = false;
        OptionButton.IsInteractable = false;
        Separator.Show();
        ToggleRow.Show();
        MoreInfoButton.Show(Controller.HasExtra(Extras.MoreInfoTransition));
        SetTexts();
    }

    public void SetTexts() => Fill(MainText, TitleText, DescText, OptionYes);

    public void OnToggle()
    {
        PrivacyToggle.Toggle();
        OptionButton.IsInteractable = PrivacyToggle.State;
    }

    public void OnMoreInfoClicked()
    {
        _moreInfoTransitioned = true;
        if (Controller.GetExtraData(Extras.MoreInfoTransition) is not { } moreInfo)
            return;

        (OptionYes.Text, DescText.Text, OptionButton.IsInteractable) = (BackLabel, moreInfo.Text, true);
        // The button was unlocked above whatever the toggle says, since it now has to lead back to
        // the main page.
        ToggleRow.Hide();
        Separator.Hide();
        MoreInfoButton.Hide();
    }

    public void OnClickYes()
    {
        if (_moreInfoTransitioned)
            Refresh();
        else
            Controller.OnClickedYes(isDelayedClose: false);
    }

    public void OnClickLink() => Links.Open(PublisherPages.Current.Privacy);
}
