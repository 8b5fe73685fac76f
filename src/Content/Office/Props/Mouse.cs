/*
 * Builds a mouse from a dark sole, a moulded palm, two buttons and a wheel.
 */
namespace Tarrowin.Content.Office;

public static partial class Props
{
    /// <summary>0.8 x 0.45 x 1.3, its buttons towards +z.</summary>
    public static SceneObject Mouse(Color? color = null)
    {
        var shell = color ?? Palette.Paper;
        // Starting at x 0.015 leaves a slit of 0.03 between the mirrored buttons. The palm ends at
        // z 0.04, which leaves 0.02 behind them.
        var button = Outline.Polygon((0.015f, 0.06f), (0.39f, 0.06f), (0.37f, 0.64f, 0.3f), (0.015f, 0.64f));
        var palm = Outline.Polygon((-0.4f, -0.64f, 0.39f), (0.4f, -0.64f, 0.39f), (0.4f, 0.04f), (-0.4f, 0.04f));
        return Prop("Mouse")
            .Piece(Slab(Outline.RoundedRect(0.78f, 1.28f, 0.36f), 0.16f), Palette.Slate, at: (0, 0.08f, 0))
            .Piece(Moulded(palm, (0, 0.1f), (0, 0.4f, 0.24f), (-0.26f, 0.42f)), shell)
            .Pair(Moulded(button, (0, 0.1f), (0, 0.35f, 0.12f), (-0.13f, 0.36f)), Color.Lerp(shell, Palette.Sky, 0.35f))
            .Piece(Cylinder(0.14f, 0.11f), Palette.Coral, at: (0, 0.29f, 0.32f), roll: 90)
            .In(Detail.Medium);
    }
}
