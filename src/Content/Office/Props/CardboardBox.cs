/*
 * Builds a cardboard box in proportion to the given size. The label, its two lines and the two
 * arrows go on the front first, because both states share them. A shut box then gets a solid body
 * and tape, and returns early. An open one gets a hollow tray and four flaps.
 */
namespace Tarrowin.Content.Office;

public static partial class Props
{
    /// <summary>Taped shut, or open with its flaps spread.</summary>
    public static SceneObject CardboardBox(float width = 4.5f, float height = 3.4f, float depth = 3.6f, bool open = false)
    {
        float wall = height * 0.035f, front = -depth / 2 - PrintLift, tape = width * 0.16f;
        var box = Prop("Cardboard box")
            .Piece(Panel(width * 0.28f, height * 0.22f, wall), Palette.Paper, at: (width * 0.27f, height * 0.27f, front))
            .Row(2, step: (0, height * 0.07f, 0), Panel(width * 0.18f, wall * 0.7f), Palette.Slate,
                at: (width * 0.27f, height * 0.27f, front - PrintLift))
            .Row(2, step: (height * 0.16f, 0, 0), Panel(Outline.Arrow(height * 0.13f, height * 0.2f)), Palette.Coffee,
                at: (-width * 0.28f, height * 0.26f, front));
        if (!open)
        {
            // The tape covers the top 30% of the height and stands out 0.02 above, in front and
            // behind, so one block shows on three faces.
            return box
                .Piece(RoundedBox(width, height, depth, wall), Palette.Cardboard, at: (0, height / 2, 0))
                .Piece(RoundedBox(tape, height * 0.3f, depth + 0.04f, wall), Palette.Wood.Light(),
                    at: (0, height * 0.85f + 0.02f, 0));
        }

        float reach = Math.Min(width, depth) * 0.38f;
        // The flap is moved until its hinge edge lies at the origin and only then turned, so it
        // swings about that edge and not about its middle.
        Shape Flap(float length) => RoundedBox(length - wall, wall, reach).Moved(0, 0, reach / 2 - wall / 2).Turned(pitch: -28);
        return box
            .Piece(Tray(width, height, depth, wall), Palette.Cardboard)
            .Around(2, Flap(width).Moved(0, 0, depth / 2), Palette.Cardboard.Light(0.15f), at: (0, height - wall / 2, 0))
            .Pair(Flap(depth), Palette.Cardboard.Light(0.15f), at: (width / 2, height - wall / 2, 0), yaw: 90);
    }
}
