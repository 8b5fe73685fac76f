/*
 * Decides what a tap on the alert does: play an effect, turn to a further page, or hand the answer
 * to Controller. Refresh, in the other half of the class, clears the mode flags and page indices
 * and sets the flags again from the extras; the handlers here only move them forward. A page turn
 * animates the view through Controller and then refills it with SetTexts. OnWake stores the
 * buttons' places before OnStart refreshes, because the reset and the reversed layout rely on
 * them.
 */
using Vexa.Internal.Utils;
using static Vexa.UI.IDFAOptin.IDFAOptinUI;
using static Vexa.UI.IDFAOptin.OptinContent;

namespace Vexa.UI.IDFAOptin;

/// <summary>Popup type 1: it looks like a system alert, and nearly every extra can dress it up.</summary>
public sealed partial class IDFAOptinPopupType1 : Component, IClickHandler
{
    internal UiRect BackgroundTop = null!;
    internal UiRect BackgroundBottom = null!;
    internal UiRect BackgroundFull = null!;
    internal Label TitleText = null!;
    internal Label DescText = null!;
    internal Label YesButton = null!;
    internal Image YesButtonOverlay = null!;
    internal Label NoButton = null!;
    internal Image PopupBackgroundImage = null!;
    internal Image Seperator1 = null!;
    internal Image Seperator2 = null!;
    internal Image EmojiYes = null!;
    internal Image EmojiNo = null!;
    internal Image WinkEmoji = null!;
    internal Image ArrowsLeft = null!;
    internal Image ArrowsRight = null!;
    internal UiGroup CanvasGroup = null!;
    internal Button XButton = null!;
    internal Image Hand = null!;
    internal Image QuestionIcon = null!;
    internal Sprite IconCow = null!;
    internal Sprite IconEarth = null!;
    internal Sprite IconAppleVAndroid = null!;
    internal Sprite IconFlag = null!;
    internal Sprite IconRose = null!;
    internal Sprite IconViolet = null!;
    internal Sprite IconSugar = null!;
    internal Sprite IconHeart = null!;
    internal ParticleEmitter ConfettiParticle = null!;
    internal ParticleEmitter EmojiParticle = null!;
    internal Sprite HappyEmojiSprite = null!;
    internal Sprite PensiveEmojiSprite = null!;
    internal Sprite YoutubeIconSprite = null!;

    private readonly XButtonCountdown _xButtonCountdown = new();

    // Unknown until the view has woken, and the controller refreshes views that never have.
    private Vector2? _initialYesButtonPos;
    private Vector2? _initialNoButtonPos;

    private Tween? _handSeq;
    private bool _multipleMode;
    /// <summary>
    /// Index of the next page to show, not of the current one: the main text is up while it is 0.
    /// </summary>
    private int _currentMultipleIndex;
    private bool _multipleQuestionMode;
    private bool _multipleQuestionSingleChoiceMode;
    /// <summary>
    /// Counts the questions turned to. It also picks the buttons, with 0 standing for those of the
    /// main text.
    /// </summary>
    private int _currentQuestionModeIndex;
    /// <summary>
    /// Lets the label switch use up one no per refresh.
    /// </summary>
    private bool _multipleSwitched;

    protected override void OnWake()
    {
        _initialYesButtonPos = YesButton.Rect.AnchoredPosition;
        _initialNoButtonPos = NoButton.Rect.AnchoredPosition;
    }

    protected override void OnStart() => Refresh();

    protected override void OnFrame() => _xButtonCountdown.CountFrame(XButton);

    /// <summary>
    /// A yes turns the page in question mode, or in multiple mode when there are fewer than two
    /// buttons. With two buttons in multiple mode a yes is final, and it is the no that turns
    /// pages.
    /// </summary>
    public void OnOptionYes()
    {
        // The effect takes the tap over: no page is turned and the controller is not called from
        // here.
        if (OptinMotion.CheersYes)
        {
            PlayEmojiParticles(option: true);
            return;
        }

        var hasTurned = _multipleMode ? Buttons.Count < 2 && TurnPage() : _multipleQuestionMode && TurnQuestion();
        if (!hasTurned)
            Controller.OnClickedYes(isDelayedClose: false);
    }

    /// <summary>
    /// The checks run from first to last and one of them takes the tap. With MultipleSwitch and two
    /// further pages, the first no changes the labels, the next two turn pages, and the fourth
    /// reaches the controller, provided SadFaceParticle is absent.
    /// </summary>
    public void OnPopupNo()
    {
        if (Controller.HasExtra(Extras.MultipleSwitch) && !_multipleSwitched)
            SwitchLabels();
        else if (Controller.HasExtra(Extras.SadFaceParticle))
            PlayEmojiParticles(option: false);
        else if (!(_multipleMode && TurnPage()))
            Controller.OnClickedNo();
    }

    public void OnClickedX() => Controller.OnClickedX();

    /// <summary>
    /// Only a tap on a link inside the title counts. The link's id is used as the address to open,
    /// and its index goes to the log.
    /// </summary>
    public void OnPointerClick(UiPointer pointer)
    {
        if (TitleText.LinkAt(pointer.Position) is not { } link)
            return;

        GameLog.Info(StringUtils.Invariant(link.Index));
        DeviceUtils.LaunchInAppBrowser(link.Id);
    }

    public void PlayEmojiParticles(bool option)
    {
        var (emoji, face) = option ? (EmojiYes, HappyEmojiSprite) : (EmojiNo, PensiveEmojiSprite);
        OptinMotion.React(option, emoji, face, ConfettiParticle, EmojiParticle);
        // The wink goes with a yes only, on top of the reaction.
        if (option && Controller.HasExtra(Extras.HappyThumbsUp))
            OptinMotion.Wink(WinkEmoji);
    }

    void IClickHandler.OnUiClick(UiPointer pointer) => OnPointerClick(pointer);

    /// <summary>
    /// Past the last page ElementAtOrDefault gives null, and so does an empty list. False then
    /// tells the caller to treat the tap as an answer.
    /// </summary>
    private bool TurnPage()
    {
        if (Pages(IDFAOptinConstants.Multiple).ElementAtOrDefault(_currentMultipleIndex) is not { } page)
            return false;

        _currentMultipleIndex++;
        TurnTo(page.TextId);
        return true;
    }

    private bool TurnQuestion()
    {
        var questions = Pages(IDFAOptinConstants.MultipleQuestion, IDFAOptinConstants.MultipleQuestionSingleChoice);
        if (questions.ElementAtOrDefault(_currentQuestionModeIndex) is not { } question)
            return false;

        // Has to move before TurnTo, since SetTexts chooses the buttons by this index. Moved
        // later, the second question would show the first one's buttons.
        _currentQuestionModeIndex++;
        TurnTo(question.TextId);
        return true;
    }

    private void TurnTo(long textId)
    {
        Controller.AnimateAndOpen(Owner, CanvasGroup);
        SetTexts(textId);
    }

    /// <summary>
    /// Buttons three and four hold the second pair of labels, and yes takes the fourth. With fewer
    /// than four the labels stay, but the flag is still set, so the next no moves on.
    /// </summary>
    private void SwitchLabels()
    {
        if (Buttons is [_, _, var third, var fourth, ..])
            (YesButton.Text, NoButton.Text) = (fourth.Text, third.Text);
        _multipleSwitched = true;
    }
}
