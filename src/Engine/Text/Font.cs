using HarfBuzzSharp;
using SkiaSharp;

namespace Tarrowin.Engine;

/// <summary>A bundled font file, opened on first use. Characters that it lacks come from the bundled fallbacks.</summary>
public sealed class Font
{
    private static readonly Dictionary<string, Font> Loaded = [];

    private readonly string _file;
    private HarfBuzzSharp.Font? _shaper;
    private SKFont? _outlines;
    private int _unitsPerEm;

    private Font(string path) => _file = Path.Combine(AppContext.BaseDirectory, "Content", path);

    /// <summary>The heavy face of titles, buttons and counters.</summary>
    public static Font Default { get; } = Load("Fonts/Nunito-ExtraBold.ttf");

    /// <summary>A lighter face for paragraphs.</summary>
    public static Font Body { get; } = Load("Fonts/Nunito-SemiBold.ttf");

    internal HarfBuzzSharp.Font Shaper => _shaper ??= Open();

    /// <summary>Turns the shaper's units into ems.</summary>
    internal float EmsPerUnit => 1f / _unitsPerEm;

    /// <summary>The font at an asset path, given with its extension.</summary>
    public static Font Load(string path)
    {
        if (!Loaded.TryGetValue(path, out var font))
            Loaded[path] = font = new Font(path);
        return font;
    }

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>This font if it has the character, else the fallback that does, else this font again.</summary>
    internal Font For(int codePoint)
    {
        if (Has(codePoint))
            return this;

        var fallback = Load(codePoint switch
        {
            (>= 0x0590 and <= 0x05FF) or (>= 0xFB1D and <= 0xFB4F) => "Fonts/NotoSansHebrew-Bold.ttf",
            (>= 0x0600 and <= 0x08FF) or (>= 0xFB50 and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC) => "Fonts/NotoSansArabic-Bold.ttf",
            >= 0x0900 and <= 0x097F => "Fonts/NotoSansDevanagari-Bold.ttf",
            >= 0x0E00 and <= 0x0E7F => "Fonts/NotoSansThai-Bold.ttf",
            >= 0x2190 => "Fonts/NotoSansCJK-Bold.otf",
            _ => "Fonts/NotoSans-Bold.ttf",
        });
        return fallback.Has(codePoint) ? fallback : this;
    }

    /// <summary>A glyph's shape in pixels, y down, from its origin on the baseline. The caller disposes of it.</summary>
    internal SKPath Outline(ushort glyph, float pixelsPerEm)
    {
        _outlines ??= new SKFont(SKTypeface.FromFile(_file)) { Hinting = SKFontHinting.None };
        _outlines.Size = pixelsPerEm;
        return _outlines.GetGlyphPath(glyph) ?? new SKPath();
    }

    private HarfBuzzSharp.Font Open()
    {
        using var blob = Blob.FromFile(_file);
        using var face = new Face(blob, 0);
        _unitsPerEm = face.UnitsPerEm;
        return new HarfBuzzSharp.Font(face);
    }
}
