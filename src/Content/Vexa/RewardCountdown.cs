/*
 * Redraws a rewarded ad's countdown from its FullScreenAd each frame, and swaps the leave button
 * for the claim button at zero.
 */
using Tarrowin.Services;

namespace Tarrowin.Content.Sdk;

/// <summary>Shows how long a rewarded ad still has to be watched, and then offers its reward.</summary>
internal sealed class RewardCountdown(FullScreenAd ad) : Component
{
    public Label Title = null!;
    public Image Progress = null!;
    public required SceneObject LeaveButton;
    public required SceneObject ClaimButton;

    /// <summary>
    /// Differs from a count of zero or more, so the first frame sets text and buttons.
    /// </summary>
    private int _secondsShown = -1;

    protected override void OnFrame()
    {
        Progress.Fill = 1 - ad.SecondsLeft / ad.SecondsToReward;

        // Rounded up, so 0.2 seconds left still shows 1.
        var seconds = (int)MathF.Ceiling(ad.SecondsLeft);
        if (seconds == _secondsShown)
        {
            return;
        }

        _secondsShown = seconds;
        Title.Text = seconds > 0 ? $"Reward in {seconds}" : "Reward earned!";
        Title.Transform.LocalScale = new Vector3(1.12f);
        Title.Transform.ScaleTo(1, 0.25f).Eased(Ease.OutBack).Unscaled();
        LeaveButton.SetActive(seconds > 0);
        ClaimButton.SetActive(seconds == 0);
    }
}
