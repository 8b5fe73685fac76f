namespace Tarrowin.Content.Printing;

/// <summary>The counter that the printer stands on, with its top at y = 0, and the wall behind it.</summary>
internal static class CopyRoom
{
    private const float WallZ = 7.5f;

    public static SceneObject Build() => new SceneObject("Copy room").With(Shell(), WallThings(), Corners(), Supplies());

    private static SceneObject Shell() => Prop("Shell")
        .With(Floors.Planks(56, 44, Palette.Wood), at: (0, 0, -12))
        .With(Wall(), at: (0, 0, WallZ))
        .Baked();

    private static SceneObject Wall() => Prop("Wall")
        .Piece(Box(70, 40, 1), Palette.Rose.Light(0.45f), at: (0, 20, 0.5f))
        .Piece(Box(70, 4.4f, 0.2f), Palette.Rose.Light(0.2f), at: (0, 2.2f, -0.1f))
        .Piece(RoundedBox(70, 0.35f, 0.5f), Palette.Paper, at: (0, 4.4f, -0.1f))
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
        .With(Props.DeskMat(11, 4, Palette.Aqua), at: (0, 0, -5.2f))
        .In(Detail.Medium)
        .Baked();
}
