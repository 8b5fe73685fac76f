namespace Tarrowin.Content.FileShelf;

/// <summary>The pieces that the generator stacks: a cupboard, rows, and a top row with a lid. The woodwork is slot 0.</summary>
internal static class Bookcase
{
    /// <summary>The top of a row's board, above the row's origin.</summary>
    public const float Board = 0.14f;

    private const float Width = 6.9f;
    private const float Depth = 2.2f;
    private const float Side = 0.36f;
    private const float RowHeight = FileShelfLevelGenerator.ShelfSpacing;

    private static readonly Material Woodwork = Finished(Palette.Cloud);
    private static readonly Finish Shaded = new(new Color(0.86f, 0.82f, 0.82f), Woodwork);

    /// <summary>It glows a little, or the inside of the rows would be too dark for the grey holders to show.</summary>
    public static Material Finished(Color color) => new(color) { Emission = Color.Lerp(Color.Black, color, 0.42f) };

    public static SceneObject Bottom() => Prop("Bottom")
        .Piece(RoundedBox(Width, 2, Depth, 0.1f), Shaded, at: (0, 1.45f, 0))
        .Pair(Extrude(Outline.RoundedRect(3.05f, 1.5f, 0.16f), 0.2f, 0.06f), Woodwork, at: (1.62f, 1.42f, -Depth / 2))
        .Pair(Capsule(0.11f, 1.1f), Palette.Slate, at: (1.62f, 1.55f, -Depth / 2 - 0.2f), roll: 90)
        .Four(Cone(0.14f, 0.5f, topRadius: 0.24f), Palette.Slate, at: (Width / 2 - 0.5f, 0.25f, Depth / 2 - 0.35f))
        .In(Detail.Medium);

    public static SceneObject Row() => Row("Shelf", Frame());

    public static SceneObject Top()
    {
        const float lid = RowHeight + 0.16f;
        return Row("Top", Frame().Piece(RoundedBox(Width + 0.3f, 0.4f, Depth + 0.1f, 0.12f), Woodwork, at: (0, lid - 0.2f, 0)))
            .With(Prop("Ornaments")
                .With(Props.Succulent(Palette.Coral).In(Detail.Low), at: (-2.85f, lid, -0.4f), scale: 0.75f)
                .With(Props.Mug(Palette.Grape).In(new Detail(3)), at: (2.8f, lid, -0.5f), scale: 0.8f)
                .Baked());
    }

    /// <summary>The collider is wrapped in that of a file that stands here, so a drop only ever finds a free holder.</summary>
    public static SceneObject Place() => new SceneObject("Holder")
        .With(new Holder())
        .WithBoxCollider((Files.Cell.X - 0.004f, Files.Cell.Y - 0.004f, 0.02f), at: (0, 0, 0.02f))
        .With(new SceneObject("Mark")
            .With(new SpriteRenderer { Sprite = Sprite.Load($"{FileShelfPack.Folder}/Pictures/Holder") }));

    private static SceneObject Row(string name, SceneObject frame) =>
        new SceneObject(name).With(new Shelf()).With(frame.In(Detail.Medium));

    private static SceneObject Frame() => Prop("Frame")
        .Piece(RoundedBox(Width + 0.12f, 0.36f, Depth + 0.06f, 0.1f), Woodwork, at: (0, Board - 0.18f, 0))
        .Pair(Slab(Outline.RoundedRect(Side, Depth, 0.1f), RowHeight, 0), Woodwork, at: ((Width - Side) / 2, RowHeight / 2, 0))
        .Piece(Box(Width - Side, RowHeight, 0.1f), Woodwork, at: (0, RowHeight / 2, Depth / 2 - 0.1f));
}
