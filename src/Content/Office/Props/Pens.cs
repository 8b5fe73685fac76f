namespace Tarrowin.Content.Office;

public static partial class Props
{
    /// <summary>0.2 x 0.2 x 2, lying with its point towards +z.</summary>
    public static SceneObject Pencil(Color? color = null) => Prop("Pencil")
        .Piece(Extrude(Outline.Regular(6, 0.115f, 0.02f).Turned(30), 1.3f, 0), color ?? Palette.Sun, at: (0, 0.1f, 0))
        .Piece(Cone(0.1f, 0.25f, topRadius: 0.035f, rounding: 0), Palette.Wood.Light(), at: (0, 0.1f, 0.775f), pitch: 90)
        .Piece(Cone(0.036f, 0.11f, rounding: 0).In(Detail.Low), Palette.Ink, at: (0, 0.1f, 0.95f), pitch: 90)
        .Piece(Cylinder(0.112f, 0.17f, 0), Palette.Steel, at: (0, 0.1f, -0.73f), pitch: 90)
        .Piece(Cylinder(0.1f, 0.24f, 0.06f), Palette.Rose, at: (0, 0.1f, -0.88f), pitch: 90)
        .In(new Detail(3));

    /// <summary>0.22 x 0.26 x 1.9, lying with its point towards +z and its clip on top.</summary>
    public static SceneObject Pen(Color? color = null) => Prop("Pen")
        .Piece(Cylinder(0.11f, 1.1f, 0.05f), color ?? Palette.Sky, at: (0, 0.11f, -0.25f), pitch: 90)
        .Piece(Cone(0.11f, 0.45f, topRadius: 0.095f, rounding: 0), Palette.Ink, at: (0, 0.11f, 0.48f), pitch: 90)
        .Piece(Cone(0.09f, 0.25f, topRadius: 0.015f, rounding: 0), Palette.Steel, at: (0, 0.11f, 0.83f), pitch: 90)
        .Piece(Cylinder(0.06f, 0.2f).In(Detail.Low), Palette.Paper, at: (0, 0.11f, -0.86f), pitch: 90)
        .Piece(RoundedBox(0.06f, 0.06f, 0.55f), Palette.Paper, at: (0, 0.23f, -0.45f))
        .In(new Detail(3));

    /// <summary>A cup 1 across with pencils and a ruler in it, 2.3 high in all.</summary>
    public static SceneObject PencilCup(Color? color = null) => Prop("Pencil cup")
        .Piece(Vessel(0.45f, 0.5f, 1.2f, 0.07f), color ?? Palette.Mint)
        .Piece(RoundedBox(0.36f, 2.2f, 0.05f), Palette.Wood, at: (0.02f, 1.2f, 0.24f), pitch: 6, roll: -4)
        .Row(5, step: (0, 0.17f, 0), Panel(0.14f, 0.03f), Palette.Coffee, at: (-0.02f, 1.8f, 0.22f))
        .With(Pencil().In(Detail.Low), at: (-0.2f, 1.1f, -0.02f), pitch: -78, yaw: -80)
        .With(Pencil(Palette.Coral).In(Detail.Low), at: (0.22f, 1.08f, -0.08f), pitch: -77, yaw: 110)
        .With(Pen().In(Detail.Low), at: (0, 1, -0.1f), pitch: 80, yaw: 10)
        .Baked();
}
