/*
 * Builds two separate effects: confetti from both sides of the screen, and a full cover for
 * transitions. Both cannons share one particle style and differ in origin and lean. The view holds
 * only the left emitter, while the right one sits on a child object.
 */
using Core.View;
using Tarrowin.Content.Office;
using Tarrowin.Content.UI;

namespace Tarrowin.Content.Shell;

/// <summary>What greets a win, and what hides the change of level.</summary>
internal static class LevelEffects
{
    private static readonly ParticleStyle Scraps = new()
    {
        Burst = 80,
        Duration = 0,
        Life = (1.5f, 2.1f),
        Spread = (0, 22),
        Speed = (1300, 5000),
        Gravity = 1250,
        Drag = 2.1f,
        Size = (32, 52),
        Aspect = 0.6f,
        Spin = (180, 540),
        Tumbles = true,
        Colors = [Palette.Coral, Palette.Sun, Palette.Mint, Palette.Sky, Palette.Grape, Palette.Rose, Palette.Paper],
    };

    /// <summary>Two cannons at the screen's edges. They draw over the UI, so no mini-game's camera can miss them.</summary>
    public static SceneObject Confetti()
    {
        var left = Cannon(screenX: 0, lean: 0.42f);
        return new SceneObject("Confetti")
            .With(left)
            .With(new ConfettiBlastView { _particle = left })
            .With(new SceneObject("Right Cannon").With(Cannon(screenX: 1, lean: -0.42f)));
    }

    /// <summary>
    /// The cover's image starts disabled, so nothing is hidden until it is switched on. Its order
    /// puts it above the panels and the rating question, which stands at Panels + 10.
    /// </summary>
    public static SceneObject Fade() => Ui.Screen("Transition", SortOrders.Panels + 50)
        .With(Ui.Group("Cover").With(new Image { Color = Palette.Aqua, IsEnabled = false }).Keep(out Image cover))
        .With(new TransitionView { _image = cover });

    /// <summary>
    /// The with expression copies the shared style, so each cannon gets its own direction. A lean
    /// of 0.42 normalises to about (0.39, 0.92, 0), roughly 23 degrees off vertical towards the
    /// middle.
    /// </summary>
    private static ParticleEmitter Cannon(float screenX, float lean) => new()
    {
        ScreenOrigin = new Vector2(screenX, 0.2f),
        Style = Scraps with { Direction = Vector3.Normalize(new Vector3(lean, 1, 0)) },
    };
}
