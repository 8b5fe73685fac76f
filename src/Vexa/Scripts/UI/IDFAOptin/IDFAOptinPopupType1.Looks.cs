/*
 * Rebuilds the look of the alert from the controller's colour scheme, its list of extras and the
 * text of the current page. Refresh puts everything back to a plain state, lets each extra add its
 * own change, and fills in the texts last. The mode flags and page indices set here steer the tap
 * handlers in the other half of the class, which call SetTexts again when they turn a page. A page
 * turn runs neither Reset nor Apply, so the extras' dressing carries over from page to page.
 */
using Quarn.GameConfig.Proto.Config.V3.Resources;
using static Vexa.UI.IDFAOptin.IDFAOptinUI;
using static Vexa.UI.IDFAOptin.OptinContent;

namespace Vexa.UI.IDFAOptin;

// How the alert is dressed and what it says.
public sealed partial class IDFAOptinPopupType1
{
    /// <summary>
    /// Alpha of the two tinted halves: 0 hides them, 1 covers fully, and this lets some of what
    /// lies behind through.
    /// </summary>
    private const float SeeThroughTint = 0.8f;
    private const float UpperRow = 134;
    private const float TitleTopOverIcon = 170;

    private static readonly Color LabelBlue = Color.Hex(0x307BF6);
    private static readonly Color HighlightBlue = Color.Hex(0x4BA3FC);
    private static readonly Color Haze = Color.White.WithAlpha(160 / 255f);
    private static readonly Color Fog = Color.Hex(0xB4B4B4);

    /// <summary>
    /// The order matters. Reset would wipe out whatever an extra had set, and SetTexts picks its
    /// buttons by the mode flags that Apply turns on.
    /// </summary>
    public void Refresh()
    {
        ApplyScheme(Controller);
        Reset();
        foreach (var extra in Controller.GetExtras())
            Apply(extra);
        // The answers trade places only once OnWake has stored where they belong. Done earlier,
        // OnWake would store the swapped places and Reset could not undo them. Yes goes to (0, 0)
        // and no to (0, 134).
        if (Controller.HasExtra(Extras.ReversedButtons) && _initialYesButtonPos is not null)
            (YesButton.Rect.AnchoredPosition, NoButton.Rect.AnchoredPosition) = (Vector2.Zero, new Vector2(0, UpperRow));
        SetTexts(MainText);
    }

    /// <summary>What this hides stays hidden on later pages.</summary>
    public void SetTexts(long textId)
    {
        // Without a text for this id the page stays as it was, buttons included.
        if (!Fill(textId, TitleText, DescText))
            return;

        // A description can be an icon's key instead of words. It has to be read after Fill has
        // written it to the label.
        if (IconFor(DescText.Text) is { } icon)
        {
            QuestionIcon.Sprite = icon;
            QuestionIcon.Show();
            DescText.Hide();
            TitleText.Rect.OffsetMax = TitleText.Rect.OffsetMax with { Y = TitleTopOverIcon };
        }

        var buttons = ButtonsOfPage();
        // A lone button is the yes, so the no and the line beside it go.
        if (buttons.Count == 1)
        {
            NoButton.Hide();
            Seperator2.Hide();
        }

        YesButton.Translate(buttons.YesText());
        NoButton.Translate(buttons.NoText());
    }

    /// <summary>
    /// Picks the buttons of the current question out of one flat list. With two per page, question
    /// 0 takes buttons 0 and 1, and question 1 takes 2 and 3; with a single choice, question 1
    /// takes only button 1.
    /// </summary>
    private IReadOnlyList<DataButton> ButtonsOfPage()
    {
        // A single button serves all questions. Skipping ahead by page would leave later ones with
        // none.
        if (!_multipleQuestionMode || Buttons.Count == 1)
            return Buttons;

        var perPage = _multipleQuestionSingleChoiceMode ? 1 : 2;
        return [.. Buttons.Skip(_currentQuestionModeIndex * perPage).Take(perPage)];
    }

    /// <summary>
    /// The whole description must equal a key, case included. "$ICON_COW" gives the cow, while
    /// "$ICON_COW!" gives null and is shown as text.
    /// </summary>
    private Sprite? IconFor(string description) => description switch
    {
        "$ICON_COW" => IconCow,
        "$ICON_EARTH" => IconEarth,
        "$ICON_APPLEVSANDROID" => IconAppleVAndroid,
        "$ICON_USAFLAG" => IconFlag,
        "$ICON_ROSE" => IconRose,
        "$ICON_VIOLET" => IconViolet,
        "$ICON_SUGAR" => IconSugar,
        "$ICON_HEART" => IconHeart,
        _ => null,
    };

