namespace Tarrowin.Content.Office;

public static partial class Props
{
    /// <summary>Hangs; 4.5 x 6.</summary>
    public static SceneObject Poster(PosterPicture picture = PosterPicture.Mountains, Color? frame = null) => Prop("Poster")
        .Piece(Frame(4.5f, 6, 0.28f, 0.3f), frame ?? Palette.Paper)
        .Piece(Panel(4.1f, 5.6f), Artwork.Of(picture), at: (0, 0, -0.12f));
}
