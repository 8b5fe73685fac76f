/*
 * Names the self-lit pictures that Artwork.Of loads, Bars from Office/Pictures/ScreenBars, so
 * names must match the textures.
 */
namespace Tarrowin.Content.Office;

public enum ScreenPicture
{
    Bars,
    Pie,
    Trend,
    Mail,
    Table,
    Desktop,
}