    private void ApplyScheme(IDFAOptinUI scheme)
    {
        var isDark = scheme.DarkMode;
        TitleText.Color = DescText.Color = isDark ? scheme.DarkModeTextColor : scheme.LightModeTextColor;
        PopupBackgroundImage.Color = isDark ? scheme.DarkModePopupBackgroundColor : scheme.LightModePopupBackgroundColor;
        Seperator1.Color = Seperator2.Color = isDark ? scheme.DarkModeSeperatorColor : scheme.LightModeSeperatorColor;
        // The label is looked for among inactive children too, so that it gets its colour even
        // while the X is hidden.
        XButton.Owner.GetInChildren<Label>(includeInactive: true).Color = isDark ? Color.White : Color.Black;
    }

    /// <summary>
    /// Extras only switch things on, so whatever an extra or a turned page may have changed is put
    /// back here first.
    /// </summary>
    private void Reset()
    {
        foreach (var piece in (Graphic[])[TitleText, DescText, YesButton, NoButton, Seperator1, Seperator2])
            piece.Show();
        foreach (var piece in (Graphic[])[QuestionIcon, EmojiYes, EmojiNo, WinkEmoji, ArrowsLeft, ArrowsRight, Hand])
            piece.Hide();
        BackgroundFull.Hide();

        // Before OnWake there is no stored place, and the buttons stay where they are.
        YesButton.Rect.AnchoredPosition = _initialYesButtonPos ?? YesButton.Rect.AnchoredPosition;
        NoButton.Rect.AnchoredPosition = _initialNoButtonPos ?? NoButton.Rect.AnchoredPosition;
        YesButton.Color = NoButton.Color = LabelBlue;
        YesButtonOverlay.Color = Color.Clear;
        // The YouTube extra borrows this image, so its usual face is restored.
        EmojiNo.Sprite = PensiveEmojiSprite;
        SetTints(0);

        _xButtonCountdown.Restart(XButton);
        _multipleSwitched = _multipleMode = _multipleQuestionMode = _multipleQuestionSingleChoiceMode = false;
        _currentMultipleIndex = _currentQuestionModeIndex = 0;
        _handSeq?.Stop();
    }

    /// <summary>
    /// Extras without a case here change nothing at this point; some, such as ReversedButtons and
    /// MultipleSwitch, are checked where they take effect.
    /// </summary>
    private void Apply(Extras extra)
    {
        switch (extra)
        {
            case Extras.FullSubliminalColors:
                SetTints(SeeThroughTint);
                break;
            // Both tint extras write the same alpha, so if several are listed the last one wins.
            case Extras.FullSubliminalColorsNoTransparency or Extras.ButtonWideSubliminalColors:
                SetTints(1);
                break;
            case Extras.SubliminalBackground or Extras.SubliminalBackgroundFull:
                BackgroundFull.Owner.Get<Image>().Color = extra == Extras.SubliminalBackground ? Haze : Fog;
                BackgroundFull.Show();
                break;
            case Extras.ArrowsLeftRight:
                ArrowsLeft.Show();
                ArrowsRight.Show();
                break;
            case Extras.EmojiButtons:
                PlaceEmojis(EmojiYes, YesButton, EmojiNo, NoButton);
                break;
            case Extras.HighlightedYes:
                (YesButtonOverlay.Color, YesButton.Color) = (HighlightBlue, Color.White);
                break;
            case Extras.Hand:
                // Stops the earlier pulse if the list names the hand twice, so that only one tween
                // moves it.
                _handSeq?.Stop();
                _handSeq = OptinMotion.Pulse(Hand.Rect);
                break;
            case Extras.Multiple:
                _multipleMode = true;
                break;
            case Extras.MultipleQuestion:
                _multipleQuestionMode = true;
                break;
            case Extras.MultipleQuestionSingleChoice:
                _multipleQuestionMode = _multipleQuestionSingleChoiceMode = true;
                break;
            case Extras.YoutubeIcon:
                EmojiNo.Sprite = YoutubeIconSprite;
                // The no label is not filled until SetTexts, so its coming text is passed along.
                PlaceEmoji(EmojiNo, NoButton, Buttons.NoText());
                break;
        }
    }

    private void SetTints(float alpha) =>
        BackgroundTop.Owner.Get<Image>().Alpha = BackgroundBottom.Owner.Get<Image>().Alpha = alpha;
}
