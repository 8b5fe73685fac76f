/*
 * Polls the keyboard each frame and turns key presses into requests to the PopupManager, one pair
 * of keys for each sample class. It also logs the manager's reports of popups that have opened or
 * closed.
 */
using Tilwick.PopupSystem.Scripts;

namespace Tilwick.PopupSystem.Examples;

/// <summary>Opens and closes the sample popups by key.</summary>
public sealed class SampleUiController : Component
{
    internal PopupManager _popupManager = null!;

    protected override void OnWake()
    {
        _popupManager.OnOpened += popup => GameLog.Info($"[SampleUiController] => PopupManager_OnOpened: {popup.FullName}");
        _popupManager.OnClosed += popup => GameLog.Info($"[SampleUiController] => PopupManager_OnClosed: {popup.FullName}");
    }

    protected override void OnFrame()
    {
        Drive<SampleOptionsPopup>(open: Key.Q, close: Key.W);
        Drive<SamplePausePopup>(open: Key.E, close: Key.R);
        Drive<SampleWinPopup>(open: Key.T, close: Key.Y);
    }

    private void Drive<T>(Key open, Key close) where T : Popup
    {
        if (Keyboard.WentDown(open))
            _popupManager.Open<T>();
        // The manager ignores this unless a T is on top, so a covered popup stays open.
        if (Keyboard.WentDown(close))
            _popupManager.Close<T>();
    }
}
