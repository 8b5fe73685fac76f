namespace Tarrowin.Content.FileShelf;

/// <summary>
/// The two kinds of file, centred on their origin. The generator fills their slots, so the pieces' order matters.
/// </summary>
internal static class Files
{
    public static readonly Material Label = Materials.Paint(Palette.Paper);
    public static readonly Material Ink = Materials.Paint(Palette.Slate.Dark(0.2f));
    public static readonly Material Metal = Materials.Metal(Palette.Steel.Light(0.4f));

    /// <summary>A file's share of the bookcase's front.</summary>
    public static readonly Vector2 Cell = new(FileShelfLevelGenerator.HolderSpacing, FileShelfLevelGenerator.ShelfSpacing);

    private const float Width = 1.34f;
    private const float Depth = 1.8f;
    private const float Front = -Depth / 2;
    private const float Foot = Bookcase.Board - FileShelfLevelGenerator.HolderHeight;

    private static readonly Material Cover = Materials.Paint(Palette.Coral);

    public static SceneObject Binder()
    {
        const float height = -2 * Foot;
        return AsFile(Prop("Binder")
            .Piece(Panel(0.8f, 1.2f, 0.12f), Label, at: (0, 0.55f, Front - 0.01f))
            .Piece(Patch(Width - 0.4f, Depth - 0.4f), Label, at: (0, height / 2 + 0.01f, 0.1f))
            .Row(3, step: (0, 0.27f, 0), Panel(0.52f, 0.08f, 0.04f).In(new Detail(1)), Ink, at: (0, 0.55f, Front - 0.02f))
            .Piece(Panel(Outline.Circle(0.2f)).In(Detail.Medium), Ink, at: (0, -0.78f, Front - 0.02f))
            .Piece(RoundedBox(Width, height, Depth, 0.15f).In(Detail.Medium), Cover)
            .Piece(Panel(Outline.Circle(0.29f)).In(Detail.Medium), Metal, at: (0, -0.78f, Front - 0.01f))
            .With(new SceneObject("Title").With(new WorldLabel { Text = "A" }).At(0, 0.55f, Front - 0.03f)));
    }

    public static SceneObject BoxFile()
    {
        const float height = 2.2f;
        var box = Prop("Box")
            .Piece(Panel(0.9f, 0.62f, 0.1f), Label, at: (0, Foot + 1.42f, Front - 0.01f))
            .Piece(Tray(Width, height, Depth, 0.09f, 0.17f).In(new Detail(3)), Cover, at: (0, Foot, 0))
            .With(
                Prop("Print")
                    .Row(2, step: (0, 0.2f, 0), Panel(0.58f, 0.07f), Ink, at: (0, Foot + 1.42f, Front - 0.02f))
                    .Piece(Panel(0.62f, 0.24f, 0.12f).In(Detail.Medium), Ink, at: (0, Foot + 0.55f, Front - 0.01f))
                    .WithoutShadow(),
                Folder(2.5f, Palette.Paper).At(0, Foot + 0.1f, -0.72f),
                Folder(2.8f, Palette.Cloud).At(0, Foot + 0.1f, -0.55f));
        return AsFile(new SceneObject("Box file").With(box));
    }

    /// <summary>Its tab is to one side, so turning it round varies the row.</summary>
    private static SceneObject Folder(float height, Color color)
    {
        const float half = 0.54f, tab = 0.2f;
        var outline = Outline.Polygon(
            (-half, 0), (half, 0), (half, height - tab, 0.08f),
            (0.06f, height - tab), (-0.06f, height, 0.08f), (-half, height, 0.1f));
        return Prop("Folder").Piece(Extrude(outline, 0.06f, 0).In(Detail.Low), color);
    }

    /// <summary>
    /// A drop's ray ignores a collider that it starts inside. This one is thinner than the lift of a single frame, so not even
    /// the quickest flick slips through another file to the holder behind it.
    /// </summary>
    private static SceneObject AsFile(SceneObject model) => model.WithBoxCollider((Cell.X, Cell.Y, 0.1f)).With(new IngameFile());
}
