namespace Tarrowin.Content.Printing;

/// <summary>The counter that the printer stands on, with its top at y = 0, and the wall behind it.</summary>
internal static class CopyRoom
{
    private const float WallZ = 7.5f;

    public static SceneObject Build() => new SceneObject("Copy room").With(Shell(), WallThings(), Supplies());

    private static SceneObject Shell() => Prop("Shell")
        .With(Floors.Planks(56, 44, Palette.Wood), at: (0, 0, -12))
        .With(Props.Wall(70, 36, Palette.Aqua.Dark(0.08f)), at: (0, 0, WallZ))
        .Baked();

    private static SceneObject WallThings() => Prop("Wall things")
        .With(Props.WallClock(), at: (-5.6f, 13.6f, WallZ))
        .With(Props.Poster(PosterPicture.Cat), at: (7.6f, 9, WallZ))
        .With(Props.Pinboard(), at: (-11.5f, 7.5f, WallZ))
        .In(Detail.Medium)
        .Baked();

    private static SceneObject Supplies() => Prop("Supplies")
        .With(Props.PaperStack(0.7f), at: (-4.6f, 0, -9), yaw: 18)
        .With(Props.Mug(Palette.Rose), at: (4.2f, 0, -8.6f), yaw: 20, scale: 1.4f)
        .With(Props.Pencil(), at: (1.4f, 0, -9.4f), yaw: 70, scale: 1.4f)
        .With(Props.Plant(), at: (-8, 0, 4), scale: 1.3f)
        .With(Props.Binders(3), at: (8.4f, 0, 5))
        .In(Detail.Medium)
        .Baked();
}
