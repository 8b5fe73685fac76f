/*
 * Assembles the office from groups of props and closes it in with wall colliders. The distance to
 * the hole places the far wall, the colleague and the waste bin, while the decor number varies the
 * paint, poster, books and colleague. The whole office is lowered by the lane's height, so its
 * floor lies at y -1 when the turf is at 0.
 */
namespace Tarrowin.Content.Golf;

/// <summary>The office on both sides of the lane. Its far wall stands a few steps behind the hole.</summary>
internal static class GolfRoom
{
    /// <summary>From the office kit's units to the course's.</summary>
    private const float Size = 0.4f;

    /// <summary>
    /// Measured from the lane's middle. The lane and its rail reach out to 4.95, so desk and
    /// colleague stand clear of it.
    /// </summary>
    private const float Side = 7.6f;

    private static readonly Color[] Paints = [Color.Hex(0xD5F0FF), Color.Hex(0xFFE9C9), Color.Hex(0xFFDDE4)];

    public static SceneObject Build(float distance, int decor)
    {
        // For a hole at 20 this is 20 + 5.5 + 5 = 30.5, which is 5 behind the end of the turf.
        float wall = distance + Lane.RunOut + 5;
        var colleague = new Worker(decor + 3).Root.In(Detail.Medium);

        // Baked group by group, so that those far from the ball need not be drawn again.
        var room = Prop("Furniture")
            .With(Floors.Planks(130, 180), at: (-4, 0, 16), scale: Size)
            .With(FarWall(decor).Baked(), at: (-3, 0, wall), scale: Size)
            .With(Workplace(decor).Baked(), at: (-Side, 0, 9), yaw: -90, scale: Size)
            .With(colleague.Baked(), at: (-Side, 0, 9 + distance / 2), yaw: 140, scale: Size)
            .With(Props.Plant().In(Detail.Low), at: (6.6f, 0, 11), scale: 0.8f)
            .With(Props.WasteBin().In(Detail.Medium), at: (6.6f, 0, distance), scale: 0.55f);

        // The colliders reach from z -20 to the far wall. With the wall at 30.5 they are 50.5 deep
        // around a middle of 5.25.
        return new SceneObject("Office").At(0, -Lane.Height, 0).With(room)
            .WithWallColliders((40, 60, wall + 20), thickness: 2, at: (0, 30, (wall - 20) / 2), floor: true)
            .WithSurface(bounce: 0.08f);
    }

    /// <summary>
    /// The remainders keep both choices in range for higher numbers. Paint repeats after 3 levels
    /// and poster after 4, so the same pair returns only after 12.
    /// </summary>
    private static SceneObject FarWall(int decor) => Prop("Far wall")
        .With(Props.Wall(130, 50, Paints[decor % Paints.Length]))
        .With(Props.Window(20, 13), at: (5, 17.5f, 0))
        .With(Props.Poster((PosterPicture)(decor % 4)), at: (-14, 18, 0), scale: 1.5f)
        .With(Props.WallClock(), at: (24, 21, 0), scale: 1.4f)
        .With(Props.Door(), at: (-27, 0, 0))
        .With(Props.FilingCabinet(Palette.Sun).In(Detail.Low), at: (-11, 0, -3))
        .With(Props.WaterCooler().In(Detail.Medium), at: (23, 0, -3))
        .With(Props.FloorPlant().In(Detail.Low), at: (31, 0, -5));

    private static SceneObject Workplace(int decor) => Prop("Workplace")
        .With(Props.Desk(top: Palette.Paper))
        .With(Props.Laptop(), at: (1, Props.DeskHeight, -1), yaw: 50, scale: 1.4f)
        .With(Props.Mug(), at: (-4.5f, Props.DeskHeight, -2), scale: 1.4f)
        .With(Props.BookPile(3, decor), at: (5.8f, Props.DeskHeight, -1.5f))
        .In(Detail.Medium);
}
