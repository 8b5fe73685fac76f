namespace Tarrowin.Content.Office;

public static partial class Props
{
    /// <summary>0.8 x 0.45 x 1.25, its wheel towards +z.</summary>
    public static SceneObject Mouse(Color? color = null) => Prop("Mouse")
        .Piece(Cylinder(0.4f, 0.1f).Scaled(1, 1, 1.55f), Palette.Slate, at: (0, 0.05f, 0))
        .Piece(Dome(0.4f).Scaled(1, 0.9f, 1.55f), color ?? Palette.Paper, at: (0, 0.09f, 0))
        .Piece(Tube(0.012f, (0, 0.445f, 0.05f), (0, 0.4f, 0.3f), (0, 0.28f, 0.52f), (0, 0.12f, 0.615f)), Palette.Slate)
        .Piece(Cylinder(0.11f, 0.09f), Palette.Coral, at: (0, 0.36f, 0.28f), roll: 90);
}
