/*
 * Builds a desk lamp from a turned foot, two straight arms and a tilted shade with a glowing bulb.
 * The points elbow and head tie the parts together: both arms meet at elbow, and the shade and
 * bulb hang from head.
 */
namespace Tarrowin.Content.Office;

public static partial class Props
{
    /// <summary>About 3.2 x 4.6 x 1.6. The shade leans out towards +x.</summary>
    public static SceneObject DeskLamp(Color? color = null)
    {
        const float tilt = 32;
        var paint = color ?? Palette.Sun;
        Vector3 elbow = new(-0.7f, 2.5f, 0), head = new(0.9f, 4.1f, 0);
        var shade = Lathe((0, -0.55f), (0.4f, -0.6f), (0.8f, -1.3f, 0.03f), (0.88f, -1.28f, 0.03f), (0.7f, -0.45f, 0.7f),
            (0.32f, -0.2f), (0.32f, 0.35f, 0.2f), (0, 0.35f));
        // The bulb is moved down before it is placed, so the same roll about head keeps it on the
        // axis of the shade.
        return Prop("Desk lamp")
            .Piece(Lathe((0, 0), (0.8f, 0, 0.06f), (0.8f, 0.22f, 0.14f), (0, 0.36f)), paint)
            .Piece(Cylinder(0.11f, 0.14f), Palette.Paper, at: (0.25f, 0.3f, -0.42f))
            .Piece(Tube(0.1f, (0, 0.3f, 0), elbow), Palette.Steel)
            .Piece(Tube(0.1f, elbow, head), Palette.Steel)
            .Piece(Cylinder(0.2f, 0.3f), Palette.Ink, at: elbow, pitch: 90)
            .Piece(Sphere(0.19f), Palette.Ink, at: (0, 0.36f, 0))
            .Piece(shade, paint, at: head, roll: tilt)
            .Piece(Sphere(0.36f).Moved(0, -1.12f, 0), Materials.Glow(Palette.Sun.Light(0.75f)), at: head, roll: tilt)
            .In(Detail.Medium);
    }
}
