namespace Tarrowin.Content.ElevatorRide;

/// <summary>The hall where the crowd waits, the hedge that funnels it to the door, and a lounge on the camera's side.</summary>
internal static class Lobby
{
    private const float PropScale = 0.42f;
    private const float FarWallZ = 50;
    private const float ShaftX = Car.Width / 2 + 1.9f;
    private const float RailHeight = 9;

    private static readonly Vector3 EntranceAt = new(9, 0, FarWallZ);

    /// <summary>
    /// Hexagons and one-step bevels: at the far wall a unit is only some eight pixels across. A ball of leaves keeps two
    /// steps, or it turns into a spinning top.
    /// </summary>
    private static readonly Detail Far = Detail.Around(6, 1);

    /// <summary>Leaves and stems a pixel or two thick need no more than a diamond round them.</summary>
    private static readonly Detail Fronds = Detail.Around(4, 1);

    public static SceneObject Build() => Prop("Lobby")
        .With(Still(Shaft(), Hedge(-1), Hedge(1)), Still(FarWall()), Still(Reception()), Still(Lounge()), Still(Corners()), Floor())
        .With(RevolvingDoor(), at: EntranceAt)
        .With(Barrier(-1), Barrier(1))
        .With(Soot.Build(), at: (0, 0, 0.2f));

    /// <summary>
    /// Each corner is baked by itself, so that it is not redrawn for what moves elsewhere. The crowd's shadows redraw the
    /// shadow map round nearly all of them, where a blurred edge hides the steps of a coarser cut.
    /// </summary>
    private static SceneObject Still(params SceneObject[] props) =>
        Prop("Still life").With(props).In(Detail.Low).Baked().WithShadowIn(Far);

    /// <summary>Being level with the door does not count as being in, so nobody may get round the car.</summary>
    private static SceneObject Barrier(int side) => Prop("Barrier")
        .WithBoxCollider((60, 8, Car.Sill - Car.Front), at: (side * (30 + Car.DoorWidth / 2), 4, (Car.Sill + Car.Front) / 2))
        .WithSurface(friction: 0);

    private static SceneObject Floor() =>
        Floors.Tiles(120, 90, Color.Hex(0xEDEDED), tile: 6).Repainted(Themes.Ground).At(12, -0.12f, 9);

    /// <summary>Wears a theme's material, which takes over the picture of the tiles and how it repeats.</summary>
    private static SceneObject Repainted(this SceneObject prop, Material material)
    {
        var look = prop.Get<MeshRenderer>();
        var own = look.SharedMaterial!;
        (material.Texture, material.TextureScale, material.TextureOffset) = (own.Texture, own.TextureScale, own.TextureOffset);
        look.SharedMaterial = material;
        return prop;
    }

    /// <summary>
    /// The rails stop well below the camera: run up to where the car goes, they crossed the whole picture like ropes.
    /// A yellow edge marks the empty shaft once the car has gone.
    /// </summary>
    private static SceneObject Shaft() => Prop("Shaft")
        .Pair(Cylinder(1, 1.2f), Themes.Trim, at: (ShaftX, 0.5f, -2))
        .Pair(Cylinder(0.3f, RailHeight), Themes.Pillar, at: (ShaftX, RailHeight / 2, -2))
        .Pair(Sphere(0.45f), Themes.Trim, at: (ShaftX, RailHeight, -2))
        .With(Pit().WithoutShadow());

    /// <summary>
    /// Bands round a dark floor, each with a hole where the next lies, so that no pixel is shaded twice: the pit is in the
    /// middle of what the crowd redraws.
    /// </summary>
    private static SceneObject Pit()
    {
        // The inner three share a middle, which is this far in from the outer band's.
        const float inwards = 0.4f;
        var (trim, dark, sun, middle) = (Outline.RoundedRect(2 * ShaftX + 1.6f, 13.6f, 1.2f),
            Outline.RoundedRect(Car.Width + 2.4f, 11.6f, 0.7f), Outline.RoundedRect(Car.Width + 0.8f, 9.8f, 0.5f),
            Outline.RoundedRect(Car.Width - 0.6f, 8.4f, 0.3f));
        return Prop("Pit")
            .Piece(Patch(trim.WithHole(dark, y: inwards)), Themes.Trim, at: (0, -0.05f, -0.2f))
            .Piece(Patch(dark.WithHole(sun)), Themes.Pit, at: (0, -0.05f, -0.2f + inwards))
            .Piece(Patch(sun.WithHole(middle)), Palette.Sun, at: (0, -0.05f, -0.2f + inwards))
            .Piece(Patch(middle), Themes.Pit, at: (0, -0.05f, -0.2f + inwards));
    }

