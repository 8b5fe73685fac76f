/*
 * Builds the cutter as a scene object, in the shape that a CutterType asks for. Build sets up what
 * the shapes share (place, tilt, scraps, trigger collider, components) and gets the shape itself
 * from Model, whose recipes lay a flat and a ground edge with WithBlade and then add a grip. The
 * recipes run along x but the collider along z; the yaw of -90 in Build brings the two together,
 * so neither axis can change alone.
 */
using PapercutLevel;

namespace Tarrowin.Content.Papercut;

/// <summary>
/// The four cutters. Each is drawn from the side, with the heel of its edge on the origin, the blade to the right and the handle
/// to the left. In the level the handle points at the player.
/// </summary>
internal static class Cutters
{
    /// <summary>
    /// Marks on a blade must be thicker than this to show. The box cutter's slanted lines are 0.06
    /// thicker, so they stand out 0.03 on either side.
    /// </summary>
    private const float BladeThickness = 0.45f;
    /// <summary>
    /// The collider has this length unscaled, while the model is shrunk to 0.86. The longest flat,
    /// the sabre's, reaches 32 * 0.86 = 27.5, so the trigger covers every shape to its tip.
    /// </summary>
    private const float EdgeLength = 28;

    private static readonly Color Steel = Palette.Steel.Light(0.15f);

    /// <summary>
    /// The area is as deep as a sheet, so scraps spring up along the whole cut and not at one
    /// point.
    /// </summary>
    private static readonly ParticleStyle Scraps = new()
    {
        Rate = 60,
        Life = (0.35f, 0.7f),
        Area = new Vector3(0.5f, 0.5f, Sheets.Depth),
        Direction = new Vector3(0.6f, 1, 0),
        Spread = (0, 40),
        Speed = (14, 26),
        Gravity = 50,
        Size = (0.7f, 1.3f),
        Spin = (200, 600),
        Tumbles = true,
        Colors = [.. Sheets.Colors.Select(sheet => sheet.Color)],
    };

    /// <summary>
    /// The wind is inactive and its emitter plays on enable, so switching that object on starts the
    /// scraps. The configuration is loaded here, so PapercutPack.Register must have added it first.
    /// </summary>
    public static SceneObject Build(CutterType type) => new SceneObject("Cutter")
        .At(0, -2.5f, Sheets.Depth / 2 + 0.3f)
        .Turned(pitch: -15, yaw: 180)
        .With(Model(type), yaw: -90, scale: 0.86f)
        .With(new SceneObject("Wind").At(0, 1, Sheets.Depth / 2)
            .With(new ParticleEmitter { Style = Scraps, PlaysOnEnable = true }).Inactive())
        .WithBoxCollider((BladeThickness, 6, EdgeLength), at: (0, 2, EdgeLength / 2), trigger: true)
        .With(new Cutter { configuration = PapercutPack.Config })
        .With(new Blade());

    /// <summary>
    /// A value without a case of its own gets the sabre, so a new CutterType would build without an
    /// error, but in that shape.
    /// </summary>
    private static SceneObject Model(CutterType type) => type switch
    {
        CutterType.boxCutter => BoxCutter(),
        CutterType.Cleaver => Cleaver(),
        CutterType.Knife_1 => ChefsKnife(),
        _ => Sabre(),
    };

    private static SceneObject BoxCutter() => Prop("Box cutter")
        .WithBlade(Outline.Polygon((-2, 0.9f), (27.4f, 0.9f), (23, 6, 0.3f), (-2, 6)), edgeLength: EdgeLength)
        .Row(5, (4.4f, 0, 0), Box(0.2f, 6.2f, BladeThickness + 0.06f).Turned(roll: 40), Palette.Slate, at: (12, 3.5f, 0))
        .Piece(RoundedBox(5, 7, 1.5f, 0.6f), Materials.Metal(Palette.Steel.Dark(0.15f)), at: (-1.8f, 3.1f, 0))
        .Piece(RoundedBox(16, 8, 3.2f, 1.4f), Palette.Tangerine, at: (-10.5f, 3.1f, 0))
        .Piece(RoundedBox(3.6f, 8.4f, 3.6f, 1.4f), Palette.Ink, at: (-18, 3.1f, 0))
        .Piece(RoundedBox(11, 1.8f, 3.35f, 0.7f), Palette.Ink, at: (-9.8f, 3.1f, 0))
        .Piece(RoundedBox(4.2f, 3.4f, 4.4f, 0.8f), Palette.Paper, at: (-7.4f, 3.1f, 0))
        .Row(3, (1, 0, 0), Box(0.35f, 2.2f, 4.6f), Palette.Slate, at: (-7.4f, 3.1f, 0));

