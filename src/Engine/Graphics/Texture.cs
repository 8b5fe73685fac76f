using SkiaSharp;
using Svg.Skia;

namespace Tarrowin.Engine;

/// <summary>
/// A picture for a material, a sprite or the UI. It is only rasterised once somebody asks for its pixels, so a game without a
/// window pays nothing for it. Drawings count pixels from the top left; texture coordinates start at the bottom left.
/// </summary>
public class Texture
{
    private static readonly Dictionary<string, Texture> Loaded = [];

    private readonly Lazy<SKSizeI> _size;
    private readonly Action<SKCanvas> _drawing;
    private SKBitmap? _pixels;
    private SvgDocument? _document;

    private protected Texture(Lazy<SKSizeI> size, Action<SKCanvas> drawing)
    {
        _size = size;
        _drawing = drawing;
    }

    public static Texture White { get; } = Draw(1, 1, canvas => canvas.Clear(SKColors.White));

    public string Name { get; set; } = "";
    public int Width => _size.Value.Width;
    public int Height => _size.Value.Height;

    /// <summary>
    /// Whether the edge pixels stretch outwards. Otherwise the picture repeats. Sprites and the UI always clamp.
    /// </summary>
    public bool IsClamped { get; set; }

    /// <summary>Off for pictures that are only ever shown at their own size, such as an atlas of glyphs.</summary>
    public bool HasMipMaps { get; set; } = true;

    /// <summary>
    /// Levels of detail added to those that a mip-mapped picture is read at; below zero is sharper. A picture seen at a slant,
    /// as a floor is, is read at the level that its foreshortened direction needs, which blurs it along the other.
    /// </summary>
    public float MipBias { get; set; }

    /// <summary>Rises whenever the pixels change.</summary>
    public int Version { get; private set; }

    /// <summary>Premultiplied RGBA, top row first.</summary>
    public SKBitmap Pixels => _pixels ??= Rasterise();

    /// <summary>Whether the pixels are kept, rather than drawn afresh whenever they are read.</summary>
    internal bool HoldsPixels => _pixels is not null;

    /// <summary>The picture at an asset path, given without its ".svg". Its size is the file's own width and height.</summary>
    public static Texture Load(string path) => Find(path) ?? throw new FileNotFoundException($"There is no picture \"{path}\".");

    /// <summary>Like <see cref="Load"/>, but null when there is no such picture.</summary>
    public static Texture? Find(string path)
    {
        if (Loaded.TryGetValue(path, out var texture))
            return texture;

        var file = Assets.FileOf(path + ".svg");
        if (!File.Exists(file))
            return null;

        texture = FromSvg(() => File.ReadAllText(file));
        texture.Name = Path.GetFileName(path);
        return Loaded[path] = texture;
    }

    /// <summary>A picture from SVG text, for families of pictures that differ in a colour or a number.</summary>
    public static Texture FromSvg(string svg) => FromSvg(() => svg);

    /// <summary>
    /// A picture drawn by code. The drawing may run late, more than once or never, so it must not change anything.
    /// </summary>
    public static Texture Draw(int width, int height, Action<SKCanvas> drawing) =>
        new(new Lazy<SKSizeI>(new SKSizeI(Math.Max(1, width), Math.Max(1, height))), drawing);

    /// <summary>
    /// A texture that starts out like this one and can be edited without touching it. This one keeps its pixels from then
    /// on, so that the next copy is only a copy of memory and not another rasterisation.
    /// </summary>
    public Texture Copy() => new(_size, _drawing)
    {
        Name = Name,
        IsClamped = IsClamped,
        HasMipMaps = HasMipMaps,
        MipBias = MipBias,
        Version = Version,
        _pixels = Duplicate(Pixels),
    };

    /// <summary>Draws on top of the pixels.</summary>
    public void Edit(Action<SKCanvas> drawing)
    {
        using var canvas = new SKCanvas(Pixels);
        drawing(canvas);
        MarkChanged();
    }

    /// <summary>To be called after writing to <see cref="Pixels"/> directly.</summary>
    public void MarkChanged() => Version++;

    /// <summary>Frees the pixels now, rather than when the texture is collected. Asked for again, they are drawn afresh.</summary>
    internal void DropPixels()
    {
        _pixels?.Dispose();
        _pixels = null;
    }

    /// <summary>Draws the original picture, at its own size, on another canvas.</summary>
    public void DrawOn(SKCanvas canvas) => _drawing(canvas);

    /// <summary>Lends the pixels without keeping them afterwards, unless they were being kept already.</summary>
    public void Read(Action<SKBitmap> reader)
    {
        using var passing = _pixels is null ? Rasterise() : null;
        reader(passing ?? _pixels!);
    }

    /// <summary>
    /// Lets the pictures loaded from files drop their parsed documents, which they parse again when next drawn. Between levels
    /// this keeps a long game from holding the documents of every picture that it has ever shown.
    /// </summary>
    internal static void ForgetDocuments()
    {
        foreach (var texture in Loaded.Values)
            texture._document?.Forget();
    }

    private static Texture FromSvg(Func<string> read)
    {
        var document = new SvgDocument(read);
        var size = new Lazy<SKSizeI>(() => SKRectI.Ceiling(document.Picture.CullRect).Size);
        return new Texture(size, canvas => canvas.DrawPicture(document.Picture)) { _document = document };
    }

    /// <summary>A plain copy of the memory: the library's own copy converts pixel by pixel and takes some thirty times longer.</summary>
    private static unsafe SKBitmap Duplicate(SKBitmap pixels)
    {
        var copy = new SKBitmap(pixels.Info);
        pixels.GetPixelSpan().CopyTo(new Span<byte>((void*)copy.GetPixels(), copy.ByteCount));
        return copy;
    }

    private SKBitmap Rasterise()
    {
        var pixels = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        _drawing(canvas);
        return pixels;
    }

    /// <summary>An SVG file, parsed when first drawn. The document owns its picture, so it is the document that is kept.</summary>
    private sealed class SvgDocument(Func<string> read)
    {
        private SKSvg? _parsed;

        public SKPicture Picture => (_parsed ??= SKSvg.CreateFromSvg(read())).Picture!;

        public void Forget()
        {
            _parsed?.Dispose();
            _parsed = null;
        }
    }
}
