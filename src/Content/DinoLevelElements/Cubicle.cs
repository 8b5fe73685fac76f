namespace Tarrowin.Content.DinoRun;

/// <summary>
/// The desk and the wall behind the computer. The screen's world lies behind that wall and is seen through a hole in it, so
/// whatever leaves the screen is hidden.
/// </summary>
internal static class Cubicle
{
    private const float DeskY = 7.05f;
    private const float WallZ = -0.06f;

    public static SceneObject Build()
    {
        var wall = Outline.RoundedRect(14, 12, 0).WithHole(Outline.RoundedRect(2.5f, 1.94f, 0), 0, GameComputer.ScreenHeight);
        var room = Prop("Room")
            .Piece(Panel(wall), Palette.Grape.Light(0.62f), at: (0, 0, WallZ))
            .Piece(RoundedBox(8, 0.14f, 0.08f), Palette.Paper, at: (0, 0.07f, WallZ))
            .MadeOf(Materials.Matte)
            .WithoutShadow()
            .With(Floors.Planks(8, 4, Palette.Wood, plankWidth: 0.5f), at: (0, 0, -2));
        var props = Prop("Props")
            .With(Props.Mug(Palette.Sky, MugStyle.Heart), at: (0.98f, 0, -0.45f), scale: 0.32f)
            .With(Props.Cactus(), at: (-1.08f, 0, -0.5f), scale: 0.24f)
            .With(Props.Pencil(), at: (-0.45f, 0, -2.38f), yaw: 85, scale: 0.45f)
            .With(Shelf(), at: (0, 2.92f, WallZ - 0.2f))
            .In(Detail.Medium);
        return FacingTheCamera(Prop("Cubicle").With(room.Baked()).With(props.Baked()));
    }

    /// <summary>Stands a thing on the desk under the screen's middle, with +x to the right and its front to the camera.</summary>
    public static SceneObject FacingTheCamera(SceneObject thing) => thing.At(ScreenArt.MiddleX, DeskY, 0).Turned(yaw: 180);

    private static SceneObject Shelf() => Prop("Shelf")
        .Piece(RoundedBox(3.4f, 0.07f, 0.4f), Palette.Paper, at: (0, -0.035f, 0))
        .With(Props.Books(6), at: (-0.85f, 0, 0), scale: 0.15f)
        .With(Props.Succulent(Palette.Coral), at: (-0.25f, 0, 0), scale: 0.2f)
        .With(Props.BookPile(2, mix: 3), at: (0.25f, 0, 0), scale: 0.15f)
        .With(Props.PencilCup(), at: (0.72f, 0, 0), scale: 0.18f)
        .WithoutShadow();
}
