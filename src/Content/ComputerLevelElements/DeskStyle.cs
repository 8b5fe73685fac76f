/*
 * Lists the three looks of the quiz desk, which QuizDesk, Keypad and QuizMonitor read while they
 * build. The parts keep their shape, and only the colours, the depth of the monitor's back and the
 * loose things around it differ.
 */
namespace Tarrowin.Content.Computing;

/// <summary>What sets one desk apart from the next.</summary>
/// <param name="Bulk">How deep the monitor's back is.</param>
/// <param name="Clutter">What stands around the computer; the desk's top is at y 0.</param>
internal sealed record DeskStyle(
    Color Wall, Color Top, Color Mat, Color Casing, Color Screen, Color Keys, Color Note, float Bulk, Func<SceneObject> Clutter)
{
    /// <summary>
    /// Seven colours in a row share one type, so two swapped by mistake still compile: check them
    /// against the record's order. Clutter is a function because this array is made once, while
    /// each room needs props of its own. The player sits towards -z, and the mat ends at z -7.45,
    /// so the items near -8.2 lie in front of it.
    /// </summary>
    public static readonly DeskStyle[] All =
    [
        new(Palette.Grape.Light(0.55f), Palette.Wood, Palette.Grape, Palette.Paper, Palette.Slate, Palette.Sun, Palette.Rose, 2.6f,
            () => Prop("Clutter")
                .With(Props.Mug(Palette.Coral, MugStyle.Heart), at: (3.7f, 0, 2.2f), yaw: 30, scale: 1.2f)
                .With(Props.Cactus(), at: (-4, 0, 2.4f), scale: 0.9f)
                .With(Props.Pencil(), at: (-1.6f, 0, -8.2f), yaw: 78, scale: 1.5f)),
        new(Palette.Sun.Light(0.55f), Palette.Paper, Palette.Aqua, Palette.Coral, Palette.Ink.Light(0.1f), Palette.Paper,
            Palette.Sun, 1,
            () => Prop("Clutter")
                .With(Props.PencilCup(), at: (4, 0, 2.4f))
                .With(Props.TakeawayCup(), at: (-3.9f, 0, 2.2f), scale: 1.2f)
                .With(Props.Pen(), at: (1.8f, 0, -8.2f), yaw: -80, scale: 1.5f)),
        new(Palette.Mint.Light(0.6f), Palette.Cardboard, Palette.Sun.Light(0.3f), Palette.Sky, Palette.Grape.Dark(0.4f),
            Palette.Rose,
            Palette.Mint, 1.8f,
            () => Prop("Clutter")
                .With(Props.Succulent(), at: (3.9f, 0, 2.3f))
                .With(Props.TeaCup(), at: (-3.7f, 0, 2), yaw: 200, scale: 1.1f)
                .With(Props.NotePad(), at: (-2.4f, 0, -8.3f), yaw: 12, scale: 1.3f)),
    ];
}
