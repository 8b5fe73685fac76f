/*
 * Fills a card with one of its pictures, the texts and two answers, and shares its picture choice
 * and its no with popup type 13 through IllustratedPopup. A yes goes to Controller at once, with a
 * delayed close.
 */
using static Vexa.UI.IDFAOptin.OptinContent;

namespace Vexa.UI.IDFAOptin;

/// <summary>Popup type 19: one of three wide pictures, and two answers.</summary>
public sealed class IDFAOptinPopupType14 : Component
{
    internal Label TitleText = null!;
    internal Label DescText = null!;
    internal UiRect DefaultTopImage = null!;
    internal UiRect WarningImage = null!;
    internal UiRect OldImage = null!;
    internal Label OptionYesText = null!;
    internal Label OptionNoText = null!;
    internal UiRect OptionYesButton = null!;
    internal UiRect OptionNoButton = null!;

    private bool _moreInfoTransitioned;

    public void Refresh()
    {
        OptionYesButton.Show();
        OptionNoButton.Show();
        // Has to come before the title is translated, because that step reads back the text this
        // one writes.
        SetTexts(MainText);

        // The template's own title may name the game too.
        TitleText.Translate(TitleText.Text);
        IllustratedPopup.ShowPicture(WarningImage, OldImage, DefaultTopImage);
    }

    public void SetTexts(long textId) => Fill(textId, TitleText, DescText, OptionYesText, OptionNoText);

    public void OnClickedYes() => Controller.OnClickedYes(isDelayedClose: true);

    /// <summary>
    /// The flag goes by reference, so the shared helper keeps its state in this popup between taps.
    /// </summary>
    public void OnClickedNo() =>
        IllustratedPopup.PressNo(ref _moreInfoTransitioned, DescText, OptionNoText, OptionYesButton, Refresh);
}
