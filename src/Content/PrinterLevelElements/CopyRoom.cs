namespace Tarrowin.Content.Printing;

/// <summary>The counter that the printer stands on, with its top at y = 0, and the wall behind it.</summary>
internal static class CopyRoom
{
    private const float WallZ = 7.5f;
    private const float FloorZ = -12;
    private const float MatZ = -5.2f, MatWidth = 11, MatDepth = 4;

    /// <summary>The height of the darker band along the foot of the wall, which stands before the rest of it.</summary>
    private const float Dado = 4.4f;

    /// <summary>
    /// The stretch of the band that the narrowest printer hides from every view: from the work view and the opening one, which
    /// stands off to the right, its back covers the band; from the output view, high above, the paper rest covers its top.
    /// </summary>
    private const float HiddenBandWidth = 4.4f;

    /// <summary>Where no board shows: under the mat, and under the base of the narrowest printer, of three slots.</summary>
    private static readonly Rect[] Hidden =
        [Under(0, MatZ, MatWidth, MatDepth, inset: 0.5f), Under(0, 1.8f, Machine.Width(3) - 0.4f, 6.2f, inset: 0.8f)];

    public static SceneObject Build() => new SceneObject("Copy room").With(Shell(), WallThings(), Corners(), Supplies());

    private static SceneObject Shell() => Prop("Shell")
        .With(Floors.Planks(56, 44, Palette.Wood, covered: Hidden), at: (0, 0, FloorZ))
        .With(Wall(), at: (0, 0, WallZ))
        .Baked();

    private static SceneObject Wall() => Prop("Wall")
        .Piece(Box(70, 40 - Dado, 1), Palette.Rose.Light(0.45f), at: (0, (40 + Dado) / 2, 0.5f))
        .Piece(Panel(Outline.RoundedRect(70, Dado, 0).WithHole(Outline.RoundedRect(HiddenBandWidth, Dado - 0.6f, 0), 0, 0.1f)),
            Palette.Rose.Light(0.2f), at: (0, Dado / 2, -0.2f))
        .Piece(RoundedBox(70, 0.35f, 0.5f), Palette.Paper, at: (0, Dado, -0.1f))
        .Piece(RoundedBox(70, 0.9f, 0.4f), Palette.Paper, at: (0, 0.45f, -0.2f))
        .MadeOf(Materials.Matte)
        .WithoutShadow();

    private static SceneObject WallThings() => Prop("Wall things")
        .With(Props.WallClock(), at: (-5, 10.2f, WallZ), scale: 0.75f)
        .With(Props.Poster(PosterPicture.Cat), at: (5.4f, 8.6f, WallZ), scale: 0.65f)
        .With(Props.Pinboard(), at: (-12.5f, 8, WallZ))
        .WithoutShadow()
        .Baked();

    private static SceneObject Corners() => Prop("Corners")
        .With(Props.Plant(), at: (-8, 0, 4), scale: 1.3f)
        .With(Props.Binders(3), at: (8.4f, 0, 5))
        .In(Detail.Low)
        .Baked();

    private static SceneObject Supplies() => Prop("Supplies")
        .With(Props.PaperStack(0.7f), at: (-4.4f, 0, -10.2f), yaw: 75)
        .With(Props.Pencil(), at: (0.8f, 0, -8.6f), yaw: 70, scale: 1.4f)
        .With(Props.DeskMat(MatWidth, MatDepth, Palette.Aqua), at: (0, 0, MatZ))
        .In(Detail.Medium)
        .Baked();

    /// <summary>In the floor's own x and z, drawn in from the edges, which are rounded or tilt a little when the printer rocks.</summary>
    private static Rect Under(float x, float z, float width, float depth, float inset) => Rect.Between(
        new(x - width / 2 + inset, z - depth / 2 + inset - FloorZ), new(x + width / 2 - inset, z + depth / 2 - inset - FloorZ));
}
