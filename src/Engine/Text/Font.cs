using HarfBuzzSharp;
using SkiaSharp;

namespace Tarrowin.Engine;

/// <summary>A bundled font file, opened on first use. Characters that it lacks come from the bundled fallbacks.</summary>
public sealed class Font
{
    private static readonly Dictionary<string, Font> Loaded = [];

    private static readonly string[] European = ["Fonts/NotoSans-Bold.ttf"];
    private static readonly string[] Hebrew = ["Fonts/NotoSansHebrew-Bold.ttf"];
    private static readonly string[] Arabic = ["Fonts/NotoSansArabic-Bold.ttf"];
    private static readonly string[] Devanagari = ["Fonts/NotoSansDevanagari-Bold.ttf"];
    private static readonly string[] Thai = ["Fonts/NotoSansThai-Bold.ttf"];

    // Chinese and Japanese share code points but not shapes, so the reader's own language decides.
    private static readonly string[] ChineseFirst = ["Fonts/NotoSansCJKsc-Bold.otf", "Fonts/NotoSansCJKjp-Bold.otf"];
    private static readonly string[] JapaneseFirst = [ChineseFirst[1], ChineseFirst[0]];

    private readonly string _file;
    private HarfBuzzSharp.Font? _shaper;
    private SKFont? _outlines;
    private int _unitsPerEm;

    private Font(string path) => _file = Assets.FileOf(path);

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

        foreach (var path in FallbacksFor(codePoint))
        {
            if (Load(path).Has(codePoint))
                return Load(path);
        }

        return this;
    }

    /// <summary>A glyph's shape in pixels, y down, from its origin on the baseline. The caller disposes of it.</summary>
    internal SKPath Outline(ushort glyph, float pixelsPerEm)
    {
        _outlines ??= new SKFont(SKTypeface.FromFile(_file)) { Hinting = SKFontHinting.None };
        _outlines.Size = pixelsPerEm;
        return _outlines.GetGlyphPath(glyph) ?? new SKPath();
    }

    private static ReadOnlySpan<string> FallbacksFor(int codePoint) => codePoint switch
    {
        (>= 0x0590 and <= 0x05FF) or (>= 0xFB1D and <= 0xFB4F) => Hebrew,
        (>= 0x0600 and <= 0x08FF) or (>= 0xFB50 and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC) => Arabic,
        >= 0x0900 and <= 0x097F => Devanagari,
        >= 0x0E00 and <= 0x0E7F => Thai,
        >= 0x2190 => Device.Language == SystemLanguage.Japanese ? JapaneseFirst : ChineseFirst,
        _ => European,
    };

    private HarfBuzzSharp.Font Open()
    {
        using var blob = Blob.FromFile(_file);
        using var face = new Face(blob, 0);
        _unitsPerEm = face.UnitsPerEm;
        return new HarfBuzzSharp.Font(face);
    }
}