    private static SceneObject Hedge(int side)
    {
        const float length = 24;
        var bush = Ellipsoid(2.5f, 2, 2.1f);
        return Prop("Hedge")
            .Piece(RoundedBox(length, 1.7f, 2.4f, 0.4f), Themes.Trim, at: (0, 0.75f, 0))
            .Row(6, step: (3.9f, 0, 0), bush, Palette.Leaf, at: (-1, 1.9f, 0))
            .Row(6, step: (3.9f, 0, 0), bush, Palette.Leaf.Light(0.2f), at: (0.95f, 1.8f, 0))
            .At(side * (ShaftX - 0.5f + length / 2), 0, Car.Sill - 1.2f);
    }

    private static SceneObject FarWall()
    {
        var wall = Prop("Far wall")
            .Piece(Box(140, 50, 1), Themes.Wall, at: (15, 25, 0.5f))
            .Piece(RoundedBox(140, 1.4f, 0.8f), Themes.Trim, at: (15, 0.6f, 0))
            .Piece(RoundedBox(140, 1, 1), Themes.Trim, at: (15, 17, 0))
            .With(Props.WallClock(), at: (EntranceAt.X, 13.2f, 0), scale: 1.2f);
        foreach (float x in (float[])[-20, -6, 24, 38, 52])
            wall.With(Props.Window(10, 10).In(Far), at: (x, 9, 0));
        return wall.WithoutShadow().At(0, 0, FarWallZ);
    }

    private static SceneObject RevolvingDoor() => Prop("Entrance")
        .Piece(Cylinder(5.4f, 1.2f), Themes.Trim, at: (0, 8.6f, 0))
        .Piece(Cylinder(5.2f, 0.2f), Palette.Steel)
        .Piece(Box(9.6f, 8, 0.2f), Palette.Sky.Light(0.5f), at: (0, 4, -0.4f))
        .Pair(RoundedBox(0.8f, 8.4f, 1.4f), Themes.Trim, at: (5, 4, -0.4f))
        .With(Prop("Wings")
            .Around(4, Box(0.1f, 7.4f, 4.2f).Moved(0, 4, 2.2f), Materials.Glass(Palette.Paper, 0.5f))
            .Around(4, Box(0.35f, 7.8f, 0.35f).Moved(0, 4, 4.3f), Palette.Slate)
            .Around(4, Box(0.3f, 0.35f, 4.3f).Moved(0, 3.6f, 2.2f), Palette.Slate)
            .With(new DoorRoll()), at: (0, 0, -0.4f))
        .In(Detail.Medium);

    private static SceneObject Reception() => Prop("Reception")
        .With(Prop("Front desk")
            .With(Props.Desk(22, 8, top: Palette.Paper))
            .With(Props.Monitor(ScreenPicture.Mail), at: (-4, Props.DeskHeight, 1), scale: 1.3f)
            .With(Props.Plant(fronds: Fronds), at: (6, Props.DeskHeight, 0), scale: 1.4f), at: (29, 0, 34), yaw: 40, scale: PropScale * 1.2f)
        .With(Props.Sofa(Palette.Coral, seats: 3), at: (27, 0, 47), scale: PropScale * 1.2f)
        .With(Props.Sofa(Palette.Mint, seats: 3), at: (-8, 0, 47), scale: PropScale * 1.2f)
        .With(Props.WaterCooler(), at: (37, 0, 47), scale: PropScale * 1.2f)
        .In(Far)
        .With(Props.PottedTree(), at: (0.5f, 0, 47), scale: 0.7f)
        .With(Props.PottedTree(), at: (17.5f, 0, 47), scale: 0.7f);

    /// <summary>
    /// Below the car, out of the crowd's way, so it is baked apart from what stands beside the car: the crowd redraws the
    /// band from the door down to the car, which this corner then does not touch.
    /// </summary>
    private static SceneObject Lounge() => Prop("Lounge")
        .With(Props.Rug(14, 9, Palette.Slate.Light(0.3f)).WithoutShadow(), at: (-3, -0.1f, -15.5f))
        .With(Props.Sofa(Palette.Coral, seats: 3), at: (-3, 0, -13), scale: PropScale)
        .With(Props.CoffeeTable(), at: (-3, 0, -17.5f), scale: PropScale)
        .With(Props.FloorPlant(fronds: Fronds), at: (6.5f, 0, -13), scale: PropScale)
        .With(Props.FloorPlant(Palette.Sun, Fronds), at: (-13.5f, 0, -10), yaw: 90, scale: PropScale);

    /// <summary>What stands beside the crowd's way, near enough to keep rounder pots.</summary>
    private static SceneObject Corners() => Prop("Corners")
        .With(Props.FloorPlant(fronds: Fronds), at: (23, 0, 17), scale: 0.55f)
        .With(Props.PottedTree(), at: (14, 0, -2), scale: PropScale)
        .With(Props.WaterCooler(), at: (-14, 0, 1), scale: PropScale);
}
