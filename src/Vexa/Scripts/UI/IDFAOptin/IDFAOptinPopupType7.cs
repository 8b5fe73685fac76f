/*
 * Steps a no through numbered pages: 0 is the main text, 1 and 2 are follow-up questions.
 * OnOptionNo works out the next page and passes SecondThoughts a callback into
 * TransitionToMultipleIndex, which draws the page and stores its index. Both buttons read
 * _currentMultipleIndex, so the same press can answer, turn the page or go back.
 */
using static Vexa.UI.IDFAOptin.IDFAOptinUI;
using static Vexa.UI.IDFAOptin.OptinContent;

namespace Vexa.UI.IDFAOptin;

/// <summary>Popup type 11: a no leads through two question pages, and confirming the last one counts as a yes.</summary>
public sealed class IDFAOptinPopupType7 : Component
{
    private const int LastPage = 2;

    internal Label TitleText = null!;
    internal Label DescText = null!;
    internal Label OptionYesText = null!;
    internal Label OptionNoText = null!;
    internal Sprite YoutubeIcon = null!;
    internal Sprite WarningIcon = null!;
    internal Image LogoImage = null!;

    private bool _multipleMode;
    private int _currentMultipleIndex;

    protected override void OnStart() => Refresh();

    public void Refresh()
    {
        LogoImage.Sprite = YoutubeIcon;
        (_multipleMode, _currentMultipleIndex) = (Controller.HasExtra(Extras.Multiple), 0);
        SetTexts(MainText);
    }

    public void SetTexts(long textId) => Fill(textId, TitleText, DescText, OptionYesText, OptionNoText);

    public void OnOptionYes()
    {
        // The yes button reads as Back on page 2 and returns to page 0; on pages 0 and 1 it is an
        // answer.
        if (_currentMultipleIndex == LastPage)
            Refresh();
        else
            Controller.OnClickedYes(isDelayedClose: false);
    }

    public void OnOptionNo()
    {
        // The configured pages are shown last one first.
        var next = _currentMultipleIndex + 1;
        // From page 0, next is 1 and asks for configured page 1; from page 1, next is 2 and asks
        // for 0; from page 2, next is 3, past the end.
        if (next <= LastPage)
            SecondThoughts.AskOrAcceptNo(_multipleMode, LastPage - next, textId => TransitionToMultipleIndex(next, textId));
        else
            Controller.OnClickedYes(isDelayedClose: false);
    }

    public void TransitionToMultipleIndex(int index, long textId)
    {
        if (index is 0 or LastPage)
            Refresh();
        if (index is not (1 or LastPage))
            return;

        SecondThoughts.ShowQuestion(LogoImage, WarningIcon, TitleText, SetTexts, textId);
        (OptionYesText.Text, OptionNoText.Text) =
            index == LastPage ? (BackLabel, SecondThoughts.ConfirmLabel) : ("OK", "More Info");
        // Set last, because Refresh above puts the index back to 0.
        _currentMultipleIndex = index;
    }
}
