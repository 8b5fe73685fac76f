using Core.View;
using LevelFrame;
using Tarrowin.Content.UI;

namespace Tarrowin.Content.Shell;

/// <summary>What the controller-style mini-games all build.</summary>
public static class FramePieces
{
    /// <summary>Gives a level's root the view that places the camera and the light, with an anchor for each.</summary>
    public static SceneObject SeenBy(
        this SceneObject level, CameraAndLightPlacer view, Xyz from, Xyz lookingAt, float fieldOfView, Xyz lightAngles)
    {
        var (camera, light) = (new SceneObject("Camera anchor").At(from), new SceneObject("Light anchor"));
        camera.Transform.LookAt(lookingAt);
        light.Transform.LocalEulerAngles = lightAngles;

        view._cameraTransform = camera.Transform;
        view._cameraFieldOfView = fieldOfView;
        view._lightTransform = light.Transform;
        view._lightColor = Color.White;
        view._lightIntensity = 1;
        return level.With(view).With(camera, light);
    }

    /// <summary>The hidden fail screen, with a banner that shows a term. It belongs under the mini-game's entry.</summary>
    public static SceneObject FailScreen<TController>(FailScreenBase<TController> screen, string term)
        where TController : LevelControllerBase<TController>, new()
    {
        var banner = Ui.Group("Message").With(RetryPanel.MissPicture(), RetryPanel.Banner("").Translated(term));
        var retry = RetryPanel.RetryButton(screen.OnRetryButtonClicked);
        screen._banner = banner.Rect;
        screen._retryButton = retry.Transform;
        return Ui.Screen("Fail screen", SortOrders.MiniGame).With(screen).With(RetryPanel.Veil(), banner, retry).Inactive();
    }

    /// <summary>Gives a mini-game's entry its fail screen and the controller that shows it.</summary>
    public static SceneObject WithFailScreen<TController>(
        this SceneObject entry, UiControllerBase<TController> controller, FailScreenBase<TController> screen, string term)
        where TController : LevelControllerBase<TController>, new()
    {
        controller._failScreen = screen;
        return entry.With(controller).With(FailScreen(screen, term));
    }
}
