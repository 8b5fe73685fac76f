/*
 * Scales pictures into equal cells of a grid, filled row by row, and hands the finished bitmap to
 * Screenshot.Write under the given file name.
 */
using SkiaSharp;
using Tarrowin.Desktop;

namespace Tarrowin.Playtest;

/// <summary>Many pictures side by side, at half the usual window's size.</summary>
public static class ContactSheet
{
    private const int CellWidth = 270;
    private const int CellHeight = 480;
    private const int Gap = 6;

    public static void Save(string file, IReadOnlyList<SKBitmap> pictures, int mostColumns = 6)
    {
        // Both divisions round up, and the second evens out the rows: 8 pictures with at most 7
        // columns give 2 rows of 4, not 7 and 1. The list must not be empty.
        int rows = (pictures.Count + mostColumns - 1) / mostColumns;
        int columns = (pictures.Count + rows - 1) / rows;
        var sheet = new SKBitmap(columns * (CellWidth + Gap) + Gap, rows * (CellHeight + Gap) + Gap);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0x2B, 0x32, 0x52));
        for (int i = 0; i < pictures.Count; i++)
        {
            using var image = SKImage.FromBitmap(pictures[i]);
            var cell = SKRect.Create(Gap + i % columns * (CellWidth + Gap), Gap + i / columns * (CellHeight + Gap), CellWidth,
                CellHeight);
            canvas.DrawImage(image, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        Screenshot.Write(sheet, file);
    }
}
