/*
 * Makes a cutting mat as a thin slab with a printed patch on top. Build asks Markings for the
 * print, which draws it with Skia on the first request for a colour and returns the kept material
 * after that. Draw works in pixels, with y running down, and converts every length through
 * PixelsPerUnit. It paints the rim, then the field, and the lines over them, so the order of the
 * steps decides what stays visible.
 */
using SkiaSharp;

namespace Tarrowin.Content.Fix;

/// <summary>
/// A self-healing mat of the kind that repair benches have: a rim with rulers along two sides, a fine grid, bolder every
/// half unit, and a protractor in one corner. Its markings are one picture, drawn once for each colour.
/// </summary>
internal static class CuttingMat
{
    public const float Width = 1.94f;
    public const float Depth = 2.96f;

    private const float Thickness = 0.03f;
    private const float Rim = 0.11f;
    private const float Cell = 0.1f;
    private const int PixelsPerUnit = 360;

    /// <summary>
    /// Keeps one material for each colour, so mats of equal colour share it, and a change to that
    /// material shows on all of them.
    /// </summary>
    private static readonly Dictionary<Color, Material> Made = [];

    /// <summary>
    /// The slab's top lies at -0.002 and the print at 0, so the surface that things rest on is y 0
    /// and the two do not flicker.
    /// </summary>
    public static SceneObject Build(Color color) => Prop("Mat")
        .Piece(Slab(Outline.RoundedRect(Width, Depth, 0.1f), Thickness, 0.01f), color.Dark(0.12f),
            at: (0, -Thickness / 2 - 0.002f, 0))
        .Piece(Patch(Width - 0.01f, Depth - 0.01f, 0.096f), Markings(color), at: (0, 0, 0));

    private static Material Markings(Color color)
    {
        if (Made.TryGetValue(color, out var made))
            return made;

        // The size is cut to whole pixels, 698 by 1065, while Draw reckons with 698.4 by 1065.6,
        // so less than a pixel is lost at the right and the bottom.
        var picture = Texture.Draw((int)(Width * PixelsPerUnit), (int)(Depth * PixelsPerUnit), canvas => Draw(canvas, color));
        return Made[color] = Materials.Print(picture);
    }

    private static void Draw(SKCanvas canvas, Color color)
    {
        const float u = PixelsPerUnit;
        float width = Width * u, depth = Depth * u, rim = Rim * u;
        var (line, bold, band, print) = (color.Light(0.4f), color.Light(0.7f), color.Dark(0.22f), color.Light(0.8f));

        canvas.Clear(ToSkia(band));
        using var fill = new SKPaint { IsAntialias = true, Color = ToSkia(color) };
        var field = new SKRect(rim, rim, width - rim, depth - rim);
        canvas.DrawRoundRect(field, 0.03f * u, 0.03f * u, fill);

        using var pen = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 2, Color = ToSkia(line) };
        using var boldPen = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 4, Color = ToSkia(bold) };
        // Lines stand 36 pixels apart, and each fifth is bold. Stopping a pixel early keeps a line
        // off the field's own edge.
        for (float x = field.Left + Cell * u, i = 1; x < field.Right - 1; x += Cell * u, i++)
            canvas.DrawLine(x, field.Top, x, field.Bottom, i % 5 == 0 ? boldPen : pen);
        // Counted from the bottom up, like the left ruler, so that the bold lines meet its
        // numbers.
        for (float y = field.Bottom - Cell * u, i = 1; y > field.Top + 1; y -= Cell * u, i++)
            canvas.DrawLine(field.Left, y, field.Right, y, i % 5 == 0 ? boldPen : pen);

        // A protractor in the lower right, and the diagonals that run out of it.
        var corner = new SKPoint(field.Right, field.Bottom);
        // Skia measures angles clockwise from the right, so 90 degrees from 180 run from left to
        // top, the quarter that lies inside the field. The radii are 0.3, 0.6 and 0.9.
        for (int r = 1; r <= 3; r++)
            canvas.DrawArc(SKRect.Create(corner.X - r * 0.3f * u, corner.Y - r * 0.3f * u, r * 0.6f * u, r * 0.6f * u), 180, 90,
                false, r == 3 ? boldPen : pen);
        for (int degrees = 15; degrees < 90; degrees += 15)
        {
            // Both parts are negative, because the field lies to the left of and above this
            // corner.
            var along = new SKPoint(-MathF.Cos(float.DegreesToRadians(degrees)), -MathF.Sin(float.DegreesToRadians(degrees)));
            canvas.DrawLine(corner.X + along.X * 0.55f * u, corner.Y + along.Y * 0.55f * u, corner.X + along.X * 0.9f * u,
                corner.Y + along.Y * 0.9f * u, degrees == 45 ? boldPen : pen);
        }

        // These two cross the upper left corner at 45 degrees, meeting both edges 0.9 and 1.4
        // units from it.
        canvas.DrawLine(field.Left, field.Top + 0.9f * u, field.Left + 0.9f * u, field.Top, pen);
        canvas.DrawLine(field.Left, field.Top + 1.4f * u, field.Left + 1.4f * u, field.Top, pen);

        // Rulers along the top and the left, numbered every half unit.
        using var tick = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 2.4f, Color = ToSkia(print) };
        // Steps are half a cell, so i / 2 counts cells: i = 10 is 0.5 units along and prints 5.
        // The spare pixel lets a tick on the very edge survive rounding.
        for (int i = 0; field.Left + i * Cell / 2 * u <= field.Right + 1; i++)
        {
            // Lengths are shares of the rim. Multiples of ten are even too, so they have to be
            // tested first.
            float x = field.Left + i * Cell / 2 * u, length = i % 10 == 0 ? 0.6f : i % 2 == 0 ? 0.4f : 0.22f;
            canvas.DrawLine(x, rim, x, rim * (1 - length), tick);
            if (i % 10 == 0 && i > 0)
                canvas.Write($"{i / 2}", new Vector2(x + 0.02f * u, rim * 0.3f), 0.05f * u, print);
        }

        // The same scale, but from the bottom up, with ticks growing out to the left. The field is
        // 2.74 deep, so i ends at 54 and the last number is 25.
        for (int i = 0; field.Bottom - i * Cell / 2 * u >= field.Top - 1; i++)
        {
            float y = field.Bottom - i * Cell / 2 * u, length = i % 10 == 0 ? 0.6f : i % 2 == 0 ? 0.4f : 0.22f;
            canvas.DrawLine(rim, y, rim * (1 - length), y, tick);
            if (i % 10 == 0 && i > 0)
                canvas.Write($"{i / 2}", new Vector2(rim * 0.3f, y - 0.04f * u), 0.05f * u, print, alignment: 0.5f);
        }
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
