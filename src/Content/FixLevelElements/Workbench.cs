using FixLevel;

namespace Tarrowin.Content.Fix;

/// <summary>
/// The desk under a device. The camera looks along -z, so everything here is modelled as the player sees it: x to the right,
/// z up the screen, and the origin on the mat in the middle of the view.
/// </summary>
internal static class Workbench
{
    public const float Heading = 180;

    private const float PropScale = 0.36f;
    private const float BinRadius = 0.37f;
    private const float BinHeight = 0.36f;

    private static readonly Vector3 Origin = new(-0.07f, 3.9f, -3.7f);

    /// <summary>Lays a model on the mat, under a root that has the angles from which the rules turn it.</summary>
    public static SceneObject Device(SceneObject model, Vector3 at, Vector3 rootAngles)
    {
        var root = new SceneObject(model.Name).With(new BrokenItem());
        var heading = Quaternion.Euler(0, Heading, 0);
        root.Transform.SetPose(Origin + heading * at, Quaternion.Euler(rootAngles));
        model.Transform.SetPose(root.Transform.Position, heading);
        model.Transform.SetParent(root.Transform);
        return root;
    }

    /// <param name="spares">The card on which the new batteries wait. The bin stands on the other side.</param>
    /// <param name="hasTab">Whether there is room above the card for the tab it hung by.</param>
    public static SceneObject Build(Color mat, Rect spares, bool hasTab = true) => Prop("Workbench").At(Origin).Turned(yaw: Heading)
        .With(Prop("Still life")
            .With(Props.Desk(12, 16, 7), at: (0, -7 * PropScale - 0.03f, 0), scale: PropScale)
            .With(CuttingMat.Build(mat), at: (0, 0, -0.12f))
            .With(Card(spares.Width, spares.Height, hasTab), at: (spares.Center.X, 0, spares.Center.Y))
            .With(Screwdriver(), at: (-0.15f, 0.03f, 1.66f), yaw: 80)
            .With(Props.Mug(Palette.Coral), at: (-0.98f, -0.03f, 1.6f), yaw: 130, scale: PropScale)
            .With(Props.StickyNote(Palette.Sun), at: (0.62f, -0.03f, 1.7f), yaw: -12, scale: PropScale)
            .With(Props.Keyboard(), at: (0.1f, -0.03f, 2.3f), yaw: 4, scale: PropScale)
            .With(Props.Pencil(), at: (0.4f, -0.03f, -1.71f), yaw: 96, scale: PropScale)
            .Baked())
        .With(Bin(), at: (spares.Center.X > 0 ? -0.47f : 0.47f, 0, -1.05f));

    /// <summary>
    /// The card of a pack of batteries, with the tab it hung by in the shop, a band across its foot and a bolt printed under
    /// the batteries, which shows once they are taken.
    /// </summary>
    private static SceneObject Card(float width, float depth, bool hasTab)
    {
        var bolt = Outline.Polygon((0.1f, 0.5f), (-0.26f, -0.06f), (-0.02f, -0.06f), (-0.1f, -0.5f), (0.26f, 0.06f), (0.02f, 0.06f))
            .Rounded(0.02f).Scaled(0.5f * Math.Min(width, depth));
        var card = Prop("Battery card")
            .Piece(Slab(Outline.RoundedRect(width, depth, 0.06f), 0.02f, 0.005f), Palette.Paper, at: (0, 0.01f, 0))
            .Piece(Patch(width - 0.06f, depth - 0.06f, 0.04f), Palette.Sun.Light(0.45f), at: (0, 0.023f, 0))
            .Piece(Patch(bolt), Palette.Sun.Light(0.2f), at: (0, 0.024f, 0.03f))
            .Piece(Patch(width - 0.06f, 0.07f, 0.03f), Palette.Mint, at: (0, 0.025f, 0.045f - depth / 2));
        var tab = Outline.RoundedRect(0.28f, 0.14f, 0.05f).WithHole(Outline.RoundedRect(0.13f, 0.04f, 0.02f));
        return hasTab ? card.Piece(Slab(tab, 0.02f, 0.005f), Palette.Paper, at: (0, 0.01f, depth / 2 + 0.06f)) : card;
    }

    private static SceneObject Screwdriver() => Prop("Screwdriver")
        .Piece(Capsule(0.065f, 0.42f), Palette.Sky, at: (0, 0, -0.22f), pitch: 90)
        .Piece(Cylinder(0.07f, 0.05f), Palette.Paper, at: (0, 0, -0.08f), pitch: 90)
        .Piece(Cylinder(0.02f, 0.42f), Palette.Slate, at: (0, 0, 0.17f), pitch: 90)
        .Piece(RoundedBox(0.06f, 0.016f, 0.09f), Palette.Slate, at: (0, 0, 0.4f));

    private static SceneObject Bin() => Prop("Bin")
        .Piece(Vessel(BinRadius - 0.06f, BinRadius, BinHeight, 0.025f).In(Detail.Fine), Palette.Slate)
        .Piece(Ring(BinRadius - 0.01f, 0.06f).In(Detail.Fine), Palette.Steel, at: (0, BinHeight, 0))
        .Around(16, Box(0.025f, BinHeight - 0.06f, 0.02f).Turned(pitch: 9).Moved(0, 0, BinRadius - 0.06f),
            Palette.Slate.Light(0.2f),
            at: (0, BinHeight / 2, 0))
        .Piece(Patch(Outline.Circle(0.26f)).In(Detail.Fine), Materials.Lit(FixPack.Picture("Bin")), at: (0, 0.035f, 0))
        .WithBoxCollider((2 * BinRadius, 2 * BinHeight, 2 * BinRadius), trigger: true)
        .OnLayer(Layers.Unpickable)
        .With(new TrashBin())
        .With(BinWalls());

    /// <summary>An unseen funnel over the rim catches what is let go at a corner of the drop zone.</summary>
    private static SceneObject BinWalls() => new SceneObject("Walls")
        .WithTubeColliders(BinRadius - 0.05f, 0.8f, 0.25f, 0.3f, at: (0, BinHeight, 0))
        .WithTubeColliders(BinRadius - 0.1f, BinRadius - 0.05f, BinHeight, 0.3f)
        .WithSurface(friction: 0)
        .WithBoxCollider((3, 1, 3), at: (0, 0.035f - 0.5f, 0))
        .OnLayer(Layers.Unpickable);
}
