/*
 * Stays hidden until a level is won, then pops in a clip and its bubble and hides both again after
 * a set time.
 */
using BeadSortLevel.Controller;

namespace BeadSortLevel.UI;

/// <summary>A clip that pops up to say well done.</summary>
public sealed class WinScreen : Component
{
    private const float PopSeconds = 0.3f;
    private const float BubbleDelay = 0.25f;
    private const float StaySeconds = 1.5f;

    internal UiRect _clip = null!;
    internal UiRect _bubble = null!;

    protected override void OnEnable()
    {
        Hide();
        LevelController.OnLevelEnded += LevelController_OnLevelEnded;
    }

    protected override void OnDisable() => LevelController.OnLevelEnded -= LevelController_OnLevelEnded;

    public void Show()
    {
        _clip.PopIn(PopSeconds);
        // Starts 0.25 seconds after the clip and is full at 0.55.
        _bubble.PopIn(PopSeconds).Delayed(BubbleDelay);
    }

    public void Hide()
    {
        _clip.Owner.SetActive(false);
        _bubble.Owner.SetActive(false);
    }

    private void LevelController_OnLevelEnded(int levelIndex, bool isSuccessful)
    {
        if (!isSuccessful)
            return;

        Show();
        // Counted from the start of the pop, and in unscaled time, so slowed or paused game time
        // does not hold it up.
        Tween.After(StaySeconds, Hide).Unscaled().TiedTo(this);
    }
}
