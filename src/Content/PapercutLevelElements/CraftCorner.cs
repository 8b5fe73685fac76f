namespace Tarrowin.Content.Papercut;

/// <summary>
/// A desk against a pink wall. The tall stack stands on a little chest of drawers, the short one on a cutting mat.
/// </summary>
internal static class CraftCorner
{
    private const float DeskTop = -15.6f;
    private const float WallZ = -46;
    private const float ShelfHeight = 21;
    private const float BoardsX = -10;
    private const float ChestX = 0.5f, ChestWidth = 37, ChestDepth = 27;
    private const float MatX = -43, MatZ = 3, MatWidth = 48, MatDepth = 38;
    private const float WallHeight = 170, StripeWidth = 8, SkirtingLength = 260, SkirtingHeight = 5;
    private const float PinboardScale = 4.6f;

    /// <summary>What stands on the desk, seen from above: no board shows there.</summary>
    private static readonly Rect[] Footprints =
        [Footprint(ChestX, 0, ChestWidth, ChestDepth), Footprint(MatX, MatZ, MatWidth, MatDepth)];

    private static readonly Vector2 PinboardAt = new(34, 36);

    /// <summary>Half the wall that the pinboard's frame, 9 by 6 before it is scaled, covers, two units in from its edge.</summary>
    private static readonly Vector2 PinboardReach = new Vector2(9, 6) * PinboardScale / 2 - new Vector2(2);

    private static readonly Rect UnderPinboard = Rect.Between(PinboardAt - PinboardReach, PinboardAt + PinboardReach);

    /// <summary>
    /// The desk behind the chest, which the chest hides from everywhere the camera goes, high and low, before and after its jump,
    /// however the stack is cut: (z, left x, right x) at the near and far edge, two and a half units inside what the chest hides,
    /// for the roundness of its edges.
    /// </summary>
    private static readonly (float Z, float Left, float Right) ShadowNear = (-12, -15.25f, 40.75f), ShadowFar = (-38, 8.5f, 41);

    public static SceneObject Build() => Prop("Craft corner")
        .With(Boards(), at: (BoardsX, DeskTop, WallZ))
        .With(Wall(), at: (30, DeskTop, WallZ), yaw: 180)
        .With(Chest(), at: (ChestX, DeskTop, 0))
        .With(CuttingMat(MatWidth, MatDepth), at: (MatX, DeskTop, MatZ))
        .With(Supplies());

    /// <summary>
    /// Laid edge to edge, with nothing beneath, and none under the chest or the mat: under a moving camera, even what is hidden
    /// costs time.
    /// </summary>
    private static SceneObject Boards()
    {
        const float length = 300, width = 22, seam = 0.75f;
        var (boards, dark) = (Prop("Boards"), Palette.Wood.Dark(0.14f));
        for (int row = 0; row < 7; row++)
        {
            float z = (row + 0.5f) * width;
            boards.Piece(Patch(seam, width), dark, at: (row * 47 % 110 - 70, 0.05f, z))
                .Piece(Patch(length, seam), dark, at: (0, 0.05f, z + width / 2))
                .Piece(Patch(Board(length, width, z)), Palette.Wood.Light(0.16f * Scatter.At(row, 0)), at: (0, 0, z));
        }

        return boards.MadeOf(Materials.Matte).WithoutShadow();
    }

    /// <summary>A board across the desk, its middle z from the wall, with holes where things stand on it.</summary>
    private static Outline Board(float length, float width, float z)
    {
        // A hole keeps clear of the board's edges.
        const float clearance = 0.2f;
        var board = Outline.RoundedRect(length, width, 0);
        var (near, far) = (z - width / 2 + clearance + WallZ, z + width / 2 - clearance + WallZ);
        foreach (var footprint in Footprints)
        {
            var hole = footprint.Intersection(Rect.Between(new(BoardsX - length / 2, near), new(BoardsX + length / 2, far)));
            if (hole is { Width: > 0, Height: > 0 })
            {
                board = board.WithHole(Outline.RoundedRect(hole.Width, hole.Height, 0), hole.Center.X - BoardsX,
                    hole.Center.Y - WallZ - z);
            }
        }

        var (from, to) = (MathF.Max(near, ShadowFar.Z), MathF.Min(far, ShadowNear.Z));
        if (from < to)
        {
            var (back, front) = (Across(from), Across(to));
            board = board.WithHole(Outline.Polygon((back.Left, from), (back.Right, from), (front.Right, to), (front.Left, to)),
                -BoardsX, -WallZ - z);
        }

        return board;
    }

    /// <summary>Where the desk that the chest hides begins and ends at this z.</summary>
    private static (float Left, float Right) Across(float z)
    {
        float share = (z - ShadowNear.Z) / (ShadowFar.Z - ShadowNear.Z);
        return (float.Lerp(ShadowNear.Left, ShadowFar.Left, share), float.Lerp(ShadowNear.Right, ShadowFar.Right, share));
    }

    /// <summary>Drawn in by more than the roundness of the corners, which would let a board show.</summary>
    private static Rect Footprint(float x, float z, float width, float depth)
    {
        const float inset = 2;
        return Rect.Between(new(x - width / 2 + inset, z - depth / 2 + inset), new(x + width / 2 - inset, z + depth / 2 - inset));
    }

