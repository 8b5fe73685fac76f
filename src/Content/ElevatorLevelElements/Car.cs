namespace Tarrowin.Content.ElevatorRide;

/// <summary>A glass car without a roof, seen from behind. Its door is on the far side.</summary>
internal static class Car
{
    public const float Width = 13;
    public const float Back = -4.2f;
    public const float Front = 4.8f;
    public const float Sill = 6;

    /// <summary>Just two abreast. Any wider, the car fills too fast to time the release; any narrower, they jam.</summary>
    public const float DoorWidth = 2.7f;

    private const float FloorY = 0.8f;
    private const float WallHeight = 5;
    private const float Depth = Front - Back;
    private const float MiddleZ = (Front + Back) / 2;
    private const float GaugeWidth = 7;
    private const float DoorSeconds = 0.25f;

    /// <summary>The unseen block under the floor fills the shaft while the car is up, so that nobody strolls into it.</summary>
    private const float ApronDepth = 60;

    /// <summary>A crowd adds one a second to the floor's scale; at this scale that is a gentle swell.</summary>
    private const float FloorScale = 150;

    private static Material Glass => Materials.Glass(Palette.Sky.Light(0.6f), 0.25f);

    public static SceneObject Build()
    {
        var floor = Prop("Floor")
            .WithBoxCollider((16 / FloorScale, ApronDepth, 2 * Sill / FloorScale), at: (0, FloorY - ApronDepth / 2, 0))
            .With(new Transporter())
            .Scaled(FloorScale, 1, FloorScale);
        var cabin = Cabin();
        var animator = new Animator();
        animator.Add(new Clip("Rest", 1)).OnTrigger("Expand", goTo: "Expand");
        animator.Add(new Clip("Expand", 0.36f).Looping()
            .Stretch(cabin, (0, new(1.03f, 1, 1.01f)), (0.18f, new(1.07f, 0.96f, 1.04f)), (0.36f, new(1.03f, 1, 1.01f))));

        return Prop("Elevator")
            .WithKinematicBody()
            .WithBoxCollider((3, 8, Depth + 3), at: (-Width / 2 - 1.5f, 4, MiddleZ - 1.5f))
            .WithBoxCollider((3, 8, Depth + 3), at: (Width / 2 + 1.5f, 4, MiddleZ - 1.5f))
            .WithBoxCollider((Width, 8, 3), at: (0, 4, Back - 1.5f))
            .With(cabin.At(0, FloorY, 0), floor)
            .WithSurface(friction: 0)
            .With(animator)
            .With(new Elevator { elevatorCollider = floor.Get<Collider>() });
    }

    private static SceneObject Cabin()
    {
        const float side = Width / 2 + 0.4f, rear = Back - 0.4f, front = Front + 0.4f;
        const float wing = side - DoorWidth / 2;
        var post = RoundedBox(0.8f, WallHeight, 0.8f);
        return Prop("Cabin")
            .Piece(RoundedBox(Width + 2, 2, Sill - Back + 1, 0.5f), Themes.Cabin, at: (0, -1.02f, (Sill + Back - 1) / 2))
            .Piece(Patch(Width - 0.6f, Depth - 0.6f, 0.8f), Palette.Steel, at: (0, 0.03f, MiddleZ))
            .Pair(post, Themes.Cabin, at: (side, WallHeight / 2, rear))
            .Pair(post, Themes.Cabin, at: (side, WallHeight / 2, front))
            .Pair(post, Themes.Cabin, at: (DoorWidth / 2 + 0.4f, WallHeight / 2, front))
            .Pair(RoundedBox(0.8f, 0.7f, Depth + 1.6f), Themes.Cabin, at: (side, WallHeight, MiddleZ))
            .Row(2, step: (0, 0, front - rear), RoundedBox(Width + 1.6f, 0.7f, 0.8f), Themes.Cabin, at: (0, WallHeight, MiddleZ))
            .Piece(RoundedBox(Width + 1, 2.6f, 0.7f), Themes.Cabin, at: (0, 1.1f, rear))
            .In(Detail.Medium)
            .With(Prop("Panes")
                .Pair(Box(0.1f, WallHeight, Depth), Glass, at: (side, WallHeight / 2, MiddleZ))
                .Pair(Box(wing, WallHeight, 0.1f), Glass, at: (side - wing / 2, WallHeight / 2, front))
                .Piece(Box(Width, WallHeight, 0.1f), Glass, at: (0, WallHeight / 2, rear))
                .WithoutShadow())
            .With(Door(), at: (0, 0, front + 0.2f))
            .With(Gauge(), at: (0, 1.5f, rear - 1.3f), pitch: 40);
    }

    private static SceneObject Door()
    {
        const float leafWidth = DoorWidth / 2;
        static SceneObject Leaf(float x) => Prop("Leaf")
            .Piece(RoundedBox(leafWidth - 0.06f, WallHeight - 0.4f, 0.25f), Materials.Metal(Palette.Steel))
            .At(x, WallHeight / 2 - 0.2f, 0);

        const float slide = leafWidth + 0.4f;
        var (left, right) = (Leaf(-leafWidth / 2), Leaf(leafWidth / 2));
        Clip Slide(string name, float from, float to) => new Clip(name, DoorSeconds)
            .Move(left, Axis.X, (0, -from), (DoorSeconds, -to))
            .Move(right, Axis.X, (0, from), (DoorSeconds, to));

        // Each time the car comes down it starts over in the first state, so that state shuts the door.
        var animator = new Animator();
        animator.Add(Slide("Shut", 0, 0)).OnTrigger("OpenDoor", goTo: "Open", fade: 0);
        animator.Add(Slide("Open", 0, slide)).OnTrigger(Elevator.CloseDoorTrigger, goTo: "Close", fade: 0);
        animator.Add(Slide("Close", slide, 0));
        return Prop("Door").With(left, right).With(animator).With(new ElevatorDoor());
    }

    /// <summary>The capacity plate, with a bar that shows how near the car is to it.</summary>
    private static SceneObject Gauge()
    {
        const float barX = -2.3f;
        var bar = Prop("Load").Piece(Panel(GaugeWidth, 1.3f), Materials.Glow(Color.White), at: (GaugeWidth / 2, 0, 0));
        return Prop("Gauge")
            .Piece(Extrude(Outline.RoundedRect(13, 2.6f, 0.9f), 0.5f), Palette.Ink)
            .Piece(Panel(GaugeWidth + 0.4f, 1.7f, 0.3f), Palette.Slate, at: (barX, 0, -0.3f))
            .With(bar.WithoutShadow().With(new LoadBar()), at: (barX - GaugeWidth / 2, 0, -0.36f))
            .With(Prop("Capacity").With(
                new WorldLabel { Text = $"MAX {Elevator.Capacity}", FontSize = 112, Color = Palette.Paper }),
                at: (3.85f, 0, -0.32f));
    }
}
