using SkiaSharp;

namespace Tarrowin.Engine;

/// <summary>Writes on pictures that are drawn by code.</summary>
public static class Lettering
{
    /// <summary>Draws one line, shrunk if need be to <paramref name="maxWidth"/>. Canvas points count from the top left.</summary>
    /// <param name="at">The middle of the line's height, at its left end for an alignment of 0 and at its right end for 1.</param>
    public static void Write(
        this SKCanvas canvas, string text, Vector2 at, float size, Color color, Font? font = null, float alignment = 0,
        float maxWidth = float.PositiveInfinity)
    {
        var block = new TextBlock();
        block.Shape(text, font ?? Font.Default, hasTags: false);
        block.Wrap(float.PositiveInfinity, lineSpacing: 1);
        block.Place(alignment: 0, lineSpacing: 1);

        float em = MathF.Min(size, maxWidth / block.Size.X);
        var corner = at - block.Size * em * new Vector2(alignment, 0.5f);
        canvas.Save();
        canvas.Translate(corner.X - TextPictures.Margin * em, corner.Y - TextPictures.Margin * em);
        TextPictures.Draw(canvas, [.. block.Glyphs.ToArray().Where(glyph => !glyph.IsBlank)], em, color, outline: 0);
        canvas.Restore();
    }
}
