namespace Tarrowin.Content.Office;

public static partial class Props
{
    /// <summary>0.45 x 0.7 x 1.5, its mouth towards -z.</summary>
    public static SceneObject Stapler(Color? color = null) => Prop("Stapler")
        .Piece(RoundedBox(0.44f, 0.14f, 1.5f, 0.07f), Palette.Ink, at: (0, 0.07f, 0))
        .Piece(RoundedBox(0.24f, 0.04f, 0.3f), Palette.Steel, at: (0, 0.15f, -0.5f))
        .Piece(RoundedBox(0.36f, 0.3f, 0.34f), Palette.Ink, at: (0, 0.24f, 0.53f))
        .Piece(Cylinder(0.06f, 0.42f).In(Detail.Low), Palette.Steel, at: (0, 0.25f, 0.55f), roll: 90)
        .Piece(RoundedBox(0.26f, 0.15f, 1.25f), Palette.Steel, at: (0, 0.35f, -0.04f), pitch: 8)
        .Piece(RoundedBox(0.44f, 0.25f, 1.46f, 0.125f).In(new Detail(9)), color ?? Palette.Coral, at: (0, 0.5f, 0), pitch: 9);
}
