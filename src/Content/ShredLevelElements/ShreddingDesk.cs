/*
 * Builds the desk scene: scenery, shredder, tray, floor collider and a drag hint, all joined in
 * Build. The parts are modelled upwards from zero and then placed at Top or Floor. The stand and
 * the tray both take their heights from Rest, which keeps them level with the files.
 */
using ShredLevel;
using Tarrowin.Content.UI;

namespace Tarrowin.Content.Shredding;

/// <summary>The desk with the pile's stand, the shredder and the tray, and the floor on which the strips land.</summary>
internal static class ShreddingDesk
{
    /// <summary>
    /// The files' height of 1.98 is fixed in Rest, so raising Top makes the stand and the tray
    /// lower instead of lifting the files.
    /// </summary>
    public const float Top = 1.7f;

    private const float FarEdge = -0.55f;
    private const float Floor = -0.8f;

    /// <summary>The files rest just above this.</summary>
    private const float Rest = 1.98f - Top;

    /// <summary>
    /// The floor's collider is 1 thick and centred 0.5 below Floor, so its upper face is at -0.8,
    /// level with the tiles.
    /// </summary>
    public static SceneObject Build() => Prop("Shredding desk")
        .With(StillLife(), PaperShredder.Build(), Tray().At(1.12f, Top, -1.75f))
        .With(Prop("Floor").WithBoxCollider((40, 1, 200), at: (0, Floor - 0.5f, 80)).WithSurface(friction: 0.1f))
        .With(HintHand.Drags(x: 0, fromBottom: 620, [new(-300, 480)], [new(300, 480)]));

    private static SceneObject Tray()
    {
        // The layers under the tick climb in small steps so that each shows: the bottom ends at
        // 0.22 and the disc at 0.245, both below Rest, which is 0.28.
        var tick = Wire(0.055f, 0.03f, (-0.19f, 0, 0), (-0.05f, 0, -0.14f), (0.2f, 0, 0.15f));
        return Prop("Tray")
            .Piece(Shapes.Tray(1.46f, Rest + 0.24f, 1.92f, 0.09f, cornerRadius: 0.16f), Palette.Mint)
            .Piece(Box(1.32f, Rest - 0.06f, 1.78f), Palette.Mint.Dark(), at: (0, Rest / 2 - 0.03f, 0))
            .Piece(Cylinder(0.43f, 0.03f, 0.01f).In(Detail.High), Palette.Paper, at: (0, Rest - 0.05f, 0.1f))
            .Piece(tick.Scaled(1.2f, 0.3f, 1.2f), Palette.Leaf, at: (0, Rest - 0.03f, 0.1f))
            .With(new ApprovedBox());
    }

    /// <summary>
    /// The stand takes its place from the generator's PileFoot, with only the height replaced, so
    /// it follows the pile if that moves.
    /// </summary>
    private static SceneObject StillLife() => Prop("Still life")
        .With(Floors.Tiles(24, 24, Palette.Grape.Light(0.15f), 1.5f), at: (0, Floor, 4))
        .With(DeskTop(), at: (0, Top, FarEdge))
        .With(Stand(), at: ShredLevelGenerator.PileFoot with { Y = Top })
        .With(Props.Mug(Palette.Sky), at: (1.38f, Top, -3.75f), yaw: 60, scale: 0.5f)
        .With(Props.Pen(), at: (1.3f, Top, -5), yaw: 15, scale: 0.5f)
        .With(RubberStamp(Palette.Sky), at: (-1.45f, Top, -4.75f))
        .With(RubberStamp(Palette.Sun), at: (-1.2f, Top, -5.25f))
        .With(Props.FloorPlant().In(Detail.Low), at: (2, Floor, 2.7f), scale: 0.24f)
        .With(Props.PaperBall(), at: (0.5f, Floor, 2.2f), scale: 0.4f)
        .With(Props.CardboardBox(), at: (-3.1f, Floor, 3.6f), yaw: 20, scale: 0.3f)
        .In(Detail.Medium)
        .Baked();

    /// <summary>
    /// Boards 0.91 deep at steps of 0.9 overlap by 0.01, which leaves no gaps between them.
    /// </summary>
    private static SceneObject DeskTop() => Prop("Desk top")
        .Row(9, (0, 0, 0.9f), RoundedBox(8, 0.3f, 0.91f, 0.03f), Palette.Wood.Dark(0.06f), at: (0, -0.15f, -4.05f))
        .Piece(RoundedBox(8, 0.34f, 0.14f, 0.06f), Palette.Wood.Dark(), at: (0, -0.14f, 0))
        .MadeOf(Materials.Matte);

    /// <summary>
    /// The block reaches 0.18 and the plate on it spans 0.16 to 0.26, which ends 0.02 below the
    /// resting files.
    /// </summary>
    private static SceneObject Stand() => Prop("Stand")
        .Piece(RoundedBox(1.62f, Rest - 0.1f, 2, 0.08f), Palette.Slate, at: (0, Rest / 2 - 0.05f, 0))
        .Piece(RoundedBox(1.46f, 0.1f, 1.84f, 0.04f), Palette.Slate.Dark(), at: (0, Rest - 0.07f, 0));

    private static SceneObject RubberStamp(Color knob) => Prop("Rubber stamp")
        .Piece(Cylinder(0.17f, 0.05f), Palette.Ink, at: (0, 0.025f, 0))
        .Piece(Cylinder(0.19f, 0.09f), Palette.Paper, at: (0, 0.09f, 0))
        .Piece(Cone(0.1f, 0.22f, 0.045f), knob, at: (0, 0.23f, 0))
        .Piece(Sphere(0.11f), knob, at: (0, 0.38f, 0));
}
