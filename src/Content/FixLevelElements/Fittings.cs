using FixLevel;

namespace Tarrowin.Content.Fix;

/// <summary>What the devices are put together from.</summary>
internal static class Fittings
{
    /// <summary>From the middle of a casing to its front, and to its back.</summary>
    public const float Face = 0.15f;

    /// <summary>How far the batteries' axes lie below the rim of their bay.</summary>
    public const float CellDepth = Cells.RestingHeight;

    public const float BayLength = Cells.Length + 0.08f;

    private const float BayDepth = 0.19f;
    private const float LensOpacity = 0.4f;

    public static float BayWidth(int cells) => cells * Cells.Spacing + 0.05f;

    /// <summary>A casing centred on its origin, with a hollow that opens downwards.</summary>
    public static SceneObject Casing(string name, Outline outline, Color color, Vector2 bay, float bayZ)
    {
        var hollow = Outline.RoundedRect(bay.X, bay.Y, 0.04f);
        return Prop(name)
            .Piece(Slab(outline, 0.14f, 0.045f).In(Detail.Fine), color, at: (0, Face - 0.07f, 0))
            .Piece(Slab(outline.WithHole(hollow, 0, bayZ), BayDepth + 0.03f, 0.025f).In(Detail.Fine), color.Dark(0.08f),
                at: (0, (BayDepth + 0.03f) / 2 - Face, 0))
            .Piece(Patch(hollow), Palette.Ink, at: (0, 0.005f, bayZ), roll: 180);
    }

    /// <summary>
    /// The contacts of a bay whose rim is at the origin and which opens upwards, and the batteries between them.
    /// </summary>
    public static SceneObject Bay(int cells, SceneObject batteries) => Prop("Bay")
        .Row(cells, (Cells.Spacing, 0, 0), RoundedBox(0.08f, 0.1f, 0.03f), Palette.Steel,
            at: (0, -CellDepth, BayLength / 2 - 0.025f))
        .Row(cells, (Cells.Spacing, 0, 0), Cone(0.05f, 0.07f, 0.025f).Turned(pitch: 90), Palette.Steel,
            at: (0, -CellDepth, 0.04f - BayLength / 2))
        .Row(cells, (Cells.Spacing, 0, 0), Patch(0.11f, 0.28f, 0.03f), Palette.Slate, at: (0, -0.15f, 0.02f))
        .With(batteries);

    /// <summary>
    /// A flat cover in the device's own colours that slides up the screen, seen from above. Each device adds the marks by which
    /// its own cover is known.
    /// </summary>
    public static SceneObject Lid(Vector2 bay, Color color)
    {
        var size = bay + new Vector2(0.06f);
        return Prop("Cover")
            .Piece(Slab(Outline.RoundedRect(size.X, size.Y, 0.06f), 0.036f, 0.012f), color)
            .WithBoxCollider((size.X, 0.04f, size.Y))
            .With(new Cover { RemoveAmount = -(bay.Y + 0.08f) });
    }

    /// <summary>Raised bars across a cover's lower end, where a thumb pushes it.</summary>
    public static SceneObject Ridges(this SceneObject cover, int count, float width, float z, Color color, float top = 0.018f) =>
        cover.Row(count, (0, 0, 0.04f), Capsule(0.011f, width).Turned(roll: 90), color, at: (0, top, z));

    /// <summary>An arrow moulded into a cover, the way it slides.</summary>
    public static SceneObject Arrow(this SceneObject cover, float width, float z, Color color, float top = 0.018f) =>
        cover.Piece(Slab(Outline.Arrow(width, width * 1.25f), 0.012f, 0.004f), color, at: (0, top + 0.004f, z));

    /// <summary>A battery drawn in outline, its plus end up the screen, with a plus and a minus inside.</summary>
    public static SceneObject BatterySign(this SceneObject cover, float width, Xyz at, Color color)
    {
        float length = width * 1.7f, wall = width * 0.13f, mark = width * 0.42f;
        var ring = Outline.RoundedRect(width, length, wall)
            .WithHole(Outline.RoundedRect(width - 2 * wall, length - 2 * wall, wall / 2));
        var bar = RoundedBox(mark, 0.012f, wall * 0.8f, wall * 0.3f);
        var place = (Vector3)at;
        return cover
            .Piece(Slab(ring, 0.012f, 0.004f), color, at: at)
            .Piece(RoundedBox(width * 0.45f, 0.012f, wall * 1.4f, wall / 2), color,
                at: place + Vector3.Forward * (length / 2 + wall * 0.5f))
            .Piece(bar, color, at: place + Vector3.Forward * length * 0.2f)
            .Piece(bar, color, at: place + Vector3.Forward * length * 0.2f, yaw: 90)
            .Piece(bar, color, at: place - Vector3.Forward * length * 0.22f);
    }

    public static SceneObject Screws(float x, float z) => Prop("Screws")
        .Four(Cylinder(0.03f, 0.012f).In(Detail.Medium), Palette.Steel, at: (x, -Face, z))
        .Four(Box(0.04f, 0.016f, 0.01f).Turned(yaw: 35), Palette.Ink, at: (x, -Face, z));

    public static SceneObject Display(float width, float depth)
    {
        var glass = new Material(FixPack.Picture("LowBattery")) { IsUnlit = true };
        return Prop("Screen")
            .Piece(Patch(width, depth, 0.03f), glass, at: (0, 0.014f, 0))
            .Piece(Slab(Outline.RoundedRect(width + 0.06f, depth + 0.06f, 0.05f), 0.02f, 0.006f), Palette.Ink)
            .With(new FixLevel.Screen
            {
                objectScreen = glass,
                LowBatteryTex = FixPack.Picture("LowBattery"),
                FullBatteryTex = FixPack.Picture("FullBattery"),
            });
    }

    /// <param name="lens">A frosted cap over the light, which softens the plain red and green that the rules give it.</param>
    public static SceneObject Lamp(Shape shape, Shape lens)
    {
        var glow = new Material { IsUnlit = true };
        return Prop("Light")
            .Piece(shape, glow)
            .Piece(lens, Materials.Glass(Palette.Paper, LensOpacity))
            .With(new ObjectLight { objectLightMat = glow })
            .WithoutShadow();
    }

    /// <summary>The card for batteries that wait side by side around a point.</summary>
    public static Rect CardAround(float x, float z, float width, float depth) =>
        new(x - width / 2 - 0.05f, z - depth / 2 - 0.05f, width + 0.1f, depth + 0.1f);
}
