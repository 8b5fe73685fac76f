/*
 * Member names complete the texture path in Artwork.Of, as in PosterCat, so renaming one changes
 * the picture loaded.
 */
namespace Tarrowin.Content.Office;

public enum PosterPicture
{
    Mountains,
    Rocket,
    Cat,
    Coffee,
}
