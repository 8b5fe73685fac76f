/*
 * Hides the delete hint when a level ends and, if it was lost, moves the mails out and shrinks the
 * title before showing the fail screen. After a win the inbox stays where it is.
 */
using InboxCleanLevel.UI;

namespace InboxCleanLevel.Controller;

/// <summary>After a loss, clears the inbox off the screen to make room for the bad news.</summary>
public sealed class UiController : Component
{
    private const float OffScreenX = -1024;
    private const float ExitSeconds = 0.3f;

    internal UiRect _title = null!;
    internal UiRect _deleteInfo = null!;
    internal UiRect _scrollContent = null!;
    internal FailScreen _failScreen = null!;

    protected override void OnEnable() => LevelController.OnLevelEnded += LevelController_OnLevelEnded;

    protected override void OnDisable() => LevelController.OnLevelEnded -= LevelController_OnLevelEnded;

    private void LevelController_OnLevelEnded(int levelIndex, bool isSuccessful)
    {
        _deleteInfo.Owner.SetActive(false);
        if (isSuccessful)
            return;

        _scrollContent.SlideTo(Axis.X, OffScreenX, ExitSeconds);
        // The slide and the shrink both take 0.3 seconds, so the end of one serves for both, and
        // the objects are switched off only then.
        _title.ScaleTo(0, ExitSeconds).Then(() =>
        {
            _title.Owner.SetActive(false);
            _scrollContent.Owner.SetActive(false);
            _failScreen.Show();
        });
    }
}
