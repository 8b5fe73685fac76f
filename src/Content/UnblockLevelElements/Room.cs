/*
 * Lays out the puzzle's grid and builds the scenery around it. Place is the one rule that turns a
 * column and row into a position, and the walls, the door and the puzzle's blocks all follow from
 * it. Build puts up the walls with a gap at DoorColumn, then adds the way out, the floors and the
 * office props. Only the walls and the unseen end of the corridor are given colliders in this
 * code.
 */
using UnblockLevel;

namespace Tarrowin.Content.Unblock;

/// <summary>Six cells by six with a door in the far wall, and the office around it.</summary>
internal static class Room
{
    public const int Cells = 6;
    /// <summary>
    /// The column in which the chair starts in every floor plan, so it stands in line with the
    /// door.
    /// </summary>
    public const int DoorColumn = 2;

    private const float Cell = SlidingPiece.CellSize;
    private const float Side = Cells * Cell;
    private const float WallThickness = 1.6f;
    private const float WallHeight = 3.4f;
    private const float PropScale = 0.62f;

    /// <summary>Far enough for all the furniture that may be swiped out of the door.</summary>
    private const float CorridorEnd = 200;

    /// <summary>
    /// Columns and rows run from 0 to 5, so 2.5 is the centre of the grid. Row 1 lies at z = 0,
    /// which puts the centre at z = 1.5 cells. This field must stay above DoorZ, because static
    /// fields are set in the order they are written.
    /// </summary>
    private static readonly Vector3 Middle = Place(2.5f, 2.5f);
    private static readonly float DoorX = Place(DoorColumn, 0).X;
    /// <summary>
    /// The middle of the far wall's thickness, not its inner face.
    /// </summary>
    private static readonly float DoorZ = Middle.Z + (Side + WallThickness) / 2;

    /// <summary>Column 0 is on the left, and row 0 nearest to the camera.</summary>
    public static Vector3 Place(float column, float row) => new(column * Cell, 0, (row - 1) * Cell);

    public static SceneObject Build()
    {
        // The side walls run the whole outside length and close the corners, so the near and far
        // walls need only fit between them.
        const float toWall = (Side + WallThickness) / 2, outside = Side + 2 * WallThickness;
        // One cell of the far wall stays open: 2 cells of wall to its left and 6 - 2 - 1 = 3 to
        // its right. Each part is centred half a door and half its own width away from DoorX.
        const float leftOfDoor = DoorColumn * Cell, rightOfDoor = Side - leftOfDoor - Cell;
        return Prop("Background")
            .With(Wall(WallThickness, outside), at: (Middle.X - toWall, 0, Middle.Z))
            .With(Wall(WallThickness, outside), at: (Middle.X + toWall, 0, Middle.Z))
            .With(Wall(Side, WallThickness), at: (Middle.X, 0, Middle.Z - toWall))
            .With(Wall(leftOfDoor, WallThickness), at: (DoorX - (Cell + leftOfDoor) / 2, 0, DoorZ))
            .With(Wall(rightOfDoor, WallThickness), at: (DoorX + (Cell + rightOfDoor) / 2, 0, DoorZ))
            .With(Prop("Corridor end").WithBoxCollider((Side, 8, 1)), at: (DoorX, 0, CorridorEnd))
            .With(WayOut(), at: (DoorX, 0, DoorZ))
            .With(Surroundings().In(new Detail(3)))
            .With(Floors.Tiles(Side, Side, Color.Hex(0xAEBCE0), Cell), at: Middle)
            .With(Floors.Planks(64, 100, Palette.Wood.Dark(0.06f), plankWidth: 3.2f), at: (Middle.X, -0.2f, 10))
            .Baked();
    }

    /// <summary>
    /// The wall starts at -0.2, where the planks outside lie, so no slit shows under it. Its top at
    /// 3.2 is hidden in the cap, which reaches from 3.1 to 3.7.
    /// </summary>
    private static SceneObject Wall(float width, float depth) => Prop("Wall")
        .Piece(Box(width, WallHeight, depth), Palette.Slate, at: (0, WallHeight / 2 - 0.2f, 0))
        .Piece(RoundedBox(width + 0.2f, 0.6f, depth + 0.2f, 0.28f), Palette.Slate.Light(0.25f), at: (0, WallHeight, 0))
        .WithBoxCollider((width, WallHeight, depth), at: (0, WallHeight / 2, 0));

