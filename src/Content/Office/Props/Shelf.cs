/*
 * Builds a bookcase whose height follows from its number of rows, then fills each row with files
 * on one side and an ornament on the other. The two public constants fix where the boards lie, so
 * other props can be stood on them.
 */
namespace Tarrowin.Content.Office;

public static partial class Props
{
    /// <summary>From one shelf to the next. Things stand at <see cref="ShelfBoard"/> plus a multiple of this.</summary>
    public const float ShelfSpacing = 4.2f;

    /// <summary>
    /// Both a board's thickness and the height of the lowest surface to stand things on; the next
    /// ones are at 4.6 and 8.8.
    /// </summary>
    public const float ShelfBoard = 0.4f;

    /// <summary>A bookcase 3.2 deep. It needs a width of 8 or more to come filled.</summary>
    public static SceneObject Shelf(float width = 9, int rows = 3, Color? color = null, bool filled = true)
    {
        var wood = color ?? Palette.Wood;
        float height = rows * ShelfSpacing + ShelfBoard;
        var shelf = Prop("Shelf")
            .Pair(RoundedBox(0.45f, height + 0.1f, 3.3f), wood, at: (width / 2 - 0.225f, height / 2 + 0.05f, 0))
            .Row(rows + 1, step: (0, ShelfSpacing, 0), RoundedBox(width - 0.4f, ShelfBoard, 3.2f), wood, at: (0, height / 2, 0))
            .Piece(Box(width - 0.4f, height - 0.2f, 0.1f), wood.Dark(0.12f), at: (0, height / 2, 1.5f));
        // Runs once per gap between boards, so the top board stays bare.
        for (int row = 0; filled && row < rows; row++)
        {
            // The side flips on each row. At a width of 9 the files centre on x -1.65 and the
            // ornament on 2.43, then the other way round.
            float y = ShelfBoard + row * ShelfSpacing, side = row % 2 == 0 ? 1 : -1, run = width * 0.5f;
            var files = row % 2 == 0 ? Binders((int)(run / 0.85f), row) : Books((int)(run / 0.55f), row);
            var ornament = (row % 3) switch
            {
                0 => CardboardBox(2.6f, 2.2f, 2.4f),
                1 => Cactus().In(Detail.Low),
                _ => BookPile(3, row),
            };
            shelf.With(files, at: (side * (0.6f - run / 2), y, -0.1f)).With(ornament, at: (side * width * 0.27f, y, -0.1f));
        }

        return shelf.Baked();
    }
}
