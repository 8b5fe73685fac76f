/*
 * Shows a first page and, after a no, may show a question page on which the two buttons change
 * their meaning. Refresh sets up the first page; SecondThoughts decides whether a no is asked
 * about again, and if so calls back into TransitionToMultipleIndex. The current page number is
 * what both tap handlers go by, so it has to change together with the labels.
 */
using static Vexa.UI.IDFAOptin.IDFAOptinUI;
using static Vexa.UI.IDFAOptin.OptinContent;

namespace Vexa.UI.IDFAOptin;

/// <summary>Popup type 14: a no leads to one question page, and confirming that counts as a yes.</summary>
public sealed class IDFAOptinPopupType10 : Component
{
    private const int QuestionPage = 1;

    internal Label TitleText = null!;
    internal Label DescText = null!;
    internal Label OptionYesText = null!;
    internal Label OptionNoText = null!;
    internal Sprite YoutubeIcon = null!;
    internal Sprite WarningIcon = null!;
    internal Image LogoImage = null!;
    internal Image EmojiYes = null!;
    internal Image EmojiNo = null!;

    private bool _multipleMode;
    private int _currentMultipleIndex;

    /// <summary>
    /// Without a way back, both answers on the question page report a yes.
    /// </summary>
    private static bool OffersWayBack => !Controller.HasExtra(Extras.AggressiveOptin);

    protected override void OnStart() => Refresh();

    /// <summary>
    /// Also serves as the way back from the question page, so it restores the logo, the page number
    /// and the emojis as well as the texts.
    /// </summary>
    public void Refresh()
    {
        LogoImage.Sprite = YoutubeIcon;
        (_currentMultipleIndex, _multipleMode) = (0, Controller.HasExtra(Extras.Multiple));
        HideEmojis();
        PlaceEmojiButtons();
        SetTexts(MainText);
    }

    public void SetTexts(long textId) => Fill(textId, TitleText, DescText, OptionYesText, OptionNoText);

    /// <summary>
    /// On the question page this button reads BackLabel if there is a way back, and so returns to
    /// the first page instead of answering.
    /// </summary>
    public void OnOptionYes()
    {
        if (_currentMultipleIndex == QuestionPage && OffersWayBack)
            Refresh();
        else
            Controller.OnClickedYes(isDelayedClose: false);
    }

    public void OnOptionNo()
    {
        if (_currentMultipleIndex == QuestionPage)
            Controller.OnClickedYes(isDelayedClose: false);
        else
            SecondThoughts.AskOrAcceptNo(_multipleMode, pageNumber: 0, textId => TransitionToMultipleIndex(QuestionPage, textId));
    }

    /// <summary>
    /// Page 0 is a plain refresh, page 1 is the question, and other numbers do nothing.
    /// </summary>
    public void TransitionToMultipleIndex(int index, long textId)
    {
        if (index == 0)
            Refresh();
        if (index != QuestionPage)
            return;

        SecondThoughts.ShowQuestion(LogoImage, WarningIcon, TitleText, SetTexts, textId);
        // Comes after ShowQuestion, which is handed SetTexts and could otherwise overwrite these
        // two labels.
        if (OffersWayBack)
        {
            (OptionYesText.Text, OptionNoText.Text) = (BackLabel, SecondThoughts.ConfirmLabel);
            HideEmojis();
        }

        _currentMultipleIndex = QuestionPage;
    }

    public void PlaceEmojiButtons()
    {
        if (Controller.HasExtra(Extras.EmojiButtons))
            PlaceEmojis(EmojiYes, OptionYesText, EmojiNo, OptionNoText);
    }

    private void HideEmojis()
    {
        EmojiYes.Hide();
        EmojiNo.Hide();
    }
}