    /// <summary>Two door posts, and a green runner whose arrows lead away from them.</summary>
    private static SceneObject WayOut()
    {
        // Drawn with its tip towards positive y, which becomes positive z, away from the room,
        // once the patch lies on the floor.
        var chevron =
            Outline.Polygon((0, 1.3f), (-1.6f, -0.2f), (-1.6f, -1.4f), (0, 0), (1.6f, -1.4f), (1.6f, -0.2f)).Rounded(0.2f);
        // Everything is measured from the middle of the far wall. The runner starts at the wall's
        // inner face, and the arrows lie just above it. The posts reach 0.05 into the doorway and
        // so cover the cut ends of the wall, and their lamps sit on top at 4.8.
        return Prop("Way out")
            .Piece(Slab(Outline.RoundedRect(Cell, 40, 0.2f), 0.2f), Palette.Mint, at: (0, -0.05f, 20 - WallThickness / 2))
            .Row(8, step: (0, 0, 4.6f), Patch(chevron), Palette.Paper, at: (0, 0.12f, 17.6f))
            .Pair(RoundedBox(1.5f, 5, 2.3f, 0.4f), Palette.Paper, at: (Cell / 2 + 0.7f, 2.3f, 0.2f))
            .Pair(Dome(0.62f), Materials.Glow(Palette.Mint), at: (Cell / 2 + 0.7f, 4.8f, 0.2f));
    }

    /// <summary>
    /// Things stand at -0.2, level with the planks. The sofa and the coffee table are 0.1 higher
    /// because they stand on the rug.
    /// </summary>
    private static SceneObject Surroundings() => Prop("Surroundings")
        .With(Workplace(ScreenPicture.Pie, Palette.Grape), at: (-0.5f, -0.2f, 35), scale: PropScale)
        .With(Workplace(ScreenPicture.Trend, Palette.Sky), at: (24, -0.2f, 35), scale: PropScale)
        .With(Props.WaterCooler(), at: (15.6f, -0.2f, 27), scale: PropScale * 0.85f)
        .With(Props.FloorPlant(), at: (-8, -0.2f, 27), scale: PropScale)
        .With(Props.FloorPlant(Palette.Sun), at: (32.5f, -0.2f, 27.5f), yaw: 70, scale: PropScale)
        .With(Props.WasteBin(), at: (5.5f, -0.2f, 27), scale: PropScale)
        .With(Props.Rug(26, 13, Palette.Aqua.Dark(0.12f)), at: (12.5f, -0.2f, -19))
        .With(Props.Sofa(Palette.Steel, seats: 3), at: (12.5f, -0.1f, -14.6f), scale: PropScale)
        .With(Props.CoffeeTable(), at: (12.5f, -0.1f, -21), scale: PropScale)
        .With(Props.PottedTree(), at: (-4, -0.2f, -14), scale: PropScale)
        .With(Props.FloorPlant(Palette.Rose), at: (29, -0.2f, -14.5f), scale: PropScale);

    /// <summary>
    /// The small things are enlarged to stay readable after the whole workplace is shrunk: the
    /// monitor ends at 1.3 x 0.62, about 0.8 of its size. Heights come from DeskHeight, so they
    /// follow the desk.
    /// </summary>
    private static SceneObject Workplace(ScreenPicture picture, Color color) => Prop("Workplace")
        .With(Props.Desk(top: Palette.Paper))
        .With(Props.Monitor(picture), at: (0, Props.DeskHeight, 1.5f), scale: 1.3f)
        .With(Props.Keyboard(), at: (0, Props.DeskHeight, -1.8f), scale: 1.3f)
        .With(Props.Mug(color), at: (5.5f, Props.DeskHeight, -1), scale: 1.5f)
        .With(Props.Plant(), at: (-5.8f, Props.DeskHeight, 1))
        .With(Props.Chair(color.Light()), at: (-1, 0, -7), yaw: 160);
}
