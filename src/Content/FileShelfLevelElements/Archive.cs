/*
 * Sets the backdrop against one wall plane, baking the small furnishings into a single piece and
 * leaving rug, wall and floor apart.
 */
namespace Tarrowin.Content.FileShelf;

/// <summary>The corner of the office in which the bookcase stands.</summary>
internal static class Archive
{
    private const float Wall = 1.6f;

    /// <summary>
    /// The two boxes and the cactus form a stack with hand-set heights of 0, 2.1 and 3.66, so
    /// rescaling a box means moving what stands on it.
    /// </summary>
    public static SceneObject Build() => Prop("Background")
        .With(Prop("Furnishings")
            .With(Props.Poster(PosterPicture.Cat), at: (-5.05f, 12, Wall), scale: 0.46f)
            .With(Props.WallClock(Palette.Sky), at: (5, 12, Wall), scale: 0.56f)
            .With(Props.PottedTree(Palette.Coral), at: (-5.1f, 0, -0.2f), scale: 0.52f)
            .With(Props.CardboardBox(), at: (5.3f, 0, -0.1f), yaw: 8, scale: 0.62f)
            .With(Props.CardboardBox(), at: (5.2f, 2.1f, 0), yaw: -10, scale: 0.46f)
            .With(Props.Cactus(Palette.Sun).In(Detail.Low), at: (5.1f, 3.66f, -0.2f), scale: 0.75f)
            .Baked())
        .With(Props.Rug(11, 6.4f, Palette.Rose, round: true).WithoutShadow(), at: (0, 0, -5.4f))
        .With(Props.Wall(20, 27, Color.Hex(0xD6FAFF)), at: (0, 0, Wall))
        .With(Floors.Planks(20, 16, plankWidth: 1.6f), at: (0, 0, Wall - 8));
}
