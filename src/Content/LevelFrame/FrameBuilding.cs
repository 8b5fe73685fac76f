using LevelFrame;
using Tarrowin.Content.UI;

namespace Tarrowin.Content;

/// <summary>The pieces that the controller-style mini-games share.</summary>
internal static class FrameBuilding
{
    /// <summary>Gives a mini-game's entry its fail screen, shut, and the controller that opens it.</summary>
    public static SceneObject WithFailScreen<TController>(
        this SceneObject entry, UiControllerBase<TController> controller, FailScreenBase<TController> screen, string bannerTerm)
        where TController : LevelControllerBase<TController>, new()
    {
        var banner = RetryPanel.Banner("").Translated(bannerTerm).With(RetryPanel.MissPicture().FromCenter(0, 310));
        var button = RetryPanel.RetryButton(screen.OnRetryButtonClicked);
        screen._banner = banner.Rect;
        screen._retryButton = button.Transform;
        controller._failScreen = screen;

        return entry.With(controller).With(
            Ui.Screen("Fail Screen", SortOrders.MiniGame + 1).With(RetryPanel.Veil(), banner, button).With(screen).Inactive());
    }
}
