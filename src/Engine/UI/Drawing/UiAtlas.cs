using SkiaSharp;

namespace Tarrowin.Engine;

/// <summary>
/// Glyphs, icons and panel corners, rasterised at the size at which they are seen and packed on shared pages, so that a whole
/// screen of UI is usually one draw call. When it outgrows its budget it starts afresh, and what is still seen comes back.
/// </summary>
internal static class UiAtlas
{
    private const int PageSize = 1024;
    private const int LargestPacked = 400;
    private const int Gutter = 2;
    private const long BudgetPerScreenPixel = 8;

    private static readonly Dictionary<AtlasKey, AtlasPatch> Patches = [];
    private static readonly List<Texture> Textures = [];
    private static Texture? _page;
    private static List<Action<SKCanvas>> _pagePatches = [];
    private static SKPointI _cursor;
    private static int _shelfHeight;
    private static Vector2 _screenSize;
    private static int _scene = -1;

    public static long PixelsHeld { get; private set; }

    public static void BeginPicture(Vector2 screenSize)
    {
        var budget = Math.Max(4L * PageSize * PageSize, (long)(screenSize.X * screenSize.Y) * BudgetPerScreenPixel);

        // A new scene shows little of the old one's UI: more than a page of that is not worth keeping.
        var isNewScene = GraphicsMemory.SceneChangedAt != _scene && PixelsHeld > PageSize * PageSize;
        _scene = GraphicsMemory.SceneChangedAt;
        if (screenSize == _screenSize && PixelsHeld <= budget && !isNewScene)
            return;

        // What is still seen is drawn again on new pages, so the old ones can go at once.
        foreach (var texture in Textures)
            GraphicsMemory.Release(texture);
        Textures.Clear();
        Patches.Clear();
        (_page, PixelsHeld, _screenSize) = (null, 0, screenSize);
    }

    /// <summary>A white disc. Its quarters are the corners of rounded panels, and its middle is the plain colour.</summary>
    public static AtlasPatch Disc(int radius) =>
        Patches.TryGetValue(new AtlasKey(null, radius), out var patch) ? patch : AddDisc(radius);

    public static AtlasPatch Picture(Texture picture, int width, int height)
    {
        // A picture that is painted on or filmed has no drawing to repeat.
        if (picture.Version > 0 || picture is RenderTexture)
            return new AtlasPatch(picture, Vector2.Zero, Vector2.One, new Vector2(picture.Width, picture.Height));

        var key = new AtlasKey(picture, Math.Max(1, width), Math.Max(1, height));
        return Patches.TryGetValue(key, out var patch) ? patch : AddPicture(key, picture);
    }

    /// <summary>A white glyph, moved right by a fraction of a pixel and swollen by an outline. Lengths are in pixels.</summary>
    public static AtlasPatch Glyph(in Glyph glyph, float size, float shift, float outline)
    {
        var key = new AtlasKey(glyph.Font, size, outline, shift, glyph.Id);
        return Patches.TryGetValue(key, out var patch) ? patch : AddGlyph(key, glyph.Font.Outline(glyph.Id, size));
    }

    private static AtlasPatch AddDisc(int radius)
    {
        // Two more pixels across than the corners need, which leaves a solid middle to stretch.
        var size = 2 * radius + 2;
        return Add(new AtlasKey(null, radius), size, size, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawRoundRect(0, 0, size, size, radius, radius, paint);
        });
    }

    private static AtlasPatch AddPicture(AtlasKey key, Texture picture) => Add(key, (int)key.Width, (int)key.Height, canvas =>
    {
        canvas.Scale(key.Width / picture.Width, key.Height / picture.Height);
        picture.DrawOn(canvas);
    });

    private static AtlasPatch AddGlyph(AtlasKey key, SKPath shape)
    {
        var (outline, shift) = (key.Height, key.Shift);
        var box = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, outline + 1, outline), outwards: true);
        var patch = Add(key, box.Width, box.Height, canvas =>
        {
            canvas.Translate(shift - box.Left, -box.Top);
            GlyphPaint.Draw(canvas, shape, SKColors.White, outline);
        });
        return Patches[key] = patch with { Origin = new Vector2(box.Left, -box.Bottom) };
    }

    private static AtlasPatch Add(AtlasKey key, int width, int height, Action<SKCanvas> drawing)
    {
        var size = new Vector2(width, height);
        if (width > LargestPacked * 2 || height > LargestPacked)
        {
            PixelsHeld += width * height;
            var picture = Texture.Draw(width, height, drawing);
            picture.HasMipMaps = false;
            Textures.Add(picture);
            return Patches[key] = new AtlasPatch(picture, Vector2.Zero, Vector2.One, size);
        }

        var box = Reserve(width, height);
        void Patch(SKCanvas canvas)
        {
            canvas.Save();
            canvas.ClipRect(box);
            canvas.Translate(box.Left, box.Top);
            drawing(canvas);
            canvas.Restore();
        }
        _page!.Edit(Patch);
        _pagePatches.Add(Patch);
        var min = new Vector2(box.Left, PageSize - box.Bottom);
        return Patches[key] = new AtlasPatch(_page, min / PageSize, (min + size) / PageSize, size);
    }

    private static SKRectI Reserve(int width, int height)
    {
        if (_cursor.X + width + Gutter > PageSize)
            (_cursor, _shelfHeight) = (new SKPointI(Gutter, _cursor.Y + _shelfHeight), 0);
        if (_page is null || _cursor.Y + height + Gutter > PageSize)
        {
            // A full page is only ever drawn from now on, so its pixels can go once they are on the graphics card; should they
            // be needed again, its patches are drawn anew.
            _page?.DropPixels();
            var patches = _pagePatches = [];
            _page = Texture.Draw(PageSize, PageSize, canvas => patches.ForEach(patch => patch(canvas)));
            _page.HasMipMaps = false;
            Textures.Add(_page);
            (_cursor, _shelfHeight) = (new SKPointI(Gutter, Gutter), 0);
            PixelsHeld += PageSize * PageSize;
        }

        var box = SKRectI.Create(_cursor.X, _cursor.Y, width, height);
        _cursor.X += width + Gutter;
        _shelfHeight = Math.Max(_shelfHeight, height + Gutter);
        return box;
    }

    private readonly record struct AtlasKey(object? Source, float Width, float Height = 0, float Shift = 0, ushort Glyph = 0);
}
