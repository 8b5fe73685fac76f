namespace Tarrowin.Content.FileShelf;

/// <summary>The corner of the office in which the bookcase stands.</summary>
internal static class Archive
{
    private const float Wall = 1.6f;

    public static SceneObject Build() => Prop("Background")
        .With(Prop("Furnishings")
            .With(Props.Poster(PosterPicture.Cat), at: (-5.2f, 11.6f, Wall), scale: 0.5f)
            .With(Props.WallClock(Palette.Sky), at: (5.15f, 12.6f, Wall), scale: 0.62f)
            .With(Props.Poster(PosterPicture.Mountains, Palette.Wood), at: (-5.2f, 15.2f, Wall), scale: 0.42f)
            .With(Props.PottedTree(Palette.Paper).In(new Detail(3)), at: (-5.2f, 0, -0.2f), scale: 0.58f)
            .With(Props.CardboardBox(), at: (5.3f, 0, -0.1f), yaw: 8, scale: 0.62f)
            .With(Props.CardboardBox(), at: (5.2f, 2.1f, 0), yaw: -10, scale: 0.46f)
            .With(Props.Cactus(Palette.Sun).In(Detail.Low), at: (5.1f, 3.66f, -0.2f), scale: 0.75f)
            .In(Detail.Medium).Baked())
        .With(Props.Rug(11, 6.4f, Palette.Aqua, round: true).WithoutShadow(), at: (0, 0, -5.4f))
        .With(Props.Wall(20, 27, Color.Hex(0xFFE3E4)), at: (0, 0, Wall))
        .With(Floors.Planks(20, 16, plankWidth: 1.6f), at: (0, 0, Wall - 8));
}
