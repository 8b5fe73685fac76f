/*
 * Plays the closing animation of the mail list in three timed stages: a scroll to the top, a pulse
 * that starts a little later on each active mail, and the caller's callback.
 */
namespace InboxCleanLevel.Logic;

public static class MailsAnimationStrategy
{
    private const float ScrollSeconds = 0.2f;
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.175f;
    private const float PulseInterval = 0.05f;
    private const float RestSeconds = 0.5f;

    /// <summary>Scrolls to the top, and sends a ripple down the mails that are left.</summary>
    public static void PlayWinAnimation(MailContainer container, Action onComplete)
    {
        var list = container._scrollRect;
        Tween.Of(list, () => list.NormalizedPosition, position => list.NormalizedPosition = position, 1f, ScrollSeconds);
        Tween.After(ScrollSeconds, Ripple).Unscaled().TiedTo(container);

        void Ripple()
        {
            // The timer and the scroll tween run separately, so the end position is set outright
            // before the pulses begin.
            list.NormalizedPosition = 1;
            MailContainer.EnableScroll = false;

            var mails = MailContainer.ActiveMails;
            foreach (var (i, mail) in mails.Index())
                mail.Transform.ScaleTo(PulseScale, PulseSeconds).ThereAndBack().Delayed(i * PulseInterval)
                    .Then(() => Haptics.Play(Haptic.Light));
            // The wait grows with the list: 4 mails give 4 * 0.05 + 0.5 = 0.7 s, while the last
            // pulse starts at 0.15 s. With no mails left the callback still comes, after 0.5 s.
            Tween.After(mails.Count * PulseInterval + RestSeconds, onComplete).Unscaled().TiedTo(container);
        }
    }
}
