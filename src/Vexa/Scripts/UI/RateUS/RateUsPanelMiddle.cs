using Vexa.Components;
using Vexa.Core;

namespace Vexa.UI.RateUS;

/// <summary>The rating prompt's panel. The game is held while it is up, so all of it moves on real time.</summary>
public sealed class RateUsPanelMiddle : AutoSingletonMono<RateUsPanelMiddle>
{
    private const float ShrinkSeconds = 0.15f;
    private const float FadeSeconds = 0.2f;
    private const float SlideSeconds = 0.3f;
    private const float ReadingSeconds = 0.625f;

    private static readonly Vector2 SlideDistance = new(0, 100);

    internal Label _reviewText = null!;
    internal Button _yesButton = null!;
    internal Button _noButton = null!;

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.R))
            Open(null);

        // No button has answered, so nobody else would let the game go on.
        if (Keyboard.WentDown(Key.T))
            Close(VexaReview.Instance.EnableGameplay);
    }

    /// <summary>Shows the question. The message stays hidden until a yes.</summary>
    public void Open(Action? onComplete = null)
    {
        Owner.SetActive(true);
        _reviewText.Text = VexaGameConfig.Instance.GetStringValueWithOverride(
            VexaGameConfig.GlobalConfigKeys.RateUsText, VexaGameConfig.OverrideGlobalConfigKeys.RateUsText);
        _reviewText.Transform.LocalScale = Vector3.Zero;
    }

    public void Close(Action? onComplete = null)
    {
        Owner.SetActive(false);
        onComplete?.Invoke();
    }

    /// <summary>Swaps the buttons for the message, leaves time to read it, and closes.</summary>
    public void OnYes(Action? onComplete)
    {
        var place = _reviewText.Rect.AnchoredPosition;
        _reviewText.Rect.AnchoredPosition = place - SlideDistance;
        _yesButton.Transform.ScaleTo(0, ShrinkSeconds).Unscaled();
        _noButton.Transform.ScaleTo(0, ShrinkSeconds).Unscaled().Then(() => ShowMessage(place, onComplete));
    }

    private void ShowMessage(Vector2 place, Action? onComplete)
    {
        _reviewText.Transform.LocalScale = Vector3.One;
        _reviewText.Color = _reviewText.Color.WithAlpha(0);
        _reviewText.FadeTo(1, FadeSeconds).Unscaled();
        _reviewText.Rect.SlideTo(place, SlideSeconds).Delayed(FadeSeconds).Unscaled()
            .Then(() => Tween.After(ReadingSeconds, () => Close(onComplete)).Unscaled());
    }
}
