/*
 * Builds an open laptop: a flat base with touchpad and keys, and a lid that leans back from the
 * hinge. The lid's shell, bezel, badge and picture share one hinge and one lean.
 */
namespace Tarrowin.Content.Office;

public static partial class Props
{
    /// <summary>3.6 x 2.5 x 3.1, open.</summary>
    public static SceneObject Laptop(ScreenPicture picture = ScreenPicture.Mail, Color? color = null)
    {
        const float deck = 0.18f, lean = 16;
        var shell = color ?? Palette.Steel;
        // Lid pieces are first moved up from the origin, then turned here, so they swing as one.
        // Their small z offsets set the order: bezel at -0.07, picture in front at -0.08.
        var hinge = new Vector3(0, deck - 0.03f, 1.15f);
        var laptop = Prop("Laptop")
            .Piece(Slab(Outline.RoundedRect(3.6f, 2.5f, 0.22f), deck), shell, at: (0, deck / 2, 0))
            .Piece(Patch(1.2f, 0.62f, 0.1f), shell.Light(0.45f), at: (0, deck + PrintLift, -0.78f))
            .Piece(Extrude(Outline.RoundedRect(3.6f, 2.4f, 0.22f), 0.12f).Moved(0, 1.2f, 0), shell, hinge, pitch: lean)
            .Piece(Panel(3.42f, 2.2f, 0.15f).Moved(0, 1.22f, -0.07f), Palette.Ink, hinge, pitch: lean)
            .Piece(Panel(Outline.Circle(0.3f)).Turned(yaw: 180).Moved(0, 1.25f, 0.07f), Palette.Paper, hinge, pitch: lean)
            .Piece(Panel(3.2f, 2, 0.06f).Moved(0, 1.23f, -0.08f), Artwork.Of(picture), hinge, pitch: lean);
        var key = Patch(0.26f, 0.25f, 0.05f).In(new Detail(1));
        for (int row = 0; row < 4; row++)
            laptop.Row(10, step: (0.31f, 0, 0), key, Palette.Slate, at: (0, deck + PrintLift, -0.18f + row * 0.31f));
        return laptop;
    }
}
