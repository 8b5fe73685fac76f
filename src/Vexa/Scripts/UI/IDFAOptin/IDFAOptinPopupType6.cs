/*
 * Shows one page with a yes and a no, sized to the screen's aspect in OnWake and rebuilt by
 * Refresh from the current test's extras and texts, and hands each answer to the shared
 * controller.
 */
using static Vexa.UI.IDFAOptin.IDFAOptinUI;
using static Vexa.UI.IDFAOptin.OptinContent;

namespace Vexa.UI.IDFAOptin;

/// <summary>Popup type 10: a yes and a no, which can each wear an emoji.</summary>
public sealed class IDFAOptinPopupType6 : Component
{
    internal Label TitleText = null!;
    internal Label DescText = null!;
    internal Label YesButton = null!;
    internal Label NoButtonText = null!;
    internal Button NoButton = null!;
    internal Image EmojiYes = null!;
    internal Image EmojiNo = null!;
    internal UiGroup CanvasGroup = null!;

    protected override void OnWake() => CanvasGroup.Rect.SizeDelta = Controller.GetPopupSize();

    protected override void OnStart() => Refresh();

    public void Refresh()
    {
        // Both emojis are hidden first, so that a refresh without the emoji extra leaves none
        // behind.
        EmojiYes.Hide();
        EmojiNo.Hide();
        YesButton.Show();
        NoButton.Show();
        // With the DisabledNo extra the no button stays visible but cannot be pressed.
        NoButton.IsInteractable = !Controller.HasExtra(Extras.DisabledNo);
        if (Controller.HasExtra(Extras.EmojiButtons))
            PlaceEmojis(EmojiYes, YesButton, EmojiNo, NoButtonText);
        SetTexts();
    }

    public void SetTexts() => Fill(MainText, TitleText, DescText, YesButton, NoButtonText);

    public void OnOptionYes() => Controller.OnClickedYes(isDelayedClose: false);

    public void OnOptionNo() => Controller.OnClickedNo();
}
