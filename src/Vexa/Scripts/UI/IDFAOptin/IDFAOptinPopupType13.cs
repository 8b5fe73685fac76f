/*
 * Shows a picture, the texts and two answers, leaving the choice of picture and the handling of a
 * no to IllustratedPopup. A yes goes straight to Controller.
 */
using static Vexa.UI.IDFAOptin.OptinContent;

namespace Vexa.UI.IDFAOptin;

/// <summary>Popup type 18: a cat, a warning or a games icon, and two answers.</summary>
public sealed class IDFAOptinPopupType13 : Component
{
    internal Label TitleText = null!;
    internal Label DescText = null!;
    internal Label OptionNoText = null!;
    internal Label OptionYesText = null!;
    internal UiRect OptionYesButton = null!;
    internal UiRect OptionNoButton = null!;
    internal UiRect CatIcon = null!;
    internal UiRect WarningIcon = null!;
    internal UiRect GamesIcon = null!;

    /// <summary>
    /// Written only by PressNo, through the reference it is passed; Refresh leaves it alone.
    /// </summary>
    private bool _moreInfoTransitioned;

    public void Refresh()
    {
        SetTexts(MainText);
        OptionYesButton.Show();
        OptionNoButton.Show();
        // The cat goes last, in the place where popup type 14 passes its default picture.
        IllustratedPopup.ShowPicture(WarningIcon, GamesIcon, CatIcon);
    }

    public void SetTexts(long textId) => Fill(textId, TitleText, DescText, OptionYesText, OptionNoText);

    public void OnClickedYes() => Controller.OnClickedYes(isDelayedClose: true);

    /// <summary>
    /// PressNo gets Refresh as a callback, so it can put the first page back.
    /// </summary>
    public void OnClickedNo() =>
        IllustratedPopup.PressNo(ref _moreInfoTransitioned, DescText, OptionNoText, OptionYesButton, Refresh);
}
