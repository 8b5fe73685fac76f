/*
 * Runs the screen shown after a loss: Show activates it and pops its parts in, and the retry click
 * hides it and has the level controller build the level again.
 */
using Core.Controllers;
using InboxCleanLevel.Controller;

namespace InboxCleanLevel.UI;

/// <summary>A face that shakes its head over the deleted mail, and the retry button.</summary>
public sealed class FailScreen : Component
{
    private const float PopSeconds = 0.3f;
    private const float PopDelay = 0.15f;
    private const float EmojiScale = 1.25f;
    private const float ShakeDegrees = 35;
    private const float ShakeSeconds = 1;
    private const float ShakePause = 1.25f;

    internal UiRect _retryButton = null!;
    internal UiRect _emoji = null!;
    internal UiRect _failInfo = null!;
    internal Curve _curve = null!;

    public void Show()
    {
        Owner.SetActive(true);
        // A previous showing may have left the face turned in mid-shake, so each one starts
        // upright.
        _emoji.LocalRotation = Quaternion.Identity;
        // The endless shake is built only once the pop-in is over, so the face does not turn while
        // it is still growing.
        _emoji.PopIn(PopSeconds, EmojiScale).Then(() => new Sequence()
            .Next(_emoji.SpinLocalTo(new Vector3(0, 0, ShakeDegrees), ShakeSeconds).Eased(_curve))
            .Pause(ShakePause)
            .Forever());
        _failInfo.PopIn(PopSeconds).Delayed(PopDelay);
        _retryButton.PopIn(PopSeconds).Delayed(PopDelay);
    }

    public void Hide()
    {
        Owner.SetActive(false);
        _retryButton.Owner.SetActive(false);
    }

    public void OnRetryButtonClicked()
    {
        // Once the level has ended for good, a late click neither hides the screen nor asks for a
        // retry.
        if (LevelScope.HasEnded)
            return;

        Hide();
        LevelController.Retry();
    }
}