    /// <summary>Built facing -z, like everything that hangs on it.</summary>
    private static SceneObject Wall() => Prop("Wall")
        .Stripes(17, Materials.Glow(Color.Hex(0xEFB9E4)))
        .Stripes(16, Materials.Glow(Color.Hex(0xF3C7EA)))
        .Piece(RoundedBox(SkirtingLength, SkirtingHeight, 2), Palette.Paper, at: (0, SkirtingHeight / 2, -1))
        .MadeOf(Materials.Matte)
        .With(Props.WallClock().In(Detail.Medium), at: (-27, 71, -0.2f), scale: 4.4f)
        .With(Props.Poster(PosterPicture.Rocket).In(Detail.Low), at: (8, 70, -0.2f), scale: 4)
        .With(Props.Pinboard().In(Detail.Low), at: (PinboardAt.X, PinboardAt.Y, -0.2f), scale: PinboardScale)
        .With(Shelf(), at: (-22, ShelfHeight - DeskTop, -6))
        .WithoutShadow();

    /// <summary>
    /// Upright stripes, a stripe's width apart, from the middle out. Each starts a little under the top of the skirting and leaves
    /// out what the pinboard covers, as neither ever shows and the wall is large on screen.
    /// </summary>
    private static SceneObject Stripes(this SceneObject wall, int count, Finish finish)
    {
        for (int i = 0; i < count; i++)
        {
            float x = 2 * StripeWidth * (i - (count - 1) / 2f);
            float bottom = MathF.Abs(x) + StripeWidth / 2 <= SkirtingLength / 2 ? SkirtingHeight - 1.5f : 0;
            if (x - StripeWidth / 2 >= UnderPinboard.Min.X && x + StripeWidth / 2 <= UnderPinboard.Max.X)
            {
                wall.Stripe(x, bottom, UnderPinboard.Min.Y, finish).Stripe(x, UnderPinboard.Max.Y, WallHeight, finish);
            }
            else
            {
                wall.Stripe(x, bottom, WallHeight, finish);
            }
        }

        return wall;
    }

    private static SceneObject Stripe(this SceneObject wall, float x, float bottom, float top, Finish finish) =>
        wall.Piece(Panel(StripeWidth, top - bottom), finish, at: (x, (bottom + top) / 2, 0));

    private static SceneObject Shelf() => Prop("Shelf")
        .Piece(RoundedBox(50, 2, 12), Palette.Paper, at: (0, -1, 0))
        .With(Props.Books(4), at: (-12, 0, 0), scale: 5.5f)
        .In(Detail.Low)
        .Baked();

    private static SceneObject Chest()
    {
        const float height = -DeskTop - 0.65f;
        // The mat on it hides its top.
        var chest = Prop("Chest").Piece(Lidless(ChestWidth, height, ChestDepth, 1.2f), Palette.Grape, at: (0, height / 2, 0));
        foreach (float y in (float[])[4.2f, 10.8f])
        {
            chest.Row(2, (17.2f, 0, 0), RoundedBox(16, 5.6f, 1.4f, 0.6f), Palette.Grape.Light(0.6f), at: (0, y, 13.4f))
                .Row(2, (17.2f, 0, 0), Sphere(1.1f), Palette.Sun, at: (0, y, 14.7f));
        }

        return chest.In(Detail.Medium).With(CuttingMat(36, 26), at: (0, height, 0));
    }

    private static SceneObject CuttingMat(float width, float depth)
    {
        const float thickness = 0.45f, square = 4;
        var line = Palette.Mint.Light(0.45f);
        return Prop("Cutting mat")
            .Piece(Slab(Outline.RoundedRect(width, depth, 2), thickness), Palette.Mint.Dark(0.3f), at: (0, thickness / 2, 0))
            .Row((int)(width / square), (square, 0, 0), Patch(0.22f, depth - 3), line, at: (0, thickness + 0.04f, 0))
            .Row((int)(depth / square), (0, 0, square), Patch(width - 3, 0.22f), line, at: (0, thickness + 0.04f, 0))
            .MadeOf(Materials.Matte);
    }

    private static SceneObject Supplies() => Prop("Supplies")
        .With(OnDesk(Props.PencilCup(), -22, -33, yaw: 0, scale: 9))
        .With(OnDesk(Props.Mug(Palette.Coral), -16, 31, yaw: 150, scale: 8))
        .With(OnDesk(Props.TapeRoll(), -45, 34, yaw: 0, scale: 8))
        .With(OnDesk(Props.Pencil(), -60, 33, yaw: 20, scale: 9))
        .With(OnDesk(Props.Stapler(), -75, 22, yaw: 200, scale: 8))
        .With(OnDesk(Props.StickyNote(Palette.Rose), -67, 39, yaw: 15, scale: 9))
        .With(OnDesk(Props.Sheet(), -83, 50, yaw: 125, scale: 6))
        .With(OnDesk(Props.PaperBall(), -66, 55, yaw: 0, scale: 6))
        .With(OnDesk(Props.NotePad(), -56, 45, yaw: 160, scale: 9));

    private static SceneObject OnDesk(SceneObject prop, float x, float z, float yaw, float scale) =>
        prop.In(Detail.Medium).Baked().At(x, DeskTop, z).Turned(yaw: yaw).Scaled(scale);
}
