using SkiaSharp;

namespace Tarrowin.Engine;

internal static class GlyphPaint
{
    /// <summary>Fills a glyph's shape, swollen on every side by an outline when one is asked for.</summary>
    public static void Draw(SKCanvas canvas, SKPath shape, SKColor color, float outline = 0)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawPath(shape, paint);
        if (outline <= 0)
            return;

        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, 2 * outline, SKStrokeJoin.Round);
        canvas.DrawPath(shape, paint);
    }
}
