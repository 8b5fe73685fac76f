/*
 * Draws text blocks into textures and stores them by Key. Of returns the stored picture or has
 * Create make one, for which the block must already be shaped and placed to match the key. Draw
 * also serves Lettering, which shifts its canvas back by the Margin that Draw adds.
 */
using SkiaSharp;

namespace Tarrowin.Engine;

/// <summary>The textures of the world's labels. Equal labels share one, and the stock starts afresh when too large.</summary>
internal static class TextPictures
{
    /// <summary>Room on every side for outlines and tall marks, in ems.</summary>
    public const float Margin = 0.25f;

    private const int LongestSide = 2048;
    private const long PixelBudget = 4_000_000;

    private static readonly Dictionary<Key, Texture> Pictures = [];
    private static long _pixelsHeld;

    public static Texture Of(in Key key, TextBlock block)
    {
        if (Pictures.TryGetValue(key, out var picture))
            return picture;

        // Checked before adding, so the stock can pass the budget by one picture: 3,900,000 pixels
        // plus 512 by 256 are kept, and the next new key clears them all.
        if (_pixelsHeld > PixelBudget)
        {
            Pictures.Clear();
            _pixelsHeld = 0;
        }

        picture = Create(key, block);
        _pixelsHeld += picture.Width * picture.Height;
        return Pictures[key] = picture;
    }

    private static Texture Create(Key key, TextBlock block)
    {
        var ems = block.Size + new Vector2(2 * Margin);
        // A block of 20 by 1.25 ems needs 20.5 by 1.75 with margins. At 256 pixels per em it would
        // be 5248 wide, so the em drops to about 99.9 and the picture is 2048 by 175.
        var em = Math.Min(key.PixelsPerEm, LongestSide / Math.Max(ems.X, ems.Y));
        var size = Vector2.Round(ems * em);
        var glyphs = block.Glyphs.ToArray().Where(glyph => !glyph.IsBlank).ToList();
        return Texture.Draw((int)size.X, (int)size.Y, canvas =>
        {
            // The outlines all go down before the letters, or one glyph's outline would cover its
            // neighbour.
            if (key.Outline > 0)
                Draw(canvas, glyphs, em, key.OutlineColor, key.Outline);
            Draw(canvas, glyphs, em, key.Color, outline: 0);
        });
    }

    public static void Draw(SKCanvas canvas, List<Glyph> glyphs, float em, Color color, float outline)
    {
        foreach (var glyph in glyphs)
        {
            using var shape = glyph.Font.Outline(glyph.Id, em);
            canvas.Save();
            canvas.Translate((glyph.Position.X + Margin) * em, (glyph.Position.Y + Margin) * em);
            GlyphPaint.Draw(canvas, shape, (SKColor)new SKColorF(color.R, color.G, color.B, color.A), outline * em);
            canvas.Restore();
        }
    }

    /// <summary>
    /// Whatever changes the picture must be a part of the key, or a label would be given another's
    /// texture.
    /// </summary>
    public readonly record struct Key(
        string Text, Font Font, float Alignment, int PixelsPerEm, Color Color, float Outline, Color OutlineColor);
}
