/*
 * Animates one reusable label for NoticeManager. Setup fills it, AnimateIn fades and raises it,
 * AnimateOut fades it away, and Clear readies it for the next message. The rise lasts longer than
 * the fade-in, so the end of the rise reports that the entrance is done.
 */
using Tilwick.Extensions;

namespace Tilwick.NoticeSystem;

/// <summary>A line of text that rises as it fades in, and then fades out.</summary>
public sealed class DefaultNoticeItem : BaseNoticeItem
{
    private const float FadeSeconds = 0.375f;
    private const float RiseSeconds = 0.75f;
    private const float Rise = 50;

    internal Label _messageText = null!;
    internal Dictionary<NoticeType, Color> _noticeTypeColors = [];

    private Tween? _move;
    private Tween? _fade;

    public override void Setup(string message, NoticeType noticeType)
    {
        _messageText.Text = message;
        _messageText.Color = _noticeTypeColors[noticeType];
    }

    public override void Clear()
    {
        // Dropped before the move is completed, so that its callback finds no listener and cannot
        // start the fade-out.
        RemoveAllListeners();
        Owner.SetActive(false);
        _move.SafeComplete();

        // Left running, it would go on fading the next notice.
        _fade?.Stop();
    }

    public override void AnimateIn()
    {
        Owner.SetActive(true);
        _messageText.Alpha = 0;
        _fade = _messageText.FadeTo(1, FadeSeconds);
        _move = RectTransform.SlideTo(Axis.Y, RectTransform.AnchoredPosition.Y + Rise, RiseSeconds)
            .Then(() => OnAnimateInCompleted.SafeInvoke());
    }

    public override void AnimateOut() =>
        _fade = _messageText.FadeTo(0, FadeSeconds).Then(() => OnAnimateOutCompleted.SafeInvoke());
}