    private static SceneObject Cleaver() => Prop("Cleaver")
        .WithBlade(
            Outline.Polygon((0, 0.9f), (26, 0.9f), (27, 13, 2), (0, 12, 1)).WithHole(Outline.Circle(1.3f), 23, 9.6f),
                edgeLength: 26)
        .WithHandle(Palette.Coral, height: 9.4f);

    /// <summary>
    /// WithBlade ends the upper side of the ground edge 0.6 short of the given length: 30.6 - 0.6 =
    /// 30, just where the lower side of this flat ends.
    /// </summary>
    private static SceneObject ChefsKnife() => Prop("Chef's knife")
        .WithBlade(Outline.Polygon((0, 0.9f), (30, 0.9f), (22, 8.4f, 14), (0, 8.4f, 0.5f)), edgeLength: 30.6f)
        .Row(6, (3, 0, 0), Ellipsoid(1.2f, 2.6f, BladeThickness + 0.3f).In(Detail.Low), Palette.Steel.Dark(0.12f), at: (11, 3, 0))
        .WithHandle(Palette.Sky, height: 6);

    private static SceneObject Sabre() => Prop("Letter opener")
        .WithBlade(Outline.Polygon((0, 0.9f), (25, 0.9f), (32, 7.4f), (22, 5.6f, 20), (0, 5.6f)), edgeLength: 25)
        .Piece(RoundedBox(19, 0.7f, BladeThickness + 0.14f), Palette.Steel.Dark(0.2f), at: (11, 4, 0))
        .Piece(RoundedBox(1.6f, 10.5f, 3.4f, 0.8f), Materials.Metal(Palette.Sun), at: (-0.6f, 3.2f, 0))
        .Piece(Capsule(1.9f, 15), Palette.Grape.Dark(0.1f), at: (-7.5f, 3.2f, 0), roll: 90)
        .Row(3, (3.2f, 0, 0), Ring(1.9f, 0.6f).Turned(roll: 90).In(Detail.Medium), Palette.Sun, at: (-7.6f, 3.2f, 0))
        .Piece(Sphere(2.5f).In(Detail.Medium), Materials.Metal(Palette.Sun), at: (-15.4f, 3.2f, 0));

    /// <summary>The flat of a blade, and under it the bright ground edge.</summary>
    private static SceneObject WithBlade(this SceneObject cutter, Outline flat, float edgeLength) => cutter
        .Piece(Extrude(flat, BladeThickness, 0.12f), Materials.Metal(Steel))
        .Piece(
            Extrude(Outline.Polygon((0, 0), (edgeLength - 0.8f, 0), (edgeLength - 0.6f, 1), (0, 1)), BladeThickness * 0.7f,
                0.12f),
            Materials.Metal(Palette.Paper));

    private static SceneObject WithHandle(this SceneObject cutter, Color color, float height)
    {
        // The grip is 3.2 thick. The collar at 3.4 and the rivets at 3.45 are a little more, or
        // they would vanish inside it.
        var grip = Outline.Polygon((0, 2.3f), (-17, 2.5f, 2), (-17, -3.6f, 1.6f), (-13, -1.8f, 3), (0, -2.1f));
        return cutter
            .Piece(Extrude(grip, 3.2f, 1.1f), color, at: (-0.6f, height, 0))
            .Piece(RoundedBox(2.2f, 5.2f, 3.4f, 0.8f), Materials.Metal(Steel), at: (-0.6f, height, 0))
            .Row(3, (4.2f, 0, 0), Cylinder(0.65f, 3.45f).Turned(pitch: 90).In(Detail.Medium), Palette.Paper,
                at: (-9.4f, height + 0.2f, 0));
    }
}
