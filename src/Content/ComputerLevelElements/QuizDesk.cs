/*
 * Puts a quiz level together and connects its parts. Build makes the screen, the computer and the
 * finish controller first, then hands the screen to QuizMonitor and the computer to Keypad, which
 * fill in their remaining fields. An answer leaves the computer through one event, which both the
 * screen and the finish controller hear. CheckItem is the template for the marks in the progress
 * strip.
 */
using ComputerLevel.Controller;
using ComputerLevel.Logic;
using ComputerLevel.View;
using Tarrowin.Content.Shell;
using Tarrowin.Content.UI;

namespace Tarrowin.Content.Computing;

/// <summary>A whole level: the desk, the computer on it, the progress strip and the confetti. The desk's top is at y 0.</summary>
internal static class QuizDesk
{
    /// <summary>
    /// One style serves the emitters of all desks, so a change made to it while playing would show
    /// in each of them.
    /// </summary>
    private static readonly ParticleStyle Confetti = new()
    {
        Burst = 70,
        Duration = 0,
        Life = (0.9f, 1.4f),
        Spread = (10, 70),
        Speed = (5, 13),
        Gravity = 12,
        Drag = 1.4f,
        Size = (0.22f, 0.36f),
        Spin = (180, 540),
        Tumbles = true,
        Colors = [Palette.Coral, Palette.Sun, Palette.Mint, Palette.Sky],
    };

    public static SceneObject Build(DeskStyle style, Template checkItem)
    {
        var screen = new ComputerScreen();
        var computer = new Computer { _screen = screen };
        var finish = new LevelFinishController();
        computer._onAnswer.Bind(screen.Computer_OnAnswer);
        computer._onAnswer.Bind(finish.Computer_OnAnswer);
        var confetti = new ParticleEmitter { Style = Confetti };

        // The camera stands at z -22.4, so smaller z is nearer the player: the keypad at -3.3
        // comes before the monitor at 2.6.
        return new SceneObject("Quiz desk")
            .SeenBy(new LevelView(), from: (0, 25, -22.4f), lookingAt: (0, 2.6f, 0.2f), fieldOfView: 35, lightAngles: (58, 28, 0))
            .With(computer)
            .With(finish)
            .With(
                Room(style),
                QuizMonitor.Build(screen, style).At(0, 0, 2.6f),
                Keypad.Build(computer, style).At(0, 0, -3.3f),
                new SceneObject("Confetti").At(0, 5, 1.5f).With(confetti).With(new ConfettiView { _particle = confetti }),
                Ui.Screen("Progress", SortOrders.MiniGame).With(
                    Ui.Row("Strip", spacing: 26).Sized(420, 110).FromTop(240)
                        .With(new LevelProgressView { _checkItemPrefab = checkItem })));
    }

    /// <summary>
    /// Both marks lie over the same hollow and start hidden. The view gets a reference to each, so
    /// it can show the one that fits the answer.
    /// </summary>
    public static SceneObject CheckItem()
    {
        var item = new CheckItemView();
        return Ui.Panel("Check item", Palette.Paper, radius: 50).Sized(100, 100).With(item).With(
            Ui.Panel("Hollow", Palette.Steel, radius: 40).Sized(76, 76),
            Mark(Icons.Check, Palette.Mint).Keep(out item._correctCheckImage),
            Mark(Icons.Cross, Palette.Coral).Keep(out item._wrongCheckImage));

        static SceneObject Mark(Sprite icon, Color color) =>
            Ui.Panel("Mark", color, radius: 42).Sized(84, 84).With(Ui.Icon(icon, 56)).PoppingUp().Inactive();
    }

    /// <summary>
    /// Baked as one, so only things that stay still belong here; the keypad and monitor are kept
    /// outside. The desk is lowered by its own height to bring its top to y 0, and its back edge at
    /// z 6.3 stops just short of the wall at 6.4.
    /// </summary>
    private static SceneObject Room(DeskStyle style) => Prop("Room")
        .With(Props.Desk(22, 17, top: style.Top), at: (0, -Props.DeskHeight, -2.2f))
        .With(Props.DeskMat(8.7f, 8.3f, style.Mat), at: (0, 0, -3.3f))
        .With(Props.Wall(30, 30, style.Wall), at: (0, -Props.DeskHeight, 6.4f))
        .With(style.Clutter())
        .Baked();
}
