/*
 * Builds a window that hangs on a wall, with a picture for its view and a rolled blind in front,
 * and holds the frame shape that the other hanging props share.
 */
namespace Tarrowin.Content.Office;

public static partial class Props
{
    /// <summary>Hangs, so the wall needs no hole. The sill reaches 1.2 into the room.</summary>
    public static SceneObject Window(float width = 12, float height = 10, Color? blind = null)
    {
        var cloth = blind ?? Palette.Sun;
        // The blind's cloth is centred at 0.42 of the height and is 0.14 of it tall, so its lower
        // edge falls at 0.35, where the thin rod goes. The view is larger than the opening, 11.4
        // against 10.9 across, so its edges end inside the frame.
        return Prop("Window")
            .Piece(Frame(width, height, 0.55f, 0.6f), Palette.Paper)
            .Piece(RoundedBox(0.32f, height - 0.6f, 0.36f), Palette.Paper, at: (0, 0, -0.2f))
            .Piece(RoundedBox(width + 1, 0.45f, 1.2f), Palette.Paper, at: (0, -height / 2, -0.6f))
            .Piece(RoundedBox(width - 0.4f, height * 0.14f, 0.14f), cloth, at: (0, height * 0.42f, -0.7f))
            .Piece(Capsule(0.38f, width + 0.3f).In(Detail.Medium), cloth.Dark(0.1f), at: (0, height / 2, -0.8f), roll: 90)
            .Piece(Capsule(0.14f, width - 0.2f).In(Detail.Low), cloth.Dark(0.1f), at: (0, height * 0.35f, -0.7f), roll: 90)
            .Piece(Panel(width - 0.6f, height - 0.6f), Artwork.CityView, at: (0, 0, -0.05f));
    }

    /// <summary>A picture frame with its back on the origin.</summary>
    private static Shape Frame(float width, float height, float bar, float depth)
    {
        var opening = Outline.RoundedRect(width - 2 * bar, height - 2 * bar, bar * 0.4f);
        // Moved by half its depth, the frame runs from z 0 to -depth, so a panel shows only if its
        // z lies between those.
        return Extrude(Outline.RoundedRect(width, height, bar).WithHole(opening), depth, bar * 0.3f).Moved(0, 0, -depth / 2);
    }
}
