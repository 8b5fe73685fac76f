/*
 * Builds the loading scene: localisation, a camera, the title screen and the scene loader. The
 * title is a stack of pictures, most of them floating, with a progress bar whose fill is handed to
 * the splash view. Floating gives each moving thing its own animator, and Juggled adds the size,
 * place and tilt that the small props share.
 */
using Core.Controllers;
using Core.View;
using Tarrowin.Content.Office;
using Tarrowin.Content.UI;

namespace Tarrowin.Content.Shell;

/// <summary>The title: a clerk who juggles the day's work, over the loading bar.</summary>
internal static class SplashScene
{
    // The title's view starts before the loader, because consent can arrive inside the loader's first step.
    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Localization").With(new LocalizationController()),
        new SceneObject("Camera").With(new Camera { Background = Palette.Aqua }),
        Title(),
        new SceneObject("Scene Loader").With(new SceneLoader()),
    ];

    /// <summary>
    /// The bar has to be built before the view is added, because building it is what yields the
    /// fill.
    /// </summary>
    private static SceneObject Title() => Ui.Screen("Title", sortOrder: 0)
        .With(
            Ui.Group("Room").With(new Image { Sprite = ShellPack.Picture("TitleRoom") }),
            Floating(Ui.Picture("Logo", ShellPack.Picture("Logo"), 1010, 350).FromCenter(0, 570), seconds: 3.2f, sway: 0.8f),
            Juggled("TitleSheet", x: -385, y: 110, tilt: 20, seconds: 1.7f),
            Juggled("TitleFloppy", x: -212, y: 258, tilt: 14, seconds: 2.1f),
            Juggled("TitleStamp", x: 8, y: 296, tilt: -12, seconds: 1.5f),
            Juggled("TitleCoin", x: 218, y: 252, tilt: -16, seconds: 1.9f),
            Juggled("TitleLetter", x: 382, y: 110, tilt: -22, seconds: 2.3f),
            Ui.ProgressBar("Bar", Palette.Sun, out var fill, width: 760).FromBottom(230),
            Ui.Text("", size: 46, Palette.Paper).Translated(LocalizedTerms.Common_Loading).FromBottom(146))
        .With(new SplashScreenView { fillImage = fill });

    /// <summary>
    /// The callers pass five different durations, from 1.5 to 2.3 seconds, so the props drift out
    /// of step instead of bobbing as one.
    /// </summary>
    private static SceneObject Juggled(string picture, float x, float y, float tilt, float seconds) =>
        Floating(Ui.Picture(picture, ShellPack.Picture(picture), 200, 200).FromCenter(x, y).Turned(roll: tilt), seconds, sway: 9);

    /// <summary>
    /// Wraps nothing: it adds the animator to the thing itself and returns that same object.
    /// </summary>
    private static SceneObject Floating(SceneObject thing, float seconds, float sway)
    {
        var animator = new Animator { IgnoresTimeScale = true };
        // The first and last keys are equal, so the loop closes without a jump. For the logo's 3.2
        // seconds, the high point of 14 comes at 1.6 and the low one of -10 at both ends.
        animator.Add(new Clip("Float", seconds).Looping()
            .Move(thing, Axis.Y, (0, -10), (seconds / 2, 14), (seconds, -10))
            .Roll(thing, (0, -sway), (seconds / 2, sway), (seconds, -sway)));
        return thing.With(animator);
    }
}
