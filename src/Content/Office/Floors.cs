using SkiaSharp;

namespace Tarrowin.Content.Office;

/// <summary>
/// Level floors, centred on their origin with their top at y 0. They catch shadows and cast none. A software rasteriser shades
/// hidden pixels too, so the joints between planks are strips under the gaps and not a whole second layer.
/// </summary>
public static class Floors
{
    /// <summary>The share of a tile's width that the joint between two tiles takes.</summary>
    private const float Joint = 0.03f;

    /// <summary>Enough that a tile that fills much of the picture shows no soft joints.</summary>
    private const int TexelsPerTile = 128;

    private static readonly Dictionary<Color, Texture> TilePictures = [];

    /// <summary>
    /// Boards that run along x, darker than a desk so that one stands out on them. No board or joint is laid under
    /// <paramref name="covered"/> (x and z from the middle), where something flat and solid hides the floor.
    /// </summary>
    public static SceneObject Planks(float width = 80, float depth = 80, Color? color = null, float plankWidth = 2.6f,
        params Rect[] covered)
    {
        var wood = color ?? Palette.Cardboard;
        int rows = Count(depth, plankWidth);
        float across = depth / rows, length = across * 6, gap = across * 0.035f;
        var floor = Prop("Planks");
        var joint = wood.Dark(0.14f);
        void Lay(float x, float z, float sizeX, float sizeZ, Color shade, float y = 0)
        {
            IEnumerable<Rect> parts = [new Rect(x - sizeX / 2, z - sizeZ / 2, sizeX, sizeZ)];
            foreach (var cover in covered)
                parts = [.. parts.SelectMany(part => Outside(part, cover))];
            foreach (var part in parts)
                floor.Piece(Patch(part.Width, part.Height), shade, at: (part.Center.X, y, part.Center.Y));
        }

        for (int row = 0; row < rows; row++)
        {
            float middle = (row + 0.5f) * across - depth / 2;
            Lay(0, middle + across / 2, width, 3 * gap, joint, y: -gap / 3);
            float start = -width / 2 - length * (row * 0.38f % 1);
            for (int board = 0; start < width / 2; board++, start += length)
            {
                float from = Math.Max(start, -width / 2), to = Math.Min(start + length, width / 2);
                Lay(to, middle, 4 * gap, across, joint, y: -gap / 3);
                if (to - from > 2 * gap)
                    Lay((from + to) / 2, middle, to - from - gap, across - gap, wood.Light(0.16f * Scatter.At(row, board)));
            }
        }

        return floor.Laid();
    }

    /// <summary>What is left of a rectangle round a cover: none, some or all of the strips before, behind and beside it.</summary>
    private static IEnumerable<Rect> Outside(Rect whole, Rect cover)
    {
        var cut = whole.Intersection(cover);
        if (cut.Width <= 0 || cut.Height <= 0)
        {
            yield return whole;
            yield break;
        }

        Rect[] parts =
        [
            Rect.Between(whole.Min, new(whole.Max.X, cut.Min.Y)),
            Rect.Between(new(whole.Min.X, cut.Max.Y), whole.Max),
            Rect.Between(new(whole.Min.X, cut.Min.Y), new(cut.Min.X, cut.Max.Y)),
            Rect.Between(new(cut.Max.X, cut.Min.Y), new(whole.Max.X, cut.Max.Y)),
        ];
        foreach (var part in parts.Where(part => part is { Width: > 0, Height: > 0 }))
            yield return part;
    }

    /// <summary>
    /// A chequer of two shades, with pale joints, as one surface with a picture of two tiles by two repeated over it: a
    /// patch for each tile and strips for the joints cost the rasteriser over a millisecond a picture. The picture is
    /// in the floor's material, so a material put in its place must take over its <see cref="Material.Texture"/>,
    /// <see cref="Material.TextureScale"/> and <see cref="Material.TextureOffset"/>.
    /// </summary>
    public static SceneObject Tiles(float width = 80, float depth = 80, Color? color = null, float tile = 5)
    {
        var glaze = color ?? Palette.Aqua;
        var tiles = new Vector2(Count(width, tile), Count(depth, tile));
        var cell = Cell(width, depth, tile);

        // The patch reaches half a joint beyond the outer tiles, so that they are framed by a whole one.
        var (reach, repeats) = (Joint / 2, (tiles + new Vector2(Joint)) / 2);
        var tiled = new Material(TilePicture(glaze))
        {
            Name = "Tiles",
            Gloss = 0,
            TextureScale = repeats,
            TextureOffset = new Vector2(-reach / 2),
        };
        return Prop("Tiles")
            .Piece(Patch(width + cell.X * Joint, depth + cell.Y * Joint), tiled)
            .WithoutShadow();
    }

    /// <summary>Two tiles by two, the one nearest the origin in the lighter shade, with the joints centred on the edges.</summary>
    private static Texture TilePicture(Color glaze)
    {
        if (TilePictures.TryGetValue(glaze, out var made))
            return made;

        const int size = 2 * TexelsPerTile;
        var picture = Texture.Draw(size, size, canvas =>
        {
            static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, 1);
            canvas.Clear(ToSkia(glaze.Light(0.5f)));
            using var paint = new SKPaint { IsAntialias = true };
            float inset = TexelsPerTile * Joint / 2, side = TexelsPerTile - 2 * inset;
            for (int row = 0; row < 2; row++)
            {
                for (int column = 0; column < 2; column++)
                {
                    // A drawing counts its rows from the top, and texture coordinates from the bottom.
                    paint.Color = ToSkia((row + column) % 2 == 1 ? glaze : glaze.Light(0.2f));
                    var (left, top) = (column * TexelsPerTile, (1 - row) * TexelsPerTile);
                    canvas.DrawRect(SKRect.Create(left + inset, top + inset, side, side), paint);
                }
            }
        });
        // A floor is seen at a slant, and at the usual level its joints into the distance fade.
        (picture.Name, picture.MipBias) = ("Tiles", -1);
        return TilePictures[glaze] = picture;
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
