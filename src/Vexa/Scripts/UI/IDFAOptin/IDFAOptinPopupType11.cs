/*
 * Turns taps into progress and draws it as a bar, a sliding marker and a percentage. The button
 * feeds taps to the TapMeter and each frame lets it decay, while the meter is given
 * UpdateProgressBar as its way to redraw. Refresh has to bring the meter back to its start and
 * read the decay before the popup is used again.
 */
using static Vexa.UI.IDFAOptin.IDFAOptinUI;
using static Vexa.UI.IDFAOptin.OptinContent;

namespace Vexa.UI.IDFAOptin;

/// <summary>Popup type 15: tapping fills a bar with a marker and a percentage, and enough taps are a yes.</summary>
public sealed class IDFAOptinPopupType11 : Component
{
    private const float StickTravel = 775;
    private const float StickStart = -10;

    internal Label TitleText = null!;
    internal Label DescText = null!;
    internal Image ProgressBarImage = null!;
    internal UiRect Stick = null!;
    internal Label ProgressBarText = null!;
    internal Label ButtonText = null!;
    internal UiRect Hand = null!;
    internal UiRect DiamondIcon = null!;

    private readonly TapMeter _meter;
    private Tween? _handSeq;
    private Tween? _diamondSeq;
    private Tween? _stickTween;

    public IDFAOptinPopupType11() => _meter = new TapMeter(UpdateProgressBar);

    protected override void OnFrame() => _meter.Decay();

    public void Refresh()
    {
        Hand.Hide();
        DiamondIcon.Hide();
        _meter.Reset();
        // A slide still running would go on moving the marker after the reset.
        _stickTween?.Stop();

        if (Controller.HasExtra(Extras.Hand))
            AnimateHand();
        if (Controller.HasExtra(Extras.DiamondIcon))
            AnimateDiamond();
        _meter.ReadDecay();
        SetTexts(MainText);
    }

    public void SetTexts(int textId) => Fill(textId, TitleText, DescText, ButtonText);

    /// <summary>
    /// Asks for a delayed close, unlike popup type 12.
    /// </summary>
    public void OnButtonClick() => _meter.Tap(isDelayedClose: true);

    public void UpdateProgressBar()
    {
        _meter.ShowOn(ProgressBarImage);
        _stickTween?.Stop();
        // The marker runs from -10 to 765: at half progress it goes to 775 * 0.5 - 10 = 377.5. The
        // old slide is stopped first so that two tweens never pull at it.
        _stickTween = Stick.SlideTo(Axis.X, StickTravel * _meter.Progress + StickStart, TapMeter.FillSeconds);
        // The cast cuts off the fraction, so 0.456 reads 45% and 100% appears only when the bar is
        // full.
        ProgressBarText.Text = $"{(int)(_meter.Progress * 100)}%";
    }

    public void AnimateHand() => _handSeq = OptinMotion.Pulse(Hand);

    public void AnimateDiamond() => _diamondSeq = OptinMotion.Pulse(DiamondIcon);
}
