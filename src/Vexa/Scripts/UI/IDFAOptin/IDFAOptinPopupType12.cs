/*
 * Feeds button taps to a TapMeter, which fills a single bar and is handed UpdateProgressBar to
 * redraw it. OnFrame lets the progress decay between taps, at the rate that Refresh has the meter
 * read.
 */
using static Vexa.UI.IDFAOptin.IDFAOptinUI;
using static Vexa.UI.IDFAOptin.OptinContent;

namespace Vexa.UI.IDFAOptin;

/// <summary>Popup type 16: tapping fills a plain bar, and enough taps are a yes.</summary>
public sealed class IDFAOptinPopupType12 : Component
{
    internal Label TitleText = null!;
    internal Label DescText = null!;
    internal Label ButtonText = null!;
    internal UiRect Hand = null!;
    internal Image ProgressBarImage = null!;

    private readonly TapMeter _meter;
    private Tween? _handSeq;

    public IDFAOptinPopupType12() => _meter = new TapMeter(UpdateProgressBar);

    protected override void OnFrame() => _meter.Decay();

    public void Refresh()
    {
        if (Controller.HasExtra(Extras.Hand))
            AnimateHand();
        _meter.ReadDecay();
        SetTexts(MainText);
    }

    public void SetTexts(int textId) => Fill(textId, TitleText, DescText, ButtonText);

    /// <summary>
    /// The yes that enough taps add up to asks for no delay in closing, in contrast to popup type
    /// 11.
    /// </summary>
    public void OnButtonClick() => _meter.Tap(isDelayedClose: false);

    public void UpdateProgressBar() => _meter.ShowOn(ProgressBarImage);

    public void AnimateHand() => _handSeq = OptinMotion.Pulse(Hand);
}
