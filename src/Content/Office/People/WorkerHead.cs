namespace Tarrowin.Content.Office;

/// <summary>A worker's head, with its origin at the neck and its face towards +z.</summary>
internal static class WorkerHead
{
    private const float Radius = 2.8f;

    private static readonly Color Lips = Color.Hex(0x66222F);
    private static readonly Vector3 Centre = new(0, 2.6f, 0);

    /// <summary>How far the cap is tipped back, so that it covers the nape and leaves the forehead free.</summary>
    private const float CapTilt = -33;

    /// <param name="hasFace">False for a head that only casts a shadow, whose outline a crowd face does not change.</param>
    public static SceneObject Build(WorkerLook look, bool isInCrowd, bool hasFace = true)
    {
        // In a crowd the cap's rim closes the head, so the half of it under the cap is left out.
        var head = isInCrowd && look.Hair != HairStyle.Bald
            ? Prop("Head").Piece(Lathe((0, -Radius), (Radius, -Radius, Radius), (Radius, 0)), look.Skin, at: Centre, pitch: CapTilt)
            : Prop("Head").Piece(Sphere(Radius), look.Skin, at: Centre);
        if (isInCrowd && hasFace)
        {
            var smile = Outline.Polygon((-0.65f, 0.2f), (-0.3f, -0.25f), (0.3f, -0.25f), (0.65f, 0.2f));
            head.Pair(OnFace(Panel(Outline.Regular(6, 0.4f)).Scaled(1, 1.2f, 1), across: 22, up: 0, lift: -0.1f), Palette.Ink)
                .Piece(OnFace(Panel(smile), across: 0, up: -22, lift: -0.12f), Lips);
        }
        else if (hasFace)
        {
            AddFace(head, look);
        }

        AddHair(head, look, isInCrowd);
        return head;
    }

    private static void AddFace(SceneObject head, WorkerLook look)
    {
        var smile = Tube(0.1f, (-0.72f, 0.24f, 0.1f), (-0.4f, -0.08f, 0.02f), (0, -0.18f, 0), (0.4f, -0.08f, 0.02f),
            (0.72f, 0.24f, 0.1f)).In(Detail.Low);

        // Its inner end is the higher: level brows look cross from above.
        var brow = Tube(0.07f, (-0.3f, -0.16f, 0), (0, 0.04f, -0.02f), (0.3f, 0.04f, 0)).In(Detail.Low);
        head.Pair(OnFace(Ellipsoid(0.62f, 0.88f, 0.3f), across: 21, up: 1), Palette.Ink)
            .Pair(OnFace(Panel(Outline.Circle(0.1f)), across: 22, up: 4.5f, lift: 0.15f), Palette.Paper)
            .Pair(OnFace(brow, across: 23, up: 17), look.HairColor.Dark())
            .Pair(OnFace(Panel(Outline.Circle(0.38f)), across: 35, up: -12), Color.Lerp(look.Skin, Palette.Coral, 0.4f))
            .Piece(OnFace(Ellipsoid(0.6f, 0.48f, 0.55f), across: 0, up: -8), look.Skin.Dark(0.08f))
            .Piece(OnFace(smile, across: 0, up: look.HasMoustache ? -25 : -20), Lips)
            .Pair(Ellipsoid(0.7f, 1.05f, 0.7f).In(Detail.Low), look.Skin, at: (Radius, Centre.Y - 0.3f, 0.1f));
        if (look.HasMoustache)
            head.Pair(OnFace(Ellipsoid(1.1f, 0.48f, 0.5f).Turned(roll: 14), across: 9, up: -15), look.HairColor);
        if (look.WearsGlasses)
        {
            head.Pair(OnFace(Ring(0.72f, 0.14f).Turned(pitch: 90).In(new Detail(3)), across: 19, up: 1, lift: 0.16f), Palette.Ink)
                .Piece(OnFace(Box(0.6f, 0.13f, 0.13f), across: 0, up: 3, lift: 0.2f), Palette.Ink);
        }
    }

    private static void AddHair(SceneObject head, WorkerLook look, bool isInCrowd)
    {
        var hair = look.HairColor;
        Shape Lock(float width, float height, float depth) => Ellipsoid(width, height, depth).In(Detail.Medium);
        if (look.Hair == HairStyle.Bald)
        {
            head.Piece(Ring(2.1f, 1.6f).Scaled(1.1f, 1, 0.9f), hair, at: Centre + new Vector3(0, 0.5f, -0.75f), pitch: -14);
            return;
        }

        // Seen small, the cap's flat crown and short wall do not show: one round arc from rim to crown is half the triangles.
        var cap = isInCrowd
            ? Lathe((2.5f, 0), (3.08f, 0), (3.08f, 3.08f, 3.08f), (0, 3.08f)).Scaled(1.01f, 1.07f * 3.1f / 3.08f, 1.01f)
            : Lathe((2.5f, 0), (3.08f, 0, 0.25f), (3.08f, 3.1f, 2.85f), (0, 3.1f));
        head.Piece(cap, hair, at: Centre, pitch: CapTilt);
        switch (look.Hair)
        {
            case HairStyle.Parted when !isInCrowd:
                head.Piece(OnFace(Lock(3.7f, 1.8f, 1.5f).Turned(roll: 14), across: 18, up: 39, lift: -0.15f), hair)
                    .Piece(OnFace(Lock(2.1f, 1.5f, 1.2f).Turned(roll: -32), across: -44, up: 32, lift: -0.15f), hair);
                break;
            case HairStyle.Quiff:
                head.Piece(OnFace(Lock(3.7f, 2, 2.4f).Turned(roll: -8), across: 0, up: 46, lift: 0.1f), hair);
                break;
            case HairStyle.Curly when !isInCrowd:
                for (int curl = 0; curl < 20; curl++)
                {
                    var ball = Sphere(1).Moved(0, 2.6f, 0).Turned(pitch: 19 * MathF.Sqrt(curl), yaw: curl * 137.5f);
                    head.Piece(ball.In(Detail.Low), hair, at: Centre, pitch: -30);
                }

                break;
            case HairStyle.Bob:
                head.Piece(Lock(7.1f, 5.6f, 5.2f), hair, at: Centre + new Vector3(0, -0.4f, -0.8f));
                if (!isInCrowd)
                    head.Pair(OnFace(Lock(3.3f, 1.7f, 1.3f).Turned(roll: 28), across: 30, up: 33, lift: -0.15f), hair);
                break;
            case HairStyle.Bun:
                head.Piece(Sphere(1.35f).In(Detail.Medium), hair, at: (0, 6.1f, -1.5f));
                if (!isInCrowd)
                    head.Piece(Ring(1.05f, 0.4f), look.Accent, at: (0, 5.45f, -1.2f), pitch: -25);
                break;
            case HairStyle.Ponytail:
                head.Piece(Lock(2, 4.4f, 2), hair, at: (0, 2.7f, -3.8f), pitch: 16);
                if (!isInCrowd)
                {
                    head.Piece(Sphere(0.65f), look.Accent, at: (0, 4.5f, -2.7f))
                        .Piece(OnFace(Lock(4.2f, 1.8f, 1.4f).Turned(roll: -18), across: -14, up: 37, lift: -0.2f), hair);
                }

                break;
        }
    }

    /// <summary>Lays a shape that faces -z on the skin, so many degrees from the middle of the face.</summary>
    private static Shape OnFace(Shape shape, float across, float up, float lift = 0) =>
        shape.Turned(yaw: 180).Moved(0, 0, Radius + lift).Turned(pitch: -up, yaw: across).Moved(Centre.X, Centre.Y, Centre.Z);
}
