using SkiaSharp;
using StampLevel;

namespace Tarrowin.Content.Stamping;

/// <summary>Draws a form on tractor paper: a heading, a box at each stamp position, and small print between them.</summary>
internal sealed class FormPicture(SKCanvas canvas, Color color)
{
    private const int PixelsPerUnit = 55;
    private const float Width = PaperRun.Width;
    private const float Margin = 0.85f;
    internal const float FieldWidth = 3.2f;

    /// <summary>The stretch of paper in which a tap counts, so that the box shows how much slack there is.</summary>
    internal const float FieldHeight = 2 * StampPack.Slack * Form.Length;
    private const float HeadingLength = 5;

    private static readonly Color SmallPrint = Palette.Steel;

    public static Texture Of(IReadOnlyList<float> stampPositions, Color color)
    {
        float[] rings = [.. stampPositions.Select(position => (position - Form.Top) * Form.Length)];
        float top = Maths.Repeat(Form.Top + (1 - Stamp.MachineShare) * PaperRun.Tiling, 1) * Form.Length;
        float left = -StampPaper.SidewaysOffset * Width;

        return Texture.Draw((int)MathF.Round(Width * PixelsPerUnit), (int)(Form.Length * PixelsPerUnit), canvas =>
        {
            // The sheet lies turned round and shows its texture shifted, so the form is drawn across both seams.
            canvas.Clear(ToSkia(Palette.Paper));
            foreach (var (x, y) in ((float, float)[])[(0, 0), (Width, 0), (0, -Form.Length), (Width, -Form.Length)])
            {
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.Scale(PixelsPerUnit);
                canvas.RotateDegrees(180, Width / 2, Form.Length / 2);
                canvas.Translate(left + x, top + y);
                new FormPicture(canvas, color).Draw(rings);
            }
        });
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private void Draw(float[] rings)
    {
        for (float y = 0.4f; y < Form.Length; y += 0.8f)
        {
            Disc(0.3f, y, 0.11f, SmallPrint);
            Disc(Width - 0.3f, y, 0.11f, SmallPrint);
        }

        Heading();
        float from = HeadingLength;
        foreach (float ring in rings)
        {
            Section(from, ring - FieldHeight / 2 - 0.7f);
            Field(ring);
            from = ring + FieldHeight / 2 + 0.6f;
        }

        Section(from, Form.Length - 1);
    }

    private void Heading()
    {
        for (float x = 0.1f; x < Width - 0.2f; x += 0.4f)
            Bar(x, 0, 0.22f, 0.07f, Palette.Slate);

        Bar(Margin, 1.9f, Width - 2 * Margin, 1.6f, Palette.Slate, radius: 0.25f);
        Bar(Margin + 0.25f, 2.15f, 1, 1.1f, Palette.Paper, radius: 0.15f);
        Disc(Margin + 0.75f, 2.55f, 0.23f, color);
        Bar(Margin + 0.4f, 2.85f, 0.7f, 0.3f, color);
        Bar(Margin + 1.5f, 2.3f, 2.1f, 0.34f, Palette.Paper);
        Bar(Margin + 1.5f, 2.88f, 1.4f, 0.2f, SmallPrint);
        Bar(Margin, 4, 2.4f, 0.3f, Palette.Slate);
    }

    /// <summary>Lines of writing, with a tick box or a field to fill in here and there.</summary>
    private void Section(float from, float to)
    {
        for (var (y, line) = (from, 0); y + 0.3f < to; y += 0.62f, line++)
        {
            float length = 2.2f + 1.7f * Scatter.At((int)(y * 10), 0);
            switch (line % 6)
            {
                case 2 or 3:
                    Bar(Margin, y - 0.1f, 0.4f, 0.4f, Palette.Slate.Light(0.3f), radius: 0.1f);
                    Bar(Margin + 0.07f, y - 0.03f, 0.26f, 0.26f, Palette.Paper, radius: 0.05f);
                    Bar(Margin + 0.65f, y, length - 0.9f, 0.2f, SmallPrint);
                    break;
                case 5:
                    Bar(Margin, y, 0.9f, 0.2f, Palette.Slate.Light(0.3f));
                    Bar(Margin + 1.1f, y - 0.12f, 2.8f, 0.44f, Palette.Cloud, radius: 0.1f);
                    break;
                default:
                    Bar(Margin, y, length, 0.2f, SmallPrint);
                    break;
            }
        }
    }

    /// <summary>A box to be stamped, as tall as the slack that a tap is allowed, with its caption above it.</summary>
    private void Field(float y)
    {
        const float Corner = 0.3f, Arm = 0.7f;
        float left = Width / 2 - FieldWidth / 2, top = y - FieldHeight / 2, right = left + FieldWidth, bottom = top + FieldHeight;

        Bar(left, top - 0.5f, 1.7f, 0.24f, Palette.Slate);
        Bar(left + 1.9f, top - 0.5f, 0.9f, 0.24f, SmallPrint);
        Bar(left, top, FieldWidth, FieldHeight, color.Light(0.82f), radius: Corner);
        using var pen = new SKPaint { Color = ToSkia(color.Light(0.45f)), IsAntialias = true, IsStroke = true, StrokeWidth = 0.07f };
        canvas.DrawRoundRect(left, top, FieldWidth, FieldHeight, Corner, Corner, pen);

        // Bold corners, like the marks that frame a photograph: the eye finds the box from far away.
        using var marks = new SKPaint
        {
            Color = ToSkia(color),
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 0.2f,
            StrokeCap = SKStrokeCap.Round,
        };
        foreach (var (x, z, dx, dz) in ((float, float, float, float)[])
            [(left, top, 1, 1), (right, top, -1, 1), (left, bottom, 1, -1), (right, bottom, -1, -1)])
        {
            canvas.DrawLine(x, z, x, z + dz * Arm, marks);
            canvas.DrawLine(x, z, x + dx * Arm, z, marks);
        }

        // A little stamp says what belongs here.
        var sign = color.Light(0.5f);
        Disc(Width / 2, y - 0.5f, 0.28f, sign);
        Bar(Width / 2 - 0.11f, y - 0.4f, 0.22f, 0.5f, sign);
        Bar(Width / 2 - 0.6f, y + 0.05f, 1.2f, 0.36f, sign, radius: 0.12f);
        Bar(Width / 2 - 0.5f, y + 0.5f, 1, 0.12f, sign);
    }

    private void Bar(float x, float y, float width, float height, Color ink, float? radius = null)
    {
        using var paint = new SKPaint { Color = ToSkia(ink), IsAntialias = true };
        float corner = radius ?? Math.Min(width, height) / 2;
        canvas.DrawRoundRect(x, y, width, height, corner, corner, paint);
    }

    private void Disc(float x, float y, float radius, Color ink) => Bar(x - radius, y - radius, 2 * radius, 2 * radius, ink);
}
