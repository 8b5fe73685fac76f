/*
 * Builds a framed board whose notes each come from one helper that joins a paper prop to its pin,
 * so the two are placed, tilted and scaled together. The finished board is baked once, after the
 * last note.
 */
namespace Tarrowin.Content.Office;

public static partial class Props
{
    /// <summary>Hangs; 9 x 6, with notes pinned to it.</summary>
    public static SceneObject Pinboard() => Prop("Pinboard")
        .Piece(Frame(9, 6, 0.4f, 0.4f), Palette.Wood)
        .Piece(Panel(8.5f, 5.5f), Palette.Cardboard, at: (0, 0, -0.15f))
        .With(Pinned(Sheet(Palette.Coral), 1.3f, Palette.Sky), at: (-2.4f, 0.3f, -0.16f), roll: 4, scale: 1.1f)
        .With(Pinned(StickyNote(), 0.38f, Palette.Coral), at: (0.3f, 1.2f, -0.16f), roll: -8, scale: 1.8f)
        .With(Pinned(StickyNote(Palette.Mint), 0.38f, Palette.Grape), at: (2.6f, 0.9f, -0.16f), roll: 7, scale: 1.8f)
        .With(Pinned(StickyNote(Palette.Rose), 0.38f, Palette.Sun), at: (1.2f, -1.2f, -0.16f), roll: 3, scale: 1.8f)
        .Baked();

    /// <summary>
    /// The pitch stands up a paper that was modelled lying flat. The pin's height is measured
    /// before the caller's scale, so 0.38 at a scale of 1.8 ends up 0.68 above the note's origin.
    /// </summary>
    private static SceneObject Pinned(SceneObject paper, float pinHeight, Color pin) => Prop("Pinned")
        .Piece(Sphere(0.09f).In(Detail.Low), pin, at: (0, pinHeight, -0.08f))
        .With(paper, pitch: -90);
}
