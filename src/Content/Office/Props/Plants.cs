namespace Tarrowin.Content.Office;

public static partial class Props
{
    /// <summary>Leaves that are set this far apart round a stem never line up.</summary>
    private const float GoldenAngle = 137.5f;

    /// <summary>A leafy desk plant, about 3 x 3.3 x 3, in a pot 1.5 across; <paramref name="fronds"/> as for a floor plant.</summary>
    public static SceneObject Plant(Color? pot = null, Detail? fronds = null)
    {
        var plant = Pot("Plant", 0.75f, 1.2f, pot ?? Palette.Coral);
        for (int i = 0; i < 11; i++)
        {
            plant.Piece(Leaf(2.3f - i * 0.06f, 0.72f, curl: 22 + i * 4).In(fronds ?? Detail.Low).Moved(0, 0, 0.08f), Greens(i),
                at: (0, 0.95f, 0), pitch: 2 + i * 3.6f, yaw: i * GoldenAngle);
        }

        return plant;
    }

    /// <summary>A rosette in a low bowl, 1.6 x 1.4 x 1.6.</summary>
    public static SceneObject Succulent(Color? pot = null)
    {
        var plant = Pot("Succulent", 0.62f, 0.7f, pot ?? Palette.Paper);
        for (int i = 0; i < 14; i++)
        {
            plant.Piece(Leaf(0.72f + i * 0.018f, 0.4f, curl: -35).Scaled(1, 1, 1.1f), Palette.Mint.Dark(i * 0.022f),
                at: (0, 0.6f, 0), pitch: 18 + i * 4.6f, yaw: i * GoldenAngle);
        }

        return plant;
    }

    /// <summary>1.6 x 2.7 x 1.2, with a flower on top.</summary>
    public static SceneObject Cactus(Color? pot = null) => Pot("Cactus", 0.6f, 0.9f, pot ?? Palette.Sun)
        .Piece(Capsule(0.35f, 2).In(Detail.Medium), Palette.Leaf, at: (0, 1.5f, 0))
        .Piece(Wire(0.18f, 0.3f, (0, 1.4f, 0), (0.66f, 1.4f, 0), (0.66f, 1.95f, 0)).In(new Detail(3)), Greens(1))
        .Piece(Wire(0.16f, 0.3f, (0, 1.2f, 0), (-0.62f, 1.2f, 0), (-0.62f, 1.6f, 0)).In(new Detail(3)), Greens(1))
        .Around(7, Box(0.03f, 0.1f, 0.06f).Moved(0, 0, 0.35f), Palette.Paper, at: (0, 2.05f, 0))
        .Around(5, Box(0.03f, 0.1f, 0.06f).Moved(0, 0, 0.35f), Palette.Paper, at: (0, 1.7f, 0))
        .Around(5, Ellipsoid(0.17f, 0.09f, 0.24f).Moved(0, 0, 0.13f).Turned(pitch: -20).In(Detail.Low), Palette.Rose,
            at: (0, 2.5f, 0))
        .Piece(Sphere(0.08f).In(Detail.Low), Palette.Sun, at: (0, 2.57f, 0));

    /// <summary>
    /// A broad-leaved plant for the floor, about 9 x 13 x 9, in a pot 4 across. Seen small, <paramref name="fronds"/> may cut
    /// the leaves and the thin stems coarser than the pot.
    /// </summary>
    public static SceneObject FloorPlant(Color? pot = null, Detail? fronds = null)
    {
        var plant = Pot("Floor plant", 2, 3.6f, pot ?? Palette.Paper);
        var detail = fronds ?? Detail.Low;
        for (int i = 0; i < 11; i++)
        {
            var joint = new Vector3(0, 9.6f - i * 0.42f, 0.4f + i * 0.09f);
            var stem = fronds is { } coarse
                ? Stalk(new(0, 3, 0.25f), joint, 0.1f, coarse)
                : Tube(0.1f, (0, 3, 0.25f), (0, joint.Y - 1.6f, joint.Z * 0.55f), joint).In(Detail.Low);
            var blade = Leaf(4, 2.3f, curl: 45).In(detail).Turned(pitch: 12 + i * 3.5f).Moved(0, joint.Y - 0.2f, joint.Z - 0.05f);
            plant.Piece(stem, Palette.Leaf.Dark(), yaw: i * GoldenAngle).Piece(blade, Greens(i), yaw: i * GoldenAngle);
        }

        return plant;
    }

    /// <summary>A clipped little tree for the floor, 6 x 13 x 6.</summary>
    public static SceneObject PottedTree(Color? pot = null) => Pot("Potted tree", 1.8f, 3.2f, pot ?? Palette.Sky)
        .Piece(TaperedTube(0.34f, 0.22f, (0, 2.6f, 0), (0.25f, 5.4f, 0), (0, 8.5f, 0)), Palette.Cardboard.Dark())
        .Piece(Sphere(2.2f).In(Detail.Medium), Greens(1), at: (0, 10.7f, 0))
        .Around(5, Sphere(1.6f).Moved(0, 0, 1.5f).In(new Detail(3)), Greens(0), at: (0, 9.2f, 0));

    private static SceneObject Pot(string name, float radius, float height, Color color)
    {
        float lip = height * 0.24f, edge = radius * 0.07f, inside = radius * 0.84f, soil = height * 0.86f;
        var pot = Lathe((0, 0), (radius * 0.68f, 0, edge * 2), (radius * 0.9f, height - lip), (radius, height - lip, edge),
            (radius, height, edge), (inside, height, edge), (inside, soil));
        return Prop(name)
            .Piece(pot.In(new Detail(5)), color)
            .Piece(Patch(Outline.Circle(inside * 1.03f)), Palette.Coffee, at: (0, soil, 0));
    }

    /// <summary>A straight stem in the upright plane through z, for one too thin on screen for its bend to show.</summary>
    private static Shape Stalk(Vector3 from, Vector3 to, float radius, Detail detail)
    {
        var (run, middle) = (to - from, (from + to) / 2);
        return Cone(radius, run.Length(), radius, rounding: 0).In(detail)
            .Turned(pitch: float.RadiansToDegrees(MathF.Atan2(run.Z, run.Y))).Moved(middle.X, middle.Y, middle.Z);
    }

    /// <summary>Grows up from its origin and arches towards +z by <paramref name="curl"/> degrees.</summary>
    private static Shape Leaf(float length, float width, float curl) =>
        Lathe((0, 0), (0.16f, 0.1f), (0.38f, 0.3f), (0.5f, 0.52f), (0.45f, 0.72f), (0.26f, 0.9f), (0, 1))
            .Scaled(width, length, width * 0.22f).Curled(length / float.DegreesToRadians(curl)).In(Detail.Low);

    private static Color Greens(int index) => (index % 3) switch
    {
        0 => Palette.Leaf,
        1 => Palette.Leaf.Light(0.18f),
        _ => Palette.Leaf.Dark(0.14f),
    };
}
