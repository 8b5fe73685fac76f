/*
 * Shows a card whose look, effects and second page depend on the extras. Refresh returns it to the
 * first page and must run before it is shown afresh, since a no can turn it into a more-info page
 * on which the yes button leads back. The tap handlers then choose between an effect, that page
 * change and a direct report to Controller. _hasTransitioned ties them together by telling which
 * page is up.
 */
using Quarn.GameConfig.Proto.Config.V3.Resources;
using static Vexa.UI.IDFAOptin.IDFAOptinUI;
using static Vexa.UI.IDFAOptin.OptinContent;

namespace Vexa.UI.IDFAOptin;

/// <summary>Popup type 2: a card with an icon on top, a yes button, and a no in plain words under it.</summary>
public sealed class IDFAOptinPopupType2 : Component
{
    private static readonly Color PlainDescription = Color.Hex(0x8C8C8C);
    private static readonly Color PlainNo = Color.Hex(0x307BF6);
    private static readonly Color StylizedText = Color.Hex(0x646464);

    internal Label TitleText = null!;
    internal Label DescText = null!;
    internal Label YesButton = null!;
    internal Label NoButton = null!;
    internal Button XButton = null!;
    internal Button NoButtonButton = null!;
    internal UiGroup CanvasGroup = null!;
    internal Sprite NonStylizedBackgroundSprite = null!;
    internal Sprite NonStylizedIconSprite = null!;
    internal Sprite NonStylizedButtonSprite = null!;
    internal Sprite StylizedBackgroundSprite = null!;
    internal Sprite StylizedIconSprite = null!;
    internal Sprite StylizedButtonSprite = null!;
    internal Image BackgroundImage = null!;
    internal Image TopIconImage = null!;
    internal Image ButtonImage = null!;
    internal Image Hand = null!;
    internal Image ThumbsUpEmoji = null!;
    internal Image PensiveEmoji = null!;
    internal ParticleEmitter ConfettiParticle = null!;
    internal ParticleEmitter EmojiParticle = null!;
    internal SceneObject Overlay = null!;
    internal Sprite HappyEmojiSprite = null!;
    internal Sprite PensiveEmojiSprite = null!;
    internal Image WinkEmoji = null!;

    private readonly XButtonCountdown _xButtonCountdown = new();
    /// <summary>
    /// True while the more-info text is up; only Refresh clears it.
    /// </summary>
    private bool _hasTransitioned;
    private Tween? _handSeq;

    public Optin? OptinConfig => IDFAOptinUI.Holder.Data;

    public string TestIdentifier => Controller.CurrentTestIdentifier;

    protected override void OnWake() => CanvasGroup.Rect.SizeDelta = Controller.GetPopupSize();

    protected override void OnStart() => Refresh();

    protected override void OnFrame() => _xButtonCountdown.CountFrame(XButton);

    /// <summary>
    /// Shows again what the more-info page hid and hides the effect images before the extras are
    /// read, so nothing is left over from an earlier round.
    /// </summary>
    public void Refresh()
    {
        _hasTransitioned = false;
        _xButtonCountdown.Restart(XButton);
        // Stops the old pulse before the hand is hidden and perhaps pulsed anew.
        _handSeq?.Stop();
        NoButton.Show();
        YesButton.Show();
        Overlay.SetActive(true);
        foreach (var piece in (Image[])[Hand, ThumbsUpEmoji, PensiveEmoji, WinkEmoji])
            piece.Hide();

        Fill(MainText, TitleText, DescText, YesButton, NoButton);
        ApplyLook(Controller.HasExtra(Extras.Stylized));
        // The no stays in view but takes no taps under DisabledNo. It is set both ways, so a later
        // refresh without the extra enables it again.
        NoButtonButton.IsInteractable = !Controller.HasExtra(Extras.DisabledNo);
        if (Controller.HasExtra(Extras.Hand))
            _handSeq = OptinMotion.Pulse(Hand.Rect);
    }

    /// <summary>
    /// The first matching case takes the tap, so the effects come before the way back, and the
    /// plain yes is what remains.
    /// </summary>
    public void OnOptionYes()
    {
        if (OptinMotion.CheersYes)
        {
            PlayEmojiParticles(option: true);
        }
        else if (Controller.HasExtra(Extras.HappyThumbsUp))
        {
            // The controller hears of the yes only when the wink is over.
            OptinMotion.Wink(WinkEmoji).Then(static () => Controller.OnClickedYes(isDelayedClose: false));
        }
        else if (_hasTransitioned)
        {
            // The button reads BackLabel here, so the tap is no answer. Refresh clears the flag,
            // and the next tap can be a real yes.
            Refresh();
            Controller.OnClickedMoreInfoBack();
        }
        else
        {
            Controller.OnClickedYes(isDelayedClose: false);
        }
    }

    /// <summary>
    /// With a more-info extra the first no is not reported as a no: it changes the page and hides
    /// its own button. Without one, it goes to the sad face or straight to the controller.
    /// </summary>
    public void OnOptionNo()
    {
        if (Configured(Extras.MoreInfoTransition) is { } moreInfo)
        {
            (YesButton.Text, DescText.Text, _hasTransitioned) = (BackLabel, moreInfo.Text, true);
            NoButton.Hide();
            Hand.Hide();
            Controller.OnClickedMoreInfo();
        }

        // Runs after the page change too, so the sad face can accompany it. The flag, already true
        // by then, holds back OnClickedNo.
        if (Controller.HasExtra(Extras.SadFaceParticle))
            PlayEmojiParticles(option: false);
        else if (!_hasTransitioned)
            Controller.OnClickedNo();
    }

    public void OnXButtonClick() => Controller.OnClickedX();

    /// <summary>
    /// Each answer has its own image and face, while the two emitters are shared.
    /// </summary>
    public void PlayEmojiParticles(bool option)
    {
        var (emoji, face) = option ? (ThumbsUpEmoji, HappyEmojiSprite) : (PensiveEmoji, PensiveEmojiSprite);
        OptinMotion.React(option, emoji, face, ConfettiParticle, EmojiParticle);
    }

    /// <summary>
    /// Sets every piece for both looks, so switching from stylized to plain leaves no part of the
    /// old look behind.
    /// </summary>
    private void ApplyLook(bool isStylized)
    {
        BackgroundImage.Sprite = isStylized ? StylizedBackgroundSprite : NonStylizedBackgroundSprite;
        ButtonImage.Sprite = isStylized ? StylizedButtonSprite : NonStylizedButtonSprite;
        TopIconImage.Sprite = isStylized ? StylizedIconSprite : NonStylizedIconSprite;
        DescText.Color = isStylized ? StylizedText : PlainDescription;
        YesButton.Color = isStylized ? StylizedText : Color.White;
        NoButton.Color = isStylized ? StylizedText : PlainNo;
    }
}
