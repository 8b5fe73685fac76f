/*
 * Builds an office chair from the floor up in one chain: legs and castors, column, seat, backrest
 * and arms. Heights are fixed numbers that fit each other, so moving one part means moving its
 * neighbours too.
 */
namespace Tarrowin.Content.Office;

public static partial class Props
{
    /// <summary>
    /// The top of the cushion, which is 1 thick and centred 0.5 lower. The seat plate, arms and
    /// back do not follow this value.
    /// </summary>
    public const float SeatHeight = 4.6f;

    /// <summary>6 x 10.4 x 6, on five castors. A sitter faces -z.</summary>
    public static SceneObject Chair(Color? color = null)
    {
        var cloth = color ?? Palette.Sky;
        var back = Outline.Polygon((-2.3f, -2.2f, 1), (2.3f, -2.2f, 1), (2, 2.3f, 1.6f), (-2, 2.3f, 1.6f));
        // Each castor is turned on its side before it is moved out to z 2.5, where its leg ends.
        // Its centre is as high as its radius, 0.42, so it just touches the floor.
        return Prop("Chair")
            .Around(5, TaperedTube(0.3f, 0.22f, (0, 1.25f, 0), (0, 0.95f, 2.5f)).In(Detail.Low), Palette.Ink)
            .Around(5, Cylinder(0.42f, 0.5f).Turned(roll: 90).Moved(0, 0.42f, 2.5f).In(Detail.Low), Palette.Slate)
            .Piece(Cylinder(0.24f, 2.4f), Palette.Steel, at: (0, 2.6f, 0))
            .Piece(Cone(0.55f, 1.3f, topRadius: 0.38f), Palette.Ink, at: (0, 1.5f, 0))
            .Piece(Slab(Outline.RoundedRect(4.3f, 4.3f, 1.3f), 0.4f), Palette.Ink, at: (0, 3.6f, 0))
            .Piece(Slab(Outline.RoundedRect(4.8f, 4.8f, 1.5f), 1, 0.48f), cloth, at: (0, SeatHeight - 0.5f, 0))
            .Piece(Wire(0.26f, 0.8f, (0, 3.5f, 1), (0, 3.5f, 2.7f), (0, 7.6f, 3.1f)), Palette.Ink)
            .Piece(Extrude(back, 1, 0.48f), cloth, at: (0, 8.1f, 2.45f), pitch: 7)
            .Piece(RoundedBox(3.2f, 1.2f, 0.6f, 0.3f), cloth.Light(), at: (0, 7.1f, 1.9f), pitch: 7)
            .Pair(Wire(0.17f, 0.5f, (1.8f, 3.6f, 0.4f), (2.7f, 3.6f, 0.4f), (2.7f, 6, 0.4f)), Palette.Steel)
            .Pair(RoundedBox(0.7f, 0.4f, 2.6f, 0.2f), Palette.Ink, at: (2.7f, 6.1f, 0))
            .In(Detail.Medium);
    }
}
