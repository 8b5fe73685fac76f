/*
 * Builds a monitor on a stand. The first overload turns a picture into a material and hands it to
 * the second, which does the building.
 */
namespace Tarrowin.Content.Office;

public static partial class Props
{
    /// <summary>5.6 x 4.7 x 1.7. The screen is 5.1 x 3.2, with its middle at y 2.9.</summary>
    public static SceneObject Monitor(ScreenPicture picture = ScreenPicture.Bars, Color? casing = null) =>
        Monitor(Artwork.Of(picture), casing);

    /// <summary>
    /// The casing is 0.32 thick, so its front is at -0.16; the screen and the small light lie one
    /// lift before it.
    /// </summary>
    public static SceneObject Monitor(Material screen, Color? casing = null) => Prop("Monitor")
        .Piece(Slab(Outline.RoundedRect(2.4f, 1.6f, 0.5f), 0.18f), Palette.Steel, at: (0, 0.09f, 0.1f))
        .Piece(RoundedBox(0.7f, 2.4f, 0.22f), Palette.Steel, at: (0, 1.3f, 0.42f), pitch: -4)
        .Piece(Extrude(Outline.RoundedRect(5.6f, 3.75f, 0.32f), 0.32f, 0.12f), casing ?? Palette.Ink, at: (0, 2.86f, 0))
        .Piece(RoundedBox(3.2f, 2, 0.4f, 0.2f), casing ?? Palette.Ink, at: (0, 2.8f, 0.17f))
        .Piece(Panel(Outline.Circle(0.05f)), Palette.Mint, at: (2.3f, 1.17f, -0.16f - PrintLift))
        .Piece(Panel(5.1f, 3.2f, 0.12f), screen, at: (0, 2.9f, -0.16f - PrintLift));
}
