/*
 * Walks the block's lines and turns each glyph into an atlas patch drawn through the brush. Glyph
 * positions, outline and drop are in ems with y pointing down; PointAt converts positions to the
 * rectangle's units. Both public methods share DrawGlyph, so a silhouette and its text land alike.
 */
namespace Tarrowin.Engine;

/// <summary>Draws a block of text glyph by glyph, from its top left corner.</summary>
internal readonly struct TextPen(UiBrush brush, TextBlock block, Vector2 corner, float fontSize)
{
    /// <summary>Each glyph is kept at this many offsets within a pixel, which keeps small text evenly spaced.</summary>
    private const float PixelPhases = 3;

    /// <summary>
    /// In pixels per em; above it the shift is 0, so a large glyph needs only one atlas entry per
    /// size and outline.
    /// </summary>
    private const float LargestPhasedSize = 40;
    private const float UnderlineDrop = 0.13f;
    private const float UnderlineThickness = 0.07f;

    public void DrawSilhouette(Color color, float outline, float drop)
    {
        for (var line = 0; line < block.LineCount; line++)
        {
            foreach (ref readonly var glyph in block.Line(line))
                DrawGlyph(glyph, color, outline, drop);
        }
    }

    public void DrawText(Color plain, Color? link)
    {
        for (var line = 0; line < block.LineCount; line++)
        {
            foreach (ref readonly var glyph in block.Line(line))
            {
                // A glyph's own colour beats the link colour. Either one's alpha is multiplied by
                // the plain one's, so 0.5 under 0.5 gives 0.25 and links fade with the text.
                var tagged = glyph.Style.Color ?? (glyph.Style.Link is null ? null : link);
                var color = tagged is { } own ? own.WithAlpha(own.A * plain.A) : plain;
                DrawGlyph(glyph, color, outline: 0, drop: 0);
                // Blank glyphs get here too, which keeps the line unbroken under spaces.
                if (glyph.Style.IsUnderlined || glyph.Style.Link is not null)
                    DrawUnderline(glyph, color);
            }
        }
    }

    private void DrawGlyph(in Glyph glyph, Color color, float outline, float drop)
    {
        if (glyph.IsBlank)
            return;

        var pixelsPerEm = fontSize * brush.Density;
        var origin = PointAt(glyph.Position + new Vector2(0, drop));
        var snapped = brush.Snap(origin);
        // At density 1, an origin 0.4 right of its snapped pixel gives 1.2, rounded to 1: the
        // glyph is rasterised a third of a pixel to the right.
        var shift = pixelsPerEm > LargestPhasedSize ? 0 : MathF.Round((origin.X - snapped.X) * brush.Density * PixelPhases);
        var patch = UiAtlas.Glyph(glyph, pixelsPerEm, shift / PixelPhases, outline * pixelsPerEm);
        var min = snapped + patch.Origin / brush.Density;
        brush.Draw(patch, color, min, min + patch.Size / brush.Density, Vector2.Zero, Vector2.One);
    }

    private void DrawUnderline(in Glyph glyph, Color color)
    {
        // At least one whole pixel: at 5 pixels per em, 0.35 rounds to 0 and is raised to 1.
        var thickness = new Vector2(0, Math.Max(1, MathF.Round(UnderlineThickness * fontSize * brush.Density)) / brush.Density);
        var start = brush.Snap(PointAt(glyph.Position + new Vector2(0, UnderlineDrop)));
        var end = brush.Snap(PointAt(glyph.Position + new Vector2(glyph.Advance, UnderlineDrop)));
        brush.DrawPlain(color, start - thickness, end);
    }

    private Vector2 PointAt(Vector2 ems) => corner + new Vector2(ems.X, -ems.Y) * fontSize;
}
