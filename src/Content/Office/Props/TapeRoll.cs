namespace Tarrowin.Content.Office;

public static partial class Props
{
    /// <summary>1.1 x 0.4 x 1.1, lying flat.</summary>
    public static SceneObject TapeRoll(Color? color = null) => Prop("Tape roll")
        .Piece(Washer(0.55f, 0.33f, 0.38f, 0.07f), color ?? Palette.Sky, at: (0, 0.2f, 0))
        .Piece(Washer(0.36f, 0.29f, 0.4f, 0.02f), Palette.Paper, at: (0, 0.2f, 0));
}
