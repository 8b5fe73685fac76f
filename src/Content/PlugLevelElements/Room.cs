namespace Tarrowin.Content.Plug;

/// <summary>The floor, the wall behind the devices, and what keeps the plugs in view.</summary>
internal static class Room
{
    public const string FenceName = "Fence";

    private const float Wall = 21.5f;
    private const float Near = -8.6f;
    private const float HalfWidth = 8.8f;

    /// <summary>The fence is thick, so that a plug let go beyond it is eased back inside.</summary>
    public static SceneObject Build() => Prop("Room")
        .WithBoxCollider((120, 4, 120), at: (0, -2, 10))
        .With(new SceneObject(FenceName)
            .WithWallColliders((2 * HalfWidth, 100, Wall - Near), thickness: 60, at: (0, 0, (Wall + Near) / 2))
            .WithSurface(friction: 0))
        .With(Prop("Clutter")
            .With(Props.Plant(Palette.Paper).In(Detail.Medium), at: (-9.9f, 0, 19.6f), scale: 1.25f)
            .With(Props.BookPile(3).In(Detail.Low), at: (10.6f, 0, 19.6f), yaw: 20)
            .With(Props.Sheet(), at: (-8.3f, 0, -8.4f), yaw: 24)
            .With(Props.Pencil(), at: (-6.4f, 0, -9.2f), yaw: 60, scale: 1.3f)
            .With(Props.StickyNote(Palette.Rose), at: (7.4f, 0, -9), yaw: -16, scale: 1.6f)
            .Baked())
        .With(Props.Wall(28, 10, Color.Hex(0xCFFFF2)), at: (0, 0, Wall))
        .With(Floors.Tiles(28, 36, Color.Hex(0xC6CDF5), tile: 4), at: (0, 0, Wall - 18));
}
