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

    /// <summary>A flat cover that slides up the screen, seen from above.</summary>
    public static SceneObject Lid(Vector2 bay) => Prop("Cover")
        .Piece(Slab(Outline.RoundedRect(bay.X + 0.06f, bay.Y + 0.06f, 0.06f), 0.036f, 0.012f), Palette.Sun)
        .Piece(Patch(0.4f, 0.4f), Marks, at: (0, 0.022f, 0))
        .WithBoxCollider((bay.X + 0.06f, 0.04f, bay.Y + 0.06f))
        .With(new Cover { RemoveAmount = -(bay.Y + 0.08f) });

    /// <summary>The arrow and the battery that are printed on a cover.</summary>
    public static Material Marks { get; } = new(FixPack.Picture("Cover")) { AlphaMode = AlphaMode.Transparent };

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

    public static SceneObject Lamp(Shape shape)
    {
        var glow = new Material { IsUnlit = true };
        return Prop("Light").Piece(shape, glow).With(new ObjectLight { objectLightMat = glow }).WithoutShadow();
    }

    /// <summary>The card for batteries that wait side by side around a point.</summary>
    public static Rect CardAround(float x, float z, float width, float depth) =>
        new(x - width / 2 - 0.05f, z - depth / 2 - 0.05f, width + 0.1f, depth + 0.1f);
}
