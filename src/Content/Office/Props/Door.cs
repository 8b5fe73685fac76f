/*
 * Builds a shut door in layers that come forward from z = 0 towards -z: casing, leaf, panel,
 * window, glints and handle. The casing is 0.7 deep and the leaf 0.4, so the frame stands out 0.3.
 */
namespace Tarrowin.Content.Office;

public static partial class Props
{
    /// <summary>10 x 20, shut. It stands on the floor with its back on the origin, so the wall needs no hole.</summary>
    public static SceneObject Door(Color? color = null)
    {
        const float face = -0.4f;
        var paint = color ?? Palette.Wood;
        // Goes round an upside-down U with an opening 8.6 wide and 19.3 high. The leaf is 0.1
        // larger at the top and at each side, which closes the gap.
        var casing = Outline.Polygon((-5, 0), (-4.3f, 0), (-4.3f, 19.3f, 0.3f), (4.3f, 19.3f, 0.3f), (4.3f, 0), (5, 0),
            (5, 20, 0.8f), (-5, 20, 0.8f));
        return Prop("Door")
            .Piece(Extrude(casing, 0.7f, 0.2f), Palette.Paper, at: (0, 0, -0.35f))
            .Piece(Box(8.8f, 19.4f, 0.4f), paint, at: (0, 9.7f, face / 2))
            .Piece(RoundedBox(5.8f, 5.6f, 0.3f, 0.15f), paint.Light(0.2f), at: (0, 4.4f, face))
            .Piece(Frame(5.8f, 6, 0.35f, 0.2f), Palette.Paper, at: (0, 14.6f, face))
            .Piece(Panel(5.4f, 5.6f), Palette.Sky.Light(0.55f), at: (0, 14.6f, face - PrintLift))
            .Row(2, step: (0.9f, -0.5f, 0), Panel(0.35f, 3, 0.17f).Turned(roll: -40), Palette.Paper,
                at: (0, 14.6f, face - 2 * PrintLift))
            .Piece(Cylinder(0.5f, 0.2f), Palette.Steel, at: (3.3f, 9.3f, face - 0.1f), pitch: 90)
            .Piece(Wire(0.2f, 0.3f, (0, 0, 0), (0, 0, -0.7f), (-1.5f, 0, -0.7f)), Palette.Slate, at: (3.3f, 9.3f, face));
    }
}
