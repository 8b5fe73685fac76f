namespace Tarrowin.Content.Office;

/// <summary>
/// Level floors, centred on their origin with their top at y 0. They catch shadows and cast none. A software rasteriser shades
/// hidden pixels too, so joints are strips under the gaps and not a whole second layer.
/// </summary>
public static class Floors
{
    /// <summary>
    /// Boards that run along x, darker than a desk so that one stands out on them. No board is laid under
    /// <paramref name="covered"/> (x and z from the middle), where something flat and solid hides the floor.
    /// </summary>
    public static SceneObject Planks(float width = 80, float depth = 80, Color? color = null, float plankWidth = 2.6f,
        Rect? covered = null)
    {
        var wood = color ?? Palette.Cardboard;
        int rows = Count(depth, plankWidth);
        float across = depth / rows, length = across * 6, gap = across * 0.035f;
        var floor = Prop("Planks");
        var joint = wood.Dark(0.14f);
        for (int row = 0; row < rows; row++)
        {
            float middle = (row + 0.5f) * across - depth / 2;
            var hidden = HiddenSpan(covered, middle - across / 2, middle + across / 2 + 2 * gap);
            foreach (var (from, to) in Outside(-width / 2, width / 2, hidden))
                floor.Piece(Patch(to - from, 3 * gap), joint, at: ((from + to) / 2, -gap / 3, middle + across / 2));

            float start = -width / 2 - length * (row * 0.38f % 1);
            for (int board = 0; start < width / 2; board++, start += length)
            {
                float from = Math.Max(start, -width / 2), to = Math.Min(start + length, width / 2);
                var shade = wood.Light(0.16f * Scatter.At(row, board));
                if (!(hidden.From < to - 2 * gap && to + 2 * gap < hidden.To))
                    floor.Piece(Patch(4 * gap, across), joint, at: (to, -gap / 3, middle));
                if (to - from <= 2 * gap)
                    continue;

                foreach (var (left, right) in Outside(from, to, hidden))
                {
                    if (right - left > gap)
                        floor.Piece(Patch(right - left - gap, across - gap), shade, at: ((left + right) / 2, 0, middle));
                }
            }
        }

        return floor.Laid();
    }

    /// <summary>The stretch of x that the cover hides all the way across a row from z <paramref name="near"/> to far.</summary>
    private static (float From, float To) HiddenSpan(Rect? covered, float near, float far) =>
        covered is { } cover && cover.Y <= near && cover.Y + cover.Height >= far ? (cover.X, cover.X + cover.Width) : (0, 0);

    /// <summary>What is left of a stretch of x once the hidden part is taken out.</summary>
    private static IEnumerable<(float From, float To)> Outside(float from, float to, (float From, float To) hidden)
    {
        if (hidden.To <= hidden.From || hidden.To <= from || hidden.From >= to)
        {
            yield return (from, to);
            yield break;
        }

        if (hidden.From > from)
            yield return (from, hidden.From);
        if (hidden.To < to)
            yield return (hidden.To, to);
    }

    /// <summary>A chequer of two shades, with pale joints.</summary>
    public static SceneObject Tiles(float width = 80, float depth = 80, Color? color = null, float tile = 5)
    {
        var glaze = color ?? Palette.Aqua;
        var floor = Prop("Tiles");
        var cell = Cell(width, depth, tile);
        var shape = Patch(cell.X * 0.97f, cell.Y * 0.97f);
        foreach (var (place, isOdd) in Grid(width, depth, tile))
            floor.Piece(shape, isOdd ? glaze : glaze.Light(0.2f), at: place);

        var (joint, under) = (glaze.Light(0.5f), new Vector3(0, tile * -0.004f, 0));
        return floor
            .Row(Count(width, tile) + 1, (cell.X, 0, 0), Patch(cell.X * 0.06f, depth), joint, at: under)
            .Row(Count(depth, tile) + 1, (0, 0, cell.Y), Patch(width, cell.Y * 0.06f), joint, at: under)
            .Laid();
    }

    /// <summary>Carpet squares whose ribs run crosswise to their neighbours'.</summary>
    public static SceneObject Carpet(float width = 80, float depth = 80, Color? color = null, float tile = 6)
    {
        const int ribs = 4;
        var wool = color ?? Palette.Slate.Light();
        var floor = Prop("Carpet");
        var cell = Cell(width, depth, tile);
        Shape along = Patch(cell.X * 0.86f, cell.Y * 0.09f), across = Patch(cell.X * 0.09f, cell.Y * 0.86f);
        foreach (var (place, isOdd) in Grid(width, depth, tile))
        {
            var step = isOdd ? new Vector3(0, 0, cell.Y / ribs) : new Vector3(cell.X / ribs, 0, 0);
            floor.Row(ribs, step, isOdd ? along : across, wool.Light(0.1f), at: place);
        }

        return floor.Over(width, depth, wool, tile * 0.005f);
    }

    /// <summary>A ground that reaches the horizon: soft diamonds for twenty tiles each way, and plain colour beyond.</summary>
    public static SceneObject Ground(Color color, float tile = 6)
    {
        float patterned = 40 * tile;
        var floor = Prop("Ground");
        var diamond = Patch(Outline.Regular(4, tile / 2));
        foreach (var (place, _) in Grid(patterned, patterned, tile))
            floor.Piece(diamond, color.Light(0.12f), at: place);
        return floor.Over(5 * patterned, 5 * patterned, color, tile * 0.005f);
    }

    private static SceneObject Over(this SceneObject floor, float width, float depth, Color underlay, float drop) =>
        floor.Piece(Patch(width, depth), underlay, at: (0, -drop, 0)).Laid();

    private static SceneObject Laid(this SceneObject floor) => floor.MadeOf(Materials.Matte).WithoutShadow();

    private static int Count(float length, float size) => Math.Max(1, (int)MathF.Round(length / size));

    private static Vector2 Cell(float width, float depth, float tile) =>
        new(width / Count(width, tile), depth / Count(depth, tile));

    private static IEnumerable<(Vector3 Place, bool IsOdd)> Grid(float width, float depth, float tile)
    {
        var cell = Cell(width, depth, tile);
        for (int row = 0; row < Count(depth, tile); row++)
        {
            for (int column = 0; column < Count(width, tile); column++)
            {
                var middle = new Vector3((column + 0.5f) * cell.X - width / 2, 0, (row + 0.5f) * cell.Y - depth / 2);
                yield return (middle, (row + column) % 2 == 1);
            }
        }
    }
}
