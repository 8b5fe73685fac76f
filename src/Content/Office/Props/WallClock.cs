/*
 * Builds a clock in layers that step towards the viewer, from the face through the marks and the
 * hour hand to the minute hand, so that none of them share a plane.
 */
namespace Tarrowin.Content.Office;

public static partial class Props
{
    /// <summary>Hangs; 3.6 across.</summary>
    public static SceneObject WallClock(Color? color = null, float hour = 10, float minute = 9)
    {
        const float face = -0.3f;
        // Moved up by 0.4 of its length, a hand turns about a point a tenth from its tail: the 1.3
        // one reaches 1.17 out and 0.13 back.
        Shape Hand(float length, float width) =>
            Extrude(Outline.RoundedRect(width, length, width / 2).Moved(0, length * 0.4f), 0.04f, 0);
        var clock = Prop("Wall clock")
            .Piece(Washer(1.8f, 1.5f, 0.5f, 0.15f).In(new Detail(8)), color ?? Palette.Coral, at: (0, 0, -0.25f), pitch: 90)
            .Piece(Panel(Outline.Circle(1.6f)), Palette.Paper, at: (0, 0, face))
            .Piece(Hand(0.95f, 0.18f), Palette.Ink, at: (0, 0, face - 0.04f), roll: -30 * (hour + minute / 60))
            .Piece(Hand(1.3f, 0.12f), Palette.Ink, at: (0, 0, face - 0.08f), roll: -6 * minute)
            .Piece(Sphere(0.13f), Palette.Coral, at: (0, 0, face - 0.08f));
        for (int mark = 0; mark < 12; mark++)
        {
            // Marks at the quarters are longer. Piece adds to the clock itself, so its result can
            // be dropped here.
            var tick = Panel(0.1f, mark % 3 == 0 ? 0.3f : 0.1f, 0.05f).Moved(0, 1.26f, 0);
            clock.Piece(tick, Palette.Slate, at: (0, 0, face - PrintLift), roll: 30 * mark);
        }

        return clock;
    }
}
